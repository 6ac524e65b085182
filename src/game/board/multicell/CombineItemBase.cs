using Game.Foundation;
using Game.Items;
using Game.Mechanics;

namespace Game.Core.CombineItems;

using Game.Core.Board;
using Game.Core.Item;

/// <summary>Holds the parts of a multi-cell item together: a hit on one is a hit on all, and they rise as one.</summary>
public abstract class CombineItemBase : Component
{
    public List<Cell> cells = [];
    public List<Item> combineItems = [];
    public int clean_time = -1;

    /// <summary>It is on its way to the top row, where it leaves the board.</summary>
    public bool UpDestory;

    private CombineItemType _combineItemType;
    private ItemProps _itemProps = null!;

    public virtual void setCombineItemType(CombineItemType combineItemType, ItemProps itemProps, List<Item> combineItemLists)
    {
        (_combineItemType, _itemProps, combineItems, clean_time) = (combineItemType, itemProps, combineItemLists, itemProps.clean_time);
        for (var i = 0; i < combineItems.Count; i++)
            combineItems[i].Object.Get<CombineItem>().SetInit(this, i);
    }

    public virtual CombineItemType GetCombineItemType() => _combineItemType;

    public virtual ItemProps GetItemProps() => _itemProps;

    public virtual bool IsMatchable() => _itemProps.isMatchable != 1;

    public virtual bool IsFallable() => _itemProps.if_down == 1;

    public virtual bool IsUpable() => _itemProps.if_down == 2;

    public virtual bool TryExecute()
    {
        if (_itemProps.if_destory != 1)
            return true;
        if (clean_time > 1)
            clean_time--;
        combineItems.ForEach(part => part.Execute());
        return true;
    }

    public bool IsCanThisTurnDestory() => _itemProps.if_destory == 1 && clean_time == 1;

    public void Up()
    {
        var isLog = _combineItemType is CombineItemType.RollingLogCombine2 or CombineItemType.RollingLogCombine3;
        if (!isLog || !IsUpable() || combineItems[0].Cell is not { } first)
            return;
        var row = first.GetCombineRollingLogTarget().Y;
        // A part that can cross a hole must not be stopped inside it by a part that cannot go so far.
        while (row > first.Y && !HasRoomOn(row, first.Board.Cells))
            row--;
        if (row <= first.Y)
            return;
        UpDestory |= row == Board.Rows - 1;
        FallManager.Current?.HoldForRise(row - first.Y, InvoStartFalls);
        foreach (var part in combineItems)
            part.TryUp(row);
    }

    public static void InvoStartFalls() => FallManager.Current?.StartFalls();

    protected override void OnDisable()
    {
        if (UpDestory)
            InvoStartFalls();
    }

    private bool HasRoomOn(int row, Cell[,] grid)
    {
        foreach (var part in combineItems)
        {
            if (part.Cell is null || grid[part.Cell.X, row].HasItem())
                return false;
        }
        return true;
    }
}
