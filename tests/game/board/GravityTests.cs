namespace Game.Tests;

public class GravityTests
{
    private const string Deadlock = """
        R G R G R G R G
        B Y B Y B Y B Y
        R G R G R G R G
        B Y B Y B Y B Y
        """;

    [Theory]
    [InlineData("R o\nG s\n.\n.", "R o\nG s")]
    [InlineData("R o\n# #\n# .\n. .", "# #\n#\nR o")]
    [InlineData("R G\nc1 #\n. c1", "R G\nc1 #\n. c1")]
    [InlineData("c1\n.\n#\n#\nl1", "c1\nl1\n#\n#\n.")]
    [InlineData("c1 c1\n. c1\n. .\nl2 +", "c1 c1\n. c1\nl2 +\n.")]
    [InlineData("c1 c1\n. c1\n# .\n. .\nl2 +", "c1 c1\n. c1\n# .\nl2 +\n.")]
    [InlineData("c1 c1\n. c1\n# .\nl2 +", "c1 c1\n. c1\n# .\nl2 +")]
    public void ItemsFallAndLogsRiseAsFarAsTheyCan(string board, string settled)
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
    public void AFreedLogLeavesAtTheTopAndFallsGoOn(string log, string bullet)
    {
        using var game = TestGame.InLevel($"R R R G\n{log} . . R\nB B B B");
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
    public void CubesComeOnlyWhileTheRefillWindowIsOpenAndPassHedgesButNotCrates()
    {
        using var game = TestGame.InLevel("# . . .\n# . . .\n. # . .\n.\n. . c1\n.\n.\n.");
        game.Run(1);
        Assert.Empty(Scene.All<CubeItem>());

        game.Falls.UpdateDoFills();
        Assert.False(game.CanTap);
        game.Run(3);
        Assert.Equal(["Cell 2:0", "Cell 2:1", "Cell 2:2"], game.Board.CellsByRow.Where(cell => !cell.HasItem()).Select(cell => $"{cell}"));
        Assert.All(Scene.All<CubeItem>(), cube => Assert.NotNull(CannonColor.Of(cube.GetItemColor())));
        game.ShouldBeAtRest();

        game.ItemAt(5, 0)!.TryExecute();
        game.Run(1);
        Assert.Null(game.ItemAt(5, 7));
        game.PressKey(Key.Q);
        Assert.NotNull(game.ItemAt(5, 7));
    }

    [Fact]
    public void ThePauseLastsOneSecondFromItsLastCall()
    {
        using var game = TestGame.InLevel("R\n.");
        game.Falls.StopAllFalls();
        game.Run(0.5f);
        game.Falls.StopAllFalls();
        game.Run(0.9f);
        game.ShouldShow("R\n.");
        game.Run(0.2f);
        game.ShouldShow("R");
    }

    [Fact]
    public void ADeadBoardIsReshuffledWithTheSameCubesUntilItHasAMove()
    {
        using var game = TestGame.InLevel(Deadlock);
        game.Run(0.9f);
        Assert.False(game.CanTap);
        game.RunUntil(() => game.CanTap && !game.Falls.CheckIsReOrder(), seconds: 5);
        Assert.Equal([8, 8, 8, 8], Scene.All<CubeItem>().CountBy(cube => cube.GetItemColor()).Select(color => color.Value));
        game.ShouldBeAtRest();
    }

    [Theory]
    [InlineData(". G R G R G R G")]
    [InlineData("* G R G R G R G")]
    public void ASparseBoardOrOneWithASkillItemIsLeftAlone(string topRow)
    {
        var board = topRow + Deadlock[Deadlock.IndexOf('\n')..];
        using var game = TestGame.InLevel(board);
        game.Step(2);
        Assert.True(game.CanTap);
        game.ShouldShow(board);
    }

    [Theory]
    [InlineData("R G B Y")]
    [InlineData("R . R . R")]
    public void ABoardThatNoShuffleCanHelpStillTakesItsRefill(string cubes)
    {
        using var game = TestGame.InLevel(cubes + string.Concat(Enumerable.Repeat("\n# # # # # # # #", 4)));
        game.Step(2);
        Assert.False(game.Falls.IsReshuffling);
        game.Falls.UpdateDoFills();
        game.Run(2);
        Assert.All(game.Board.CellsByRow, cell => Assert.True(cell.HasItem()));
    }
}
