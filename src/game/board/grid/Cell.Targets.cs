using Game.Core.Item;

namespace Game.Core.Board;

public sealed partial class Cell
{
    /// <summary>The first empty cell below, if all that is between lets the item pass; otherwise this cell.</summary>
    public Cell GetFallTarget()
    {
        var cubeLike = Item?.IsCubeLike ?? true;
        var below = FirstCellBelow;
        while (below?.Item?.LetsPass(cubeLike) == true)
            below = below.FirstCellBelow;
        return below is { Item: null } ? below : this;
    }

    public Cell getFallTarget() => GetFallTarget();

    /// <summary>The top of the run of empty cells above, which may lie beyond a hole; otherwise this cell.</summary>
    public Cell GetUpTarget()
    {
        var above = FirstCellUp;
        while (above?.Holds(ItemType.Blank) == true)
            above = above.FirstCellUp;
        var target = this;
        for (; above is { Item: null }; above = above.FirstCellUp)
            target = above;
        return target;
    }

    /// <summary>For the first cell of a multi-cell item, which rises only as far as its most hindered part.</summary>
    public Cell GetCombineRollingLogTarget()
    {
        if (Item?.combineItemBase is not { } whole)
            return this;
        Cell? lowest = null;
        foreach (var part in whole.combineItems)
        {
            if (part.Cell?.GetUpTarget() is { } target && (lowest is null || target.Y < lowest.Y))
                lowest = target;
        }
        return lowest is not null && Y < lowest.Y ? lowest : this;
    }
}
