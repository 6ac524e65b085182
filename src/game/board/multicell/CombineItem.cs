/*
 * Ties the item in one cell to the shared CombineItemBase, which calls SetInit on each part with
 * its index in the list. Hits and rises that reach a part are passed to that shared object, which
 * acts on the whole group.
 */
using Game.Core.CombineItems;
using Game.Core.Item;
using Game.Foundation;

namespace Game.Items;

/// <summary>One cell's share of a multi-cell item. The first part draws all of it.</summary>
public sealed class CombineItem : Item
{
    public void SetInit(CombineItemBase combineItemBase, int combineId)
    {
        (this.combineItemBase, this.combineId) = (combineItemBase, combineId);
        var art = SpriteRenderer.Object;
        if (combineId != 0)
        {
            SpriteRenderer.Sprite = null;
        }
        else if (GetItemType() == ItemType.RollingLog3)
        {
            (art.LocalPosition, art.LocalScale) = (new(1.12f, 0, 0), new(0.958f));
            AddHiddenChild(GameConst.PATH_Prefabs_RollingLog3, new(1, 0, 0));
        }
        else if (GetItemType() == ItemType.RollingLog2)
        {
            art.LocalPosition += new Vector3(0.5f, 0, 0);
            AddHiddenChild(GameConst.PATH_Prefabs_RollingLog2, new(-0.62f, 0, 0));
        }
        else if (GetItemType() == ItemType.Cockhorse)
        {
            // The four cells lie at steps (0,0), (1,0), (0,-1) and (1,-1) from the first, so their
            // centre is at (0.5, -0.5).
            art.LocalPosition += new Vector3(0.5f, -0.5f, 0);
        }
    }

    public override bool TryExecute()
    {
        combineItemBase.OrNull()?.TryExecute();
        return true;
    }

    public override void Up()
    {
        // The shared Up moves the whole list, so one call per item is enough.
        if (combineId == 0)
            combineItemBase.OrNull()?.Up();
    }
}
