/*
 * Checks the rail around the board in two ways: by the names of the border sprites switched on for
 * single cells, and by the pixels of a rendered picture. The first goes through Shown, which pairs
 * each sprite array with an enum. The second compares the colour beside every cell side with
 * isEmptyType, so it also covers shapes that no list of names describes.
 */
namespace Game.Tests;

public sealed class BorderTests
{
    [Theory]
    [InlineData(5, 5, "IBT_LeftTop IBT_LeftBottom IBT_RightTop IBT_RightBottom")]
    [InlineData(0, 0, "CBT_LeftBottom IBT_LeftTop IBT_RightTop IBT_RightBottom LBT_LeftTop LBT_BottomRight OCBT_LeftBottom_W " +
        "OLBT_LeftTop OLBT_BottomRight_W")]
    [InlineData(3, 7, "IBT_LeftTop IBT_LeftBottom IBT_RightTop IBT_RightBottom LBT_TopLeft LBT_TopRight OLBT_TopLeft_W OLBT_TopRight_W")]
    [InlineData(2, 2, "CBT_LeftTop CBT_LeftBottom CBT_RightTop CBT_RightBottom IBT_LeftTop IBT_LeftBottom IBT_RightTop IBT_RightBottom " +
        "OCBT_LeftTop_N OCBT_LeftBottom_N OCBT_RightTop_N OCBT_RightBottom_N")]
    public void Each_cell_shows_its_sprites(int x, int y, string sprites)
    {
        // The hole is at (2, 2), third from the left and third from the bottom, which is why that
        // cell's row expects all four corners.
        using var game = TestGame.InLevel(". . #\n.\n.");
        var border = Scene.All<GameBorder>().Single(border => border.master == game.Board.Cells[x, y]);
        // The expected names must follow this order of groups, and the enum's order within each
        // group.
        Assert.Equal<string>(sprites.Split(' '),
        [
            .. Shown<CornerBorderType>(border.GO_CornerArrs), .. Shown<InteriorBorderType>(border.GO_InteriorArrs),
            .. Shown<LineBorderType>(border.GO_LineArrs), .. Shown<OutCornerBorderType>(border.GO_OutCornerArrs),
            .. Shown<OutLineBorderType>(border.GO_OutLineArrs),
        ]);
    }

    [Fact]
    public void The_rail_closes_around_every_hole()
    {
        using var game = TestGame.InLevel("""
            # # . . . . . #
            # . . # . . # .
            . . # . # . . .
            . . . # . . # #
            . # . . . . . #
            . # # . # # . .
            . . . . # # . .
            # . # . . . . #
            """);
        // Taken at the screen's width, because points from ToScreen are used directly as pixel
        // positions.
        var picture = game.Capture(Screen.Width);
        foreach (var cell in game.Board.CellsByRow.Where(cell => !cell.Holds(ItemType.Blank)))
        {
            foreach (var (side, outward) in new[] { (Direction.Up, Vector3.UnitY), (Direction.Down, -Vector3.UnitY),
                (Direction.Left, -Vector3.UnitX), (Direction.Right, Vector3.UnitX) })
            {
                foreach (var along in new[] { -0.3f, 0, 0.3f })
                {
                    // The sample lies 0.57 from the cell's centre, just past its side. Swapping
                    // the outward X and Y gives the direction along that side: up (0, 1) becomes
                    // (1, 0). Three samples along it would show a gap in the rail.
                    var point = Camera.Main.ToScreen(cell.Object.ToWorld(outward * 0.57f + new Vector3(outward.Y, outward.X, 0) * along));
                    var seen = picture[(int)point.X, (int)point.Y];
                    // Works in both directions: a side facing a hole or the edge must show the
                    // reddish rail, and a side between two filled cells must not.
                    Assert.True(cell.isEmptyType(side) == (seen.R > 0.65f && seen.R > seen.G), $"{cell}, {side} {along}: {seen}");
                }
            }
        }
    }

    /// <summary>
    /// A name's position is used as the sprite's index. GetNames sorts by value, so the enum values
    /// must rise in the order of the array.
    /// </summary>
    private static IEnumerable<string> Shown<T>(SpriteView[] group) where T : struct, Enum =>
        Enum.GetNames<T>().Where((_, index) => group[index].Object.IsActive);
}
