using Game.Core.Board;
using Game.Core.Level;
using Game.Foundation;

namespace Game.Mechanics;

public sealed partial class FallManager
{
    private const float RefillWindow = 2;

    /// <summary>The refill window is open. Outside it, cleared cells stay empty.</summary>
    public bool fallFlag;

    private LevelData? _levelData;
    private Cell[] _fillingCells = [];

    /// <summary>Opens the refill window, as the start of every wave does.</summary>
    public void UpdateDoFills()
    {
        fallFlag = true;
        GameMgr.getInst().IsCanTouch = false;
        TimerTool.OpenOnce(RefillWindow, () => fallFlag = false);
    }

    public void DoFills()
    {
        if (!isFill)
            return;
        foreach (var top in _fillingCells)
        {
            var entry = top;
            while (entry.Item?.LetsPass(cubeLike: true) == true && entry.FirstCellBelow is { } below)
                entry = below;
            if (!entry.HasItem())
                Fill(entry);
        }
    }

    private void CreateFillingCells() => _fillingCells = Array.FindAll(_board.CellsByRow, cell => cell.IsFillingCell);

    /// <summary>The new cube starts above its cell, and above the cube that entered before it.</summary>
    private void Fill(Cell cell)
    {
        if (_levelData is null)
        {
            Log.Error("+++++");
            return;
        }
        if (cell.Place(_levelData.GetNextFillItemType(), _board.ItemsParent) is not { } cube)
            return;
        var start = cell.Object.Position;
        var before = cell.FirstCellBelow?.Item?.Object.Position.Y ?? start.Y;
        cube.Object.Position = start with { Y = MathF.Max(start.Y, before) + 1 };
        cube.Fall();
    }
}
