using Game.Core.Board;
using Game.Core.Item;

namespace Game.Mechanics;

/// <summary>The searches of the board. Each answers a list of cells, or null when there is too little to act on.</summary>
public sealed partial class MatchFinder(Cell[,] cells)
{
    private readonly bool[,] _visitedCells = new bool[cells.GetLength(0), cells.GetLength(1)];

    /// <summary>The cubes of one colour that hang together with this one.</summary>
    public List<Cell>? FindNormalColorItemMatch(Cell cell)
    {
        var result = Begin();
        FindNormalColorItemMatch2(cell, cell.Item?.GetItemColor() ?? ItemColor.None, result);
        return EnoughFor(cell, result);
    }

    /// <summary>For a cube, all that a tap on it clears; for a skill item, all that its explosion hits.</summary>
    public List<Cell>? FindMatch(Cell cell, ItemType itemType)
    {
        var result = Begin();
        if (cell.Item is { } item && itemType == ItemType.SkillItem)
            FindSkillItemMatches(cell, item, result);
        else if (cell.Item is { } cube && itemType == ItemType.NormalColorCube)
            FindNormalColorMatches(cell, cube.GetItemColor(), result);
        return EnoughFor(cell, result);
    }

    /// <summary>The skill items that hang together with this one.</summary>
    public List<Cell> FindCellCombinSkillsMatch(Cell cell)
    {
        var result = Begin();
        FindCellCombinSkillsMatch2(cell, result);
        return CheckList(result);
    }

    /// <summary>Lets the cell of its first part stand for each multi-cell item, so that one clear gives it one hit.</summary>
    public static List<Cell> CheckList(List<Cell> cells)
    {
        var laterParts = cells.FindAll(cell => cell.Item is { combineItemBase: not null, combineId: not 0 });
        var firstParts = laterParts.Select(cell => cell.Item!.combineItemBase!.combineItems[0].Cell).OfType<Cell>().Except(cells).ToList();
        cells.RemoveAll(laterParts.Contains);
        cells.AddRange(firstParts);
        return cells;
    }

    private static List<Cell>? EnoughFor(Cell cell, List<Cell> result) =>
        CheckList(result).Count >= (cell.Holds(ItemType.SkillItem) ? 1 : 2) ? result : null;

    private List<Cell> Begin()
    {
        Array.Clear(_visitedCells);
        return [];
    }

    private void FindNormalColorItemMatch2(Cell cell, ItemColor color, List<Cell> result) =>
        Flood(cell, item => item.GetItemType() == ItemType.NormalColorCube && item.GetItemColor() == color, result);

    private void FindNormalColorMatches(Cell cell, ItemColor color, List<Cell> result) => Flood(cell, item =>
        item.GetItemProps().clean_type is var rule
        && (rule == CleanType.AnyClearBeside || rule == CleanType.OwnColorBeside && item.GetItemColor() == color), result);

    private void FindCellCombinSkillsMatch2(Cell cell, List<Cell> result) =>
        Flood(cell, item => item.GetItemType() == ItemType.SkillItem, result);

    /// <summary>Collects the admitted cells that hang together. An item that is not matchable is collected, but leads no further.</summary>
    private void Flood(Cell cell, Predicate<Item> admits, List<Cell> result)
    {
        if (_visitedCells[cell.X, cell.Y])
            return;
        _visitedCells[cell.X, cell.Y] = true;
        if (cell.Item is not { } item || !admits(item))
            return;
        result.Add(cell);
        if (!item.IsMatchable())
            return;
        foreach (var neighbour in cell.Neighbours)
            Flood(neighbour, admits, result);
    }
}
