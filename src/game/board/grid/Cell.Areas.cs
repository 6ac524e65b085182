/*
 * Works out the groups of cells around one cell, such as its sides, lines and blast square, and
 * keeps them as lists. Prepare calls UpdateNeighbours and then updateList, once the position and
 * the board are set. Positions that the board does not have are left out, so the lists are shorter
 * near an edge. The colour group is not part of that pass and is filled only through updateColor.
 */
using Game.Core.Item;

namespace Game.Core.Board;

public sealed partial class Cell
{
    private static readonly Direction[] Sides = [Direction.Up, Direction.Down, Direction.Left, Direction.Right];
    private static readonly Direction[] Diagonals = [Direction.UpLeft, Direction.UpRight, Direction.DownLeft, Direction.DownRight];

    public Cell? bomb_RockerUpCell;
    public Cell? bomb_RockerDownCell;
    public Cell? bomb_RockerLeftpCell;
    public Cell? bomb_RockerRightCell;

    public List<Cell> Neighbours { get; set; } = [];

    /// <summary>The eight cells around this one.</summary>
    public List<Cell> Regions { get; set; } = [];
    public List<Cell> Comulns { get; set; } = [];
    public List<Cell> Rows { get; set; } = [];

    /// <summary>The cubes of the colour last given to <see cref="updateColor"/>.</summary>
    public List<Cell> Colors { get; set; } = [];

    /// <summary>The column and the row.</summary>
    public List<Cell> Rocker_Rockers { get; set; } = [];

    /// <summary>The 5 × 5 square. Cells of the middle row and column are listed more than once.</summary>
    public List<Cell> Bomb_Bombs { get; set; } = [];

    /// <summary>Three columns and three rows.</summary>
    public List<Cell> Bomb_Rockers { get; set; } = [];

    /// <summary>The whole board.</summary>
    public List<Cell> Ball_Balls { get; set; } = [];

    public void updateColor(ItemColor affectColorType) => updateColors(Board, affectColorType);

    /// <summary>
    /// The list is a snapshot: it keeps the last answer, even after items move, until updateColor
    /// is called again.
    /// </summary>
    private void updateColors(Board board, ItemColor affectColorType) => Colors = board.GetColorsCellList(this, affectColorType);

    private void UpdateNeighbours(Board board)
    {
        Neighbours = [.. Around(board, Sides, 1, 1)];
        FirstCellBelow = GetNeighbourWithDirection(Direction.Down);
        FirstCellUp = GetNeighbourWithDirection(Direction.Up);
    }

    private void updateList(Board board)
    {
        // The order matters: the regions reuse Neighbours, the cross joins the column and the row,
        // and the three-line area starts from the cross.
        updateRegions(board);
        updateColumns(board);
        updateRows(board);
        updateRockerRocker();
        updateBombBomb(board);
        updateBombRocker(board);
        updateBallBall(board);
        updateBombRockerEffectCell(board);
    }

    private void updateRegions(Board board) => Regions = [.. Neighbours, .. Around(board, Diagonals, 1, 1)];

    private void updateColumns(Board board) => Comulns = board.GetColumnCellList(this);

    private void updateRows(Board board) => Rows = board.GetRowCellList(this);

    private void updateRockerRocker() => Rocker_Rockers = [.. Comulns.Union(Rows)];

    private void updateBallBall(Board board) => Ball_Balls = board.GetAllCellList();

    /// <summary>
    /// Away from the edges, nine pairs of steps times four diagonals give 36 entries for 25 cells:
    /// the centre four times, eight cells twice and sixteen once.
    /// </summary>
    private void updateBombBomb(Board board) => Bomb_Bombs =
        [.. from a in Enumerable.Range(0, 3) from b in Enumerable.Range(0, 3) from cell in Around(board, Diagonals, a, b) select cell];

    private void updateBombRocker(Board board)
    {
        // Steps start at 1 because the cross already holds this cell's own row. The longest, Rows
        // - 1, takes a cell on row 0 to the top row.
        var columns = Enumerable.Range(1, Board.Rows - 1).SelectMany(b => Around(board, Diagonals, 1, b));
        var rows = Enumerable.Range(1, Board.Cols - 1).SelectMany(a => Around(board, Diagonals, a, 1));
        Bomb_Rockers = [.. Rocker_Rockers.Union(columns).Union(rows)];
    }

    private void updateBombRockerEffectCell(Board board)
    {
        // The farthest cell wins, since ??= keeps the first one found. From row 1, looking down
        // finds nothing at 3 or 2 and settles on row 0; from row 0 the field stays null.
        for (var distance = 3; distance >= 1; distance--)
        {
            bomb_RockerUpCell ??= board.GetNeighbourWithDirection(this, Direction.Up, distance, distance);
            bomb_RockerDownCell ??= board.GetNeighbourWithDirection(this, Direction.Down, distance, distance);
            bomb_RockerRightCell ??= board.GetNeighbourWithDirection(this, Direction.Right, distance, distance);
            bomb_RockerLeftpCell ??= board.GetNeighbourWithDirection(this, Direction.Left, distance, distance);
        }
    }

    private IEnumerable<Cell> Around(Board board, Direction[] directions, int xNum, int yNum) =>
        directions.Select(direction => board.GetNeighbourWithDirection(this, direction, xNum, yNum)).OfType<Cell>();
}
