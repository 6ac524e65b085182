using Game.Core.Item;

namespace Game.Items;

/// <summary>An attacker that has got onto the board. No hit removes it.</summary>
public sealed class ZombieItem : Item
{
    public void ZombiedPrepare(ItemBase itemBase, Sprite sprite)
    {
        Prepare(itemBase, sprite);
        SpriteRenderer.Order = -1;
    }

    public override bool TryExecute() => false;
}
