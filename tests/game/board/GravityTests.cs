/*
 * Lets boards settle and checks where things end: cubes fall, logs rise, new cubes come from the
 * top while the refill window is open, and a board without a move is reshuffled. The falls
 * component, reached as game.Falls, carries the state these share, such as isFall and
 * IsReshuffling, and the tests drive it through UpdateDoFills and StopAllFalls. Many tests end
 * with ShouldBeAtRest, since a right picture alone would not show that movement has finished.
 */
namespace Game.Tests;

public sealed class GravityTests
{
    /// <summary>
    /// No two equal cubes touch side by side, so there is no move. The 32 cubes are 8 of each
    /// colour.
    /// </summary>
    private const string Deadlock = """
        R G R G R G R G
        B Y B Y B Y B Y
        R G R G R G R G
        B Y B Y B Y B Y
        """;

    /// <summary>
    /// Hedges "#" are passed but never moved or rested on: R drops from row 3 past two of them to
    /// row 0, and l1 rises past two to stop under the crate. A two-cell log is held by whichever
    /// half is blocked: in the fifth board the crate at 1:2 stops it in row 1 although 0:2 is free.
    /// </summary>
    [Theory]
    [InlineData("R o\nG s\n.\n.", "R o\nG s")]
    [InlineData("R o\n# #\n# .\n. .", "# #\n#\nR o")]
    [InlineData("R G\nc1 #\n. c1", "R G\nc1 #\n. c1")]
    [InlineData("c1\n.\n#\n#\nl1", "c1\nl1\n#\n#\n.")]
    [InlineData("c1 c1\n. c1\n. .\nl2 +", "c1 c1\n. c1\nl2 +\n.")]
    [InlineData("c1 c1\n. c1\n# .\n. .\nl2 +", "c1 c1\n. c1\n# .\nl2 +\n.")]
    [InlineData("c1 c1\n. c1\n# .\nl2 +", "c1 c1\n. c1\n# .\nl2 +")]
    public void Items_fall_and_logs_rise_as_far_as_they_can(string board, string settled)
    {
        using var game = TestGame.InLevel(board);
        game.Run(2);
        game.ShouldShow(settled);
        game.ShouldBeAtRest();
    }

    [Theory]
    [InlineData("l1", "RollingLogBullet")]
    [InlineData("l2", "RollingLogBullet2")]
    [InlineData("l3", "RollingLogBullet3")]
    public void A_freed_log_leaves_at_the_top_and_falls_go_on(string log, string bullet)
    {
        using var game = TestGame.InLevel($"R R R G\n{log} . . R\nB B B B");
        // Clearing three cubes opens the way for even the widest log, which covers three cells.
        game.Tap(0, 2);
        game.RunUntil(() => Scene.First<RollingLogBullet>() is not null, seconds: 3);
        var rolling = Scene.First<RollingLogBullet>()!.Object;
        Assert.Equal(bullet, rolling.Name);
        Assert.True(Vector2.Distance(rolling.Position.XY(), game.Board.Cells[0, 7].Object.Position.XY()) < 0.05f);

        game.Step(2);
        game.Tap(0, 0);
        game.Run(1);
        game.ShouldShow(". . . G\n. . . R");
    }

    [Fact]
    public void A_log_that_breaks_while_it_rises_does_not_freeze_the_board()
    {
        using var game = TestGame.InLevel("c1\n.\n.\n.\n.\nl1");
        var log = game.ItemAt(0, 0)!;
        game.Step(2);
        // A rising log holds back falls by keeping isFall false. If it is destroyed on its way,
        // nothing arrives to end the rise, so the flag has to be released all the same.
        Assert.False(game.Falls.isFall);
        log.ReOrderDestory();
        game.Run(1);
        Assert.True(game.Falls.isFall);
    }

