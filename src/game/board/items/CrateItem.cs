using Game.Core.Item;

namespace Game.Items;

/// <summary>A wooden crate, which breaks a little more with every hit.</summary>
public sealed class CrateItem : LayeredItem
{
    public void PrepareCrateItem(ItemBase itemBase, Sprite crateLock, Sprite crateOpen1, Sprite crateOpen2) =>
        PrepareLayers(itemBase, crateLock, crateOpen1, crateOpen2);
}
