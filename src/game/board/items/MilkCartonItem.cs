using Game.Battle;
using Game.Core.Item;
using Game.Foundation;

namespace Game.Items;

/// <summary>A milk carton. Its last hit throws it onto the road as a trap.</summary>
public sealed class MilkCartonItem : LayeredItem
{
    public void PrepareMilkItem(ItemBase itemBase, Sprite milkLock, Sprite milk1, Sprite milk2) =>
        PrepareLayers(itemBase, milkLock, milk1, milk2);

    public override bool TryExecute()
    {
        if (IsCanThisTurnDestory())
            Fire<MilkCartonBullet>(GameConst.PATH_Prefabs_MilkCartonBullet, 0.6f);
        return base.TryExecute();
    }
}