    [Fact]
    public void Cubes_come_only_while_the_refill_window_is_open_and_pass_hedges_but_not_crates()
    {
        using var game = TestGame.InLevel("# . . .\n# . . .\n. # . .\n.\n. . c1\n.\n.\n.");
        game.Run(1);
        Assert.Empty(Scene.All<CubeItem>());

        // Opens the refill window, which also locks tapping; without this call the empty board
        // stayed empty for a whole second.
        game.Falls.UpdateDoFills();
        Assert.False(game.CanTap);
        game.Step();
        // New cubes start out invisible. Column 0 is left out of the check, as its two top cells
        // are hedges.
        Assert.All(Scene.All<CubeItem>().Where(cube => cube.Cell!.X > 0), cube => Assert.Equal(0, cube.Object.Opacity));
        game.Run(3);
        // The crate at 2:3 shields the three cells below it, while the hedges in columns 0 and 1
        // let cubes through.
        Assert.Equal(["Cell 2:0", "Cell 2:1", "Cell 2:2"], game.Board.CellsByRow.Where(cell => !cell.HasItem()).Select(cell => $"{cell}"));
        Assert.All(Scene.All<CubeItem>(), cube => Assert.NotNull(CannonColor.Of(cube.GetItemColor())));
        game.ShouldBeAtRest();

        // The window has closed again by now: the column drops by one and its top cell stays empty
        // until the Q key brings a cube.
        game.ItemAt(5, 0)!.TryExecute();
        game.Run(1);
        Assert.Null(game.ItemAt(5, 7));
        game.PressKey(Key.Q);
        Assert.NotNull(game.ItemAt(5, 7));
    }

    [Fact]
    public void The_pause_lasts_one_second_from_its_last_call()
    {
        using var game = TestGame.InLevel("R\n.");
        game.Falls.StopAllFalls();
        game.Run(0.5f);
        // The second call comes at 0.5 s and moves the end from 1.0 s to 1.5 s, so the cube still
        // hangs at 1.4 s and has fallen by 1.6 s.
        game.Falls.StopAllFalls();
        game.Run(0.9f);
        game.ShouldShow("R\n.");
        game.Run(0.2f);
        game.ShouldShow("R");
    }

    [Fact]
    public void A_dead_board_is_reshuffled_with_the_same_cubes_until_it_has_a_move()
    {
        using var game = TestGame.InLevel(Deadlock);
        game.Run(0.9f);
        Assert.False(game.CanTap);
        game.RunUntil(() => game.CanTap && !game.Falls.CheckIsReOrder(), seconds: 5);
        // Eight of each colour, as before: the shuffle moves cubes about and neither adds nor
        // recolours any.
        Assert.Equal([8, 8, 8, 8], Scene.All<CubeItem>().CountBy(cube => cube.GetItemColor()).Select(color => color.Value));
        game.ShouldBeAtRest();
    }

    [Theory]
    [InlineData(". G R G R G R G")]
    [InlineData("* G R G R G R G")]
    public void A_sparse_board_or_one_with_a_skill_item_is_left_alone(string topRow)
    {
        // Swaps only the top row and keeps the rest from the first line break on. With its corner
        // empty the board has 31 cubes, one fewer than the one that is reshuffled.
        var board = topRow + Deadlock[Deadlock.IndexOf('\n')..];
        using var game = TestGame.InLevel(board);
        game.Step(2);
        Assert.True(game.CanTap);
        game.ShouldShow(board);
    }

    /// <summary>
    /// Four different colours never make a pair, and the equal cubes in columns 0, 2 and 4 are
    /// never side by side whatever their order. The shuffle has to give up, or its flag would keep
    /// the refill out.
    /// </summary>
    [Theory]
    [InlineData("R G B Y")]
    [InlineData("R . R . R")]
    public void A_board_that_no_shuffle_can_help_still_takes_its_refill(string cubes)
    {
        using var game = TestGame.InLevel(cubes + string.Concat(Enumerable.Repeat("\n# # # # # # # #", 4)));
        game.Step(2);
        Assert.False(game.Falls.IsReshuffling);
        game.Falls.UpdateDoFills();
        game.Run(2);
        Assert.All(game.Board.CellsByRow, cell => Assert.True(cell.HasItem()));
    }
}
