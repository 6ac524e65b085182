/*
 * Reads a cell's neighbours and blast areas from a small test level, then moves items between
 * cells from both ends of the cell–item link. Places turns cells into "x:y" words, so the order of
 * a list is compared as well as its members. Each test starts a game of its own and disposes it.
 */
namespace Game.Tests;

public sealed class CellTests
{
    [Fact]
    public void Areas_end_at_the_edge_of_the_board()
    {
        using var game = TestGame.InLevel();
        var (corner, middle, high) = (game.Board.Cells[0, 0], game.Board.Cells[3, 4], game.Board.Cells[2, 6]);

        Assert.Equal("0:1 1:0 1:1", Places([.. corner.Regions]));
        Assert.Equal("3:5 3:3 2:4 4:4 2:5 4:5 2:3 4:3", Places([.. middle.Regions]));
        // On the 8 by 8 board a row and a column share one cell, 8 + 8 - 1 = 15. The three rows
        // and three columns around 3:4 give 24 + 24 - 9 = 39, but the corner has only two of each:
        // 16 + 16 - 4 = 28.
        Assert.Equal((15, 28, 39), (corner.Rocker_Rockers.Count, corner.Bomb_Rockers.Count, middle.Bomb_Rockers.Count));
        Assert.Equal((16, 9), (corner.Bomb_Bombs.Count, corner.Bomb_Bombs.Distinct().Count()));
        Assert.Equal((36, 25), (middle.Bomb_Bombs.Count, middle.Bomb_Bombs.Distinct().Count()));
        Assert.Equal("2:7 2:3 0:6 5:6",
            Places(high.bomb_RockerUpCell, high.bomb_RockerDownCell, high.bomb_RockerLeftpCell, high.bomb_RockerRightCell));
        Assert.Equal("1:1", Places(middle.GetNeighbourWithDirection(Direction.DownLeft, 2, 3)));
        Assert.Null(corner.bomb_RockerDownCell);
        Assert.Throws<ArgumentOutOfRangeException>("direction", () => middle.GetNeighbourWithDirection((Direction)8));
    }

    [Fact]
    public void Moving_an_item_moves_its_link_its_name_and_its_order()
    {
        using var game = TestGame.InLevel("R B");
        var (red, blue) = (game.ItemAt(0, 0)!, game.ItemAt(1, 0)!);

        game.Board.Cells[3, 7].Item = red;
        Assert.Null(game.ItemAt(0, 0));
        Assert.Equal(("Cell 3:7 NormalColorCube", 3, 10), (red.Object.Name, red.SpriteRenderer.Order, blue.SpriteRenderer.Order));

        // Setting the link from the item's side must also release the item that held the cell, or
        // two items would claim 3:7.
        blue.Cell = red.Cell;
        Assert.Null(red.Cell);
        Assert.Same(blue, game.ItemAt(3, 7));

        blue.Object.Destroy();
        game.Step();
        game.ShouldShow("");
    }

    private static string Places(params Cell?[] cells) => string.Join(' ', cells.Select(cell => $"{cell?.X}:{cell?.Y}"));
}
