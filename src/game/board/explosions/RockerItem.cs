/*
 * Shows a rocket as two sweeps that leave in opposite directions. One of the two prepare methods
 * must run first, as it sets isCloum, from which EffectPlay chooses up and down for a column or
 * left and right for a row.
 */
using Game.Battle;
using Game.Core.Board;
using Game.Core.Item;

namespace Game.Items;

/// <summary>A rocket, which sweeps its column or its row.</summary>
public sealed class RockerItem : Item
{
    public bool isCloum;

    public void RockerCloumPrepare(ItemBase itemBase, Sprite upSprite, Sprite downSprite) => PrepareRocket(itemBase, upSprite, true);

    public void RockerRowPrepare(ItemBase itemBase, Sprite leftSprite, Sprite rightSprite) => PrepareRocket(itemBase, leftSprite, false);

    public override void EffectPlay(List<Cell>? ballEffectcells, SkillCardType skillCardType)
    {
        if (IsReleaseEffect)
            return;
        // Hides the rocket on both paths below, so it is gone for a skill card as well.
        SpriteRenderer.Enabled = false;
        if (skillCardType != SkillCardType.None)
        {
            base.EffectPlay(ballEffectcells, skillCardType);
            return;
        }
        ShowSweep(isCloum ? RockerItemDuration.Up : RockerItemDuration.Left);
        ShowSweep(isCloum ? RockerItemDuration.Down : RockerItemDuration.Right);
        setEffectFlag(true);
        Log.Debug("33333333333333333333333333333 Rocker Effecttttttttttttttttttt");
    }

    private void PrepareRocket(ItemBase itemBase, Sprite sprite, bool column)
    {
        isCloum = column;
        Prepare(itemBase, sprite);
        // Follows Prepare, so that the picture sits exactly on the object whatever offset it had.
        SpriteRenderer.Object.LocalPosition = Vector3.Zero;
    }
}
