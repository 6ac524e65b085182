using Game.Core.Board;
using Game.Core.Item;
using Game.Core.Level;
using Game.Foundation;

namespace Game.Mechanics;

/// <summary>Keeps the board settled: logs rise, items fall, new cubes come with each wave, and a dead board is reshuffled.</summary>
public sealed partial class FallManager : Component
{
    private const float PauseTime = 1;
    private const float RiseTimePerRow = 0.15f;

    /// <summary>A rising log clears these for as long as it rises.</summary>
    public bool isFall = true, isFill = true, isReOrder = true;

    private Board _board = null!;
    private bool _isActive;
    private Routine? delayCheckStopAllFallsCor;

    /// <summary>The fall manager of the level in play, if there is one.</summary>
    public static FallManager? Current => GameMgr.getInst().OrNull()?.level.OrNull()?.FallManager;

    public void Init(Board board, LevelData? levelData)
    {
        (_board, _levelData) = (board, levelData);
        CreateFillingCells();
    }

    public void StartAllFalls()
    {
        _isActive = true;
        delayCheckStopAllFallsCor?.Stop();
    }

    /// <summary>Everything stands still until a second after the last such call.</summary>
    public void StopAllFalls()
    {
        _isActive = false;
        delayCheckStopAllFallsCor?.Stop();
        delayCheckStopAllFallsCor = Run(delayCheckStopAllFalls());
    }

    public void StartFalls() => isFall = isFill = isReOrder = true;

    public void StopFalls() => isFall = isFill = isReOrder = false;

    /// <summary>Stops falls while something rises. The timer outlives the riser, so that breaking it cannot freeze the board.</summary>
    public void HoldForRise(int rows, Action resume)
    {
        StopFalls();
        TimerTool.OpenOnce(rows * RiseTimePerRow, resume);
    }

    public void DoUps() => Raise(acrossHoles: true);

    public void doUps() => Raise(acrossHoles: false);

    /// <summary>The scan runs upward, so an item takes at most one step in a frame.</summary>
    public void DoFalls()
    {
        if (!isFall)
            return;
        foreach (var cell in _board.CellsByRow)
        {
            if (cell.Item is { } item && cell.GetFallTarget() != cell)
                item.Fall();
        }
    }

    public static void killMonsterSetFail(float num, SceneObject orgin, SceneObject target) { }

    protected override void OnFrame()
    {
        if (!_isActive)
            return;
        DoUps();
        DoFalls();
        if (fallFlag)
            DoFills();
        ReOrder();
        if (Input.KeyPressed(Key.Q))
            DoFills();
    }

    private void Raise(bool acrossHoles)
    {
        for (var y = Board.Rows - 1; y >= 0; y--)
        {
            for (var x = 0; x < Board.Cols; x++)
            {
                if (_board.Cells[x, y] is { Item: { } item, FirstCellUp: { } above } && item.IsUpable()
                    && (!above.HasItem() || acrossHoles && above.Holds(ItemType.Blank)))
                {
                    item.Up();
                }
            }
        }
    }

    private IEnumerator<Wait> delayCheckStopAllFalls()
    {
        yield return Wait.Seconds(PauseTime);
        _isActive = true;
    }
}
