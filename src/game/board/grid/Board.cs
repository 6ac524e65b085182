/*
 * Holds the grid of cells and answers questions about it: neighbours, rows, columns and cells by
 * colour. Prepare sizes the border, creates the cells and then introduces each to its place, and
 * has to run before the lookups are of use. The same cells are reachable by coordinates through
 * Cells and in bottom-up row order through CellsByRow, an order the fall scan relies on. Taps and
 * explosions, in the other parts of the class, work on this grid.
 */
using Game.Core.Item;
using Game.Foundation;
using Game.Mechanics;

namespace Game.Core.Board;

/// <summary>The 8 × 8 grid. Column X runs from the left, row Y from the bottom.</summary>
public sealed partial class Board : Component
{
    public const int Rows = 8;
    public const int Cols = 8;

    public static readonly ItemSkillType[] DefaultRocketArray = [ItemSkillType.RocketColum, ItemSkillType.RocketRow];

    public Template CellPrefab = null!;
    public SpriteView borderSpr = null!;
    public SceneObject CellsParent = null!;
    public SceneObject ItemsParent = null!;
    public SceneObject ItemPanelParent = null!;
    public SceneObject ParticlesParent = null!;
    public float scaleCell = 1;

    /// <summary>
    /// Indexed column first, as [x, y].
    /// </summary>
    public Cell[,] Cells { get; } = new Cell[Cols, Rows];

    /// <summary>Every cell, row by row from the bottom. Empty until the board is prepared.</summary>
    public Cell[] CellsByRow { get; private set; } = [];

    /// <summary>Grows whenever an item enters or leaves a cell, so that what is worked out from the board can be kept until then.</summary>
    public int Revision { get; internal set; }

    public static bool Contains(int x, int y) => x is >= 0 and < Cols && y is >= 0 and < Rows;

    public void Prepare()
    {
        if (GameMgr.getInst() is { } game)
            scaleCell = game.cellScaleFactor;
        // At a scale of 1 the border is 8.2 wide and 8.4 high, a little larger than the cells.
        borderSpr.Size = new(Cols * scaleCell + 0.2f, Rows * scaleCell + 0.4f);
        // Added to the present position, so Prepare should run only once per board; another call
        // would lift the border again and create a second set of cells.
        borderSpr.Object.LocalPosition += new Vector3(0, 0.1f, 0);

        CellsByRow = new Cell[Cols * Rows];
        for (var i = 0; i < CellsByRow.Length; i++)
        {
            var made = CellPrefab.Create(CellsParent, Vector3.Zero);
            made.LocalScale = new(scaleCell);
            // Index 10 becomes column 2, row 1. Both collections hold the same cell objects.
            CellsByRow[i] = Cells[i % Cols, i / Cols] = made.Get<Cell>();
        }
        // A second pass, so that a cell looking up others through the board finds the whole grid
        // in place.
        for (var i = 0; i < CellsByRow.Length; i++)
            CellsByRow[i].Prepare(i % Cols, i / Cols, this);
    }

    /// <summary>
    /// Returns null beyond the edge, and the cell itself for None. The step counts scale each axis
    /// separately: from (3, 2), DownRight with xNum 2 and yNum 1 gives (5, 1), while Left from (0,
    /// 0) gives null.
    /// </summary>
    public Cell? GetNeighbourWithDirection(Cell cell, Direction direction, int xNum = 1, int yNum = 1)
    {
        var (across, up) = direction switch
        {
            Direction.None => (0, 0),
            Direction.Up => (0, 1),
            Direction.UpRight => (1, 1),
            Direction.Right => (1, 0),
            Direction.DownRight => (1, -1),
            Direction.Down => (0, -1),
            Direction.DownLeft => (-1, -1),
            Direction.Left => (-1, 0),
            Direction.UpLeft => (-1, 1),
            _ => throw new ArgumentOutOfRangeException(nameof(direction)),
        };
        var (x, y) = (cell.X + across * xNum, cell.Y + up * yNum);
        return Contains(x, y) ? Cells[x, y] : null;
    }

    public List<Cell> GetColumnCellList(Cell cell) => [.. Enumerable.Range(0, Rows).Select(y => Cells[cell.X, y])];

    public List<Cell> GetRowCellList(Cell cell) => [.. Enumerable.Range(0, Cols).Select(x => Cells[x, cell.Y])];

    /// <summary>
    /// The cell only decides whether there is a result: if it is empty, so is the list. Otherwise
    /// the whole board is searched, not just its surroundings.
    /// </summary>
    public List<Cell> GetColorsCellList(Cell cell, ItemColor affectColorType) =>
        cell.HasItem() ? GetAllCellList().FindAll(other => other.HasCube(affectColorType)) : [];

    /// <summary>Column by column.</summary>
    public List<Cell> GetAllCellList() => [.. Cells.Cast<Cell>()];

    public static ItemSkillType GetItemTypeRocket() => DefaultRocketArray[Rng.Range(0, DefaultRocketArray.Length)];

    /// <summary>
    /// Does nothing when no level is in play.
    /// </summary>
    public static void InvoStartFalls() => FallManager.Current?.StartAllFalls();
}
