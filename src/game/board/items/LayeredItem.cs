using Game.Core.Item;

namespace Game.Items;

/// <summary>An obstacle that looks different with two hits left, and again with one.</summary>
public abstract class LayeredItem : Item
{
    private Sprite? oneHitLeft, twoHitsLeft;

    protected void PrepareLayers(ItemBase itemBase, Sprite whole, Sprite oneHitLeft, Sprite twoHitsLeft)
    {
        Prepare(itemBase, whole);
        (this.oneHitLeft, this.twoHitsLeft) = (oneHitLeft, twoHitsLeft);
    }

    protected override void OnLateFrame()
    {
        if (clean_time is 1 or 2)
            SpriteRenderer.Sprite = clean_time == 1 ? oneHitLeft : twoHitsLeft;
    }
}
