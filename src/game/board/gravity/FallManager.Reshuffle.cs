/*
 * Reshuffles the cubes when the board offers nothing to tap. The frame loop calls ReOrder, which
 * tests the board once per revision and starts the animation routine if a shuffle is needed and
 * could help. The routine halts falls and touch, deals the cubes out again among their own cells,
 * waits, and then releases both. Obstacles keep their places.
 */
using Game.Core.Board;
using Game.Core.Item;
using Game.Foundation;

namespace Game.Mechanics;

public sealed partial class FallManager
{
    /// <summary>An emptier board without a move simply waits for the next refill.</summary>
    private const int FewestItemsToReshuffle = 32;

    private Routine? startReorderCor;
    /// <summary>
    /// No revision is −1, as they count up from 0, so the first call always tests.
    /// </summary>
    private int testedRevision = -1;
    private bool needsReshuffle;

    public bool IsReshuffling => startReorderCor.IsAlive();

    /// <summary>Whether the board is well filled and has nothing to tap.</summary>
    public bool CheckIsReOrder()
    {
        var items = 0;
        foreach (var cell in _board.CellsByRow)
        {
            // One skill item or one pair is enough of a move, so the scan stops there.
            if (cell.Holds(ItemType.SkillItem) || Board.NormalColorItemCheckIsHaSame(cell))
                return false;
            items += cell.HasItem() ? 1 : 0;
        }
        return items >= FewestItemsToReshuffle;
    }

    public void ReOrder()
    {
        if (!isReOrder || IsReshuffling)
            return;
        if (testedRevision != _board.Revision)
            (testedRevision, needsReshuffle) = (_board.Revision, CheckIsReOrder() && CouldShuffleMakeAPair());
        // A shuffle may still leave no pair. Its placements raise the revision, so the board is
        // tested again once the routine has ended.
        if (needsReshuffle)
            startReorderCor = Run(startReorderAnim());
    }

    public IEnumerator<Wait> startReorderAnim()
    {
        StopAllFalls();
        GameMgr.getInst().IsCanTouch = false;
        var cells = CubeCells();
        // Infos and positions are copied before the loop, which destroys the items they are read
        // from.
        var cubes = cells.ConvertAll(cell => (Info: cell.Item!.GetItemInfo(), cell.Item.Object.Position));
        foreach (var cell in cells)
        {
            cell.Item!.ReOrderDestory();
            // Each draw is removed afterwards, so every cube is dealt exactly once. Three cubes
            // draw from 0–2, then 0–1, then 0.
            var drawn = Rng.Range(0, cubes.Count);
            var cube = cell.Place(cubes[drawn].Info, _board.ItemsParent)!.Object;
            cube.Position = cubes[drawn].Position;
            // The slide takes 0.5 s and so ends within the one-second pause.
            cube.MoveTo(cell.Object.Position, 0.5f);
            cubes.RemoveAt(drawn);
        }
        yield return Wait.Seconds(PauseTime);
        StartAllFalls();
        GameMgr.getInst().IsCanTouch = true;
    }

    private List<Cell> CubeCells() => [.. _board.CellsByRow.Where(cell => cell.Holds(ItemType.NormalColorCube))];

    /// <summary>A board of obstacles and a few odd cubes would otherwise be reshuffled for ever, holding up every refill.</summary>
    private bool CouldShuffleMakeAPair()
    {
        var cells = CubeCells();
        // Fewer colours than cubes means that some colour occurs twice: five cubes in four colours
        // pass, four in four do not. Two cube cells must also touch, or no deal could bring a pair
        // together.
        return cells.DistinctBy(cell => cell.Item!.GetItemColor()).Count() < cells.Count
            && cells.Exists(cell => cell.Neighbours.Exists(cells.Contains));
    }
}
