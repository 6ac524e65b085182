namespace Game.Tests;

public class TapTests
{
    [Theory]
    [InlineData("R B B", "R B B")]
    [InlineData("B R\nR G", "B R\nR G")]
    [InlineData("G Y\nR R B R", "G Y B R")]
    [InlineData("R R o o", ". . . o")]
    [InlineData("Ro Bo\nR R Rc", ". Bo")]
    [InlineData("x Bc\nR R", ". Bc\nx .")]
    [InlineData("R R R R R R", "")]
    [InlineData("B B B B B B B G", "B! . . . . . . G")]
    [InlineData("o R R", "o R R")]
    [InlineData("| R R", ". R R")]
    public void ATapOnTheCornerClears(string board, string left)
    {
        using var game = TestGame.InLevel(board);
        game.Tap(0, 0);
        game.Run(1.5f);
        game.ShouldShow(left);
        game.ShouldBeAtRest();
    }

    [Fact]
    public void AClearFeedsItsCannonAndLocksTheBoardForHalfASecond()
    {
        using var game = TestGame.InLevel("R R R B B Y");
        game.Tap(5, 0);
        Assert.True(game.CanTap);

        game.Tap(0, 0);
        Assert.Equal((4, 0), (Cannon(CannonType.Red).curCacheUpgrade, Cannon(CannonType.Blue).curCacheUpgrade));
        game.Run(0.3f);
        game.Tap(3, 0);
        game.ShouldShow(". . . B B Y");
        Assert.Equal(2, game.Played("click sound _01"));

        game.Run(0.2f);
        game.Tap(3, 0);
        game.ShouldShow(". . . . . Y");
    }

    [Fact]
    public void ALargeGroupLooksChargedAndLeavesASkillForItsCannon()
    {
        using var game = TestGame.InLevel("""
            Y Y Y . G G G
            Y Y Y Y G G G
            """);
        Assert.Equal(7, Scene.All<CubeItem>().Count(cube => cube.State == ItemSpriteState.Nine));
        game.Put(7, 0, ItemInfo.Cube(ItemColor.Green));
        game.ItemAt(0, 1)!.ReOrderDestory();
        game.Step();
        Assert.All(Scene.All<CubeItem>(), cube => Assert.Equal(cube.GetItemColor() == ItemColor.Green, cube.State == ItemSpriteState.Nine));

        game.Tap(5, 1);
        game.Run(1);
        Assert.Equal(1, game.Played("props sound_01"));
        game.Tap(5, 0);
        Assert.Null(game.ItemAt(5, 0));
        game.RunUntil(() => Cannon(CannonType.Green).cannonInfo.isGreenSkill, seconds: 2);
    }

    [Fact]
    public void PauseAndWidgetsStopATapButNotTheTutorialsTap()
    {
        using var game = TestGame.InLevel("R R");
        var cover = Nodes.CanvasRoot("Cover", 99, Nodes.Fill("Glass", Color.Clear).Stretched().Blocking()).OnLayer(Layers.Ui).Create();
        game.Tap(0, 0);
        cover.SetActive(false);
        Clock.Scale = 0;
        game.Tap(0, 0);
        game.ShouldShow("R R");

        Scene.Get("Settings").Get<TouchManager>().TouchEvent(Screen.PointOf(game.Board.Cells[0, 0].Object));
        game.ShouldShow("");
    }

    [Fact]
    public void ACubeThatIsTappedTwiceAndThenFallsEndsUpright()
    {
        using var game = TestGame.InLevel("G\nR R");
        game.Tap(0, 1);
        game.Step(4);
        game.Tap(0, 1);
        game.Tap(0, 0);
        game.Run(1.5f);
        game.ShouldBeAtRest();
    }

    private static CannonBase Cannon(CannonType type) => RoadMgr.Instance.cannonDic[type];
}
