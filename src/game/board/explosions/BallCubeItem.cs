/*
 * Sets a ball's art bobbing and shows its effect when it goes off. EffectPlay leaves skill cards
 * to the base class and otherwise has ShowBeams send one beam to each target cell.
 */
using Game.Battle;
using Game.Core.Board;
using Game.Core.Item;
using Game.Foundation;

namespace Game.Items;

/// <summary>A colour ball, or the skill item that a large group leaves. It bobs, and sends a beam to each cell that it will hit.</summary>
public sealed class BallCubeItem : Item
{
    public const float BeamScale = 2.25f;

    public void BallCubePrepare(ItemBase itemBase, Sprite ballSprite)
    {
        Prepare(itemBase, ballSprite);
        // Moves the first child and not the object itself, so the position from which the beams
        // start does not bob. Without children there is no motion.
        if (Object.Children is [var art, ..])
            art.MoveLocalTo(art.LocalPosition + new Vector3(0, 0.3f, 0), 0.7f).Eased(Ease.InOutSine).Looped(backAndForth: true);
    }

    public override void EffectPlay(List<Cell>? ballEffectcells, SkillCardType skillCardType)
    {
        if (IsReleaseEffect)
            return;
        // Comes before the branches that read positions, so a destroyed ball just logs a message.
        if (!this.IsAlive())
            Log.Debug(">>>>>>>>>>>>>>>>>>>> BallCubeItem 为空了！！！！！");
        else if (skillCardType != SkillCardType.None)
            base.EffectPlay(ballEffectcells, skillCardType);
        else if (ballEffectcells is not null)
            ShowBeams(ballEffectcells);
    }

    private void ShowBeams(List<Cell> cells)
    {
        foreach (var cell in cells)
        {
            var beam = Spawn(GameConst.PATH_Effect_BallEffect, Object.Parent);
            beam.LocalScale = new(BeamScale);
            // Aims at the cell's item where there is one, and at the cell itself when it is empty.
            beam.Get<BallEffect>().Init(Object.Position, (cell.Item?.Object ?? cell.Object).Position, false);
        }
        setEffectFlag(true);
    }
}
