/*
 * Sorts the cubes into connected groups of one colour and sets their hint sprite by the size of
 * the group. OnFrame does this when Board.Revision has changed, while FindMatch runs the same
 * search for a single cell. Both share _visitedCells, so each clears it before calling the
 * recursive FindMatches.
 */
using Game.Core.Board;
using Game.Core.Item;
using Game.Core.Level;
using Game.Foundation;
using Game.Items;

namespace Game.Mechanics;

/// <summary>Marks the groups that are large enough to leave a skill item.</summary>
public sealed class HintManager : Component
{
    public Board Board = null!;
    public bool lockChange;

    private readonly bool[,] _visitedCells = new bool[Board.Cols, Board.Rows];
    private readonly List<Cell> group = new(Board.Cols * Board.Rows);
    private int markedRevision = -1;

    public List<Cell> FindMatch(Cell cell, ItemColor itemColor)
    {
        List<Cell> result = [];
        Array.Clear(_visitedCells);
        FindMatches(cell, itemColor, result);
        return result;
    }

    /// <summary>Only admitted cells count as visited, so that one pass over the board can find every group.</summary>
    public void FindMatches(Cell cell, ItemColor itemColor, List<Cell> resultCells)
    {
        if (_visitedCells[cell.X, cell.Y] || !cell.HasCube(itemColor) || !cell.Item!.IsMatchable())
            return;
        // Marked before the recursion, since the neighbours lead back to this cell and the search
        // would not end.
        _visitedCells[cell.X, cell.Y] = true;
        resultCells.Add(cell);
        foreach (var neighbour in cell.Neighbours)
            FindMatches(neighbour, itemColor, resultCells);
    }

    protected override void OnFrame()
    {
        // Outside play the revision is not recorded, so a change made then is still marked once
        // play resumes.
        if (markedRevision == Board.Revision || !Level.IsInPlay)
            return;
        markedRevision = Board.Revision;
        Array.Clear(_visitedCells);
        foreach (var cell in Board.CellsByRow)
        {
            if (cell.Item is not { } item)
                continue;
            // A cell already taken by an earlier group adds nothing, so the group stays empty and
            // a group of five is marked once, not five times.
            group.Clear();
            FindMatches(cell, item.GetItemColor(), group);
            var state = group.Count < GameDetailCfg.maxColorSkillNum ? ItemSpriteState.Common : ItemSpriteState.Nine;
            foreach (var member in group)
                (member.Item as CubeItem)?.ChangeHint(state);
        }
    }
}
