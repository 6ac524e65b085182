/*
 * Swaps a cube's sprite when ChangeHint gives it a new state, and adds a particle effect to the
 * common hit. PrepareHintItem has to come before ChangeHint, which picks from the sprites stored
 * there.
 */
using Game.Core.Item;
using Game.Foundation;

namespace Game.Items;

/// <summary>A coloured cube. It looks charged while its group is large enough to leave a skill item.</summary>
public sealed class CubeItem : Item
{
    private Sprite nonHint = null!, hint = null!, sprite5 = null!, sprite9 = null!;
    private string paricleSystemStr = "";

    public ItemSpriteState State { get; private set; }

    public void PrepareHintItem(ItemBase itemBase, Sprite nonHint, Sprite hint, Sprite sprite5, Sprite sprite9)
    {
        Prepare(itemBase, nonHint);
        (this.nonHint, this.hint, this.sprite5, this.sprite9) = (nonHint, hint, sprite5, sprite9);
    }

    public void SetParticle(string particlesStr) => paricleSystemStr = particlesStr;

    public void ChangeHint(ItemSpriteState state)
    {
        State = state;
        // Six shows sprite5 and Seven shows hint; Common falls through to nonHint.
        SpriteRenderer.Sprite = state switch
        {
            ItemSpriteState.Seven => hint,
            ItemSpriteState.Six => sprite5,
            ItemSpriteState.Nine => sprite9,
            _ => nonHint,
        };
    }

    public override bool TryExecute()
    {
        // The effect comes first, because a last hit in the base method clears Cell, and with it
        // the way to the particles' parent.
        if (paricleSystemStr != "" && Cell?.Board.ParticlesParent is { } parent)
            GameObjectPoolMgr.getInst().openNormalCubeEffectItem(paricleSystemStr, Object.Position, Quaternion.Identity, parent);
        return base.TryExecute();
    }
}
