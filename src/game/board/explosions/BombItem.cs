/*
 * Shows a bomb's particles when it is executed and its blast when its effect is played; the
 * removal itself is left to the base class.
 */
using Game.Battle;
using Game.Core.Board;
using Game.Core.Item;

namespace Game.Items;

/// <summary>A bomb, which blasts the 3 × 3 square around it.</summary>
public sealed class BombItem : Item
{
    private const float BlastScale = 1.5f;

    public Template? _particleSystem;

    public override bool TryExecute()
    {
        // The particles go under the board's own parent, so a bomb without a cell shows none. They
        // are made before the base call, from the place where the bomb stands now.
        if (Cell is not null)
            _particleSystem?.Create(Cell.Board.ParticlesParent, Object.Position);
        return base.TryExecute();
    }

    public override void EffectPlay(List<Cell>? ballEffectcells, SkillCardType skillCardType)
    {
        if (IsReleaseEffect || skillCardType != SkillCardType.None)
        {
            base.EffectPlay(ballEffectcells, skillCardType);
            return;
        }
        ShowBlast(BlastScale);
        setEffectFlag(true);
        Log.Debug("33333333333333333333333333333 Bomb Effecttttttttttttttttttt");
    }
}
