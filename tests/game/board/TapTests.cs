/*
 * Taps cells through the pointer and checks what is cleared, what the cannons receive and when a
 * tap is ignored. Most tests tap, let time pass and compare the board, because falls and effects
 * follow the clear. The later ones cover what can stand between a finger and a cell: a widget, a
 * pause, a collider or the mouse variant of the input.
 */
namespace Game.Tests;

public sealed class TapTests
{
    /// <summary>
    /// Only cubes joined side by side to the tapped one go, so in "R R B R" the last R stays and G
    /// and Y drop into the gap. Six cubes leave nothing, but seven leave the skill item "B!" on the
    /// tapped cell. An "o" beside the clear goes with it, while the next one stays.
    /// </summary>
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
    public void A_tap_on_the_corner_clears(string board, string left)
    {
        using var game = TestGame.InLevel(board);
        game.Tap(0, 0);
        game.Run(1.5f);
        game.ShouldShow(left);
        game.ShouldBeAtRest();
    }

    [Fact]
    public void A_clear_feeds_its_cannon_and_locks_the_board_for_half_a_second()
    {
        using var game = TestGame.InLevel("R R R B B Y");
        game.Tap(5, 0);
        Assert.True(game.CanTap);

        game.Tap(0, 0);
        Assert.Equal((4, 0), (game.Cannon(CannonType.Red).curCacheUpgrade, game.Cannon(CannonType.Blue).curCacheUpgrade));
        game.Run(0.3f);
        // 0.3 s after the clear the board is still locked and the blue pair survives this tap; the
        // same tap works at 0.5 s.
        game.Tap(3, 0);
        game.ShouldShow(". . . B B Y");
        Assert.Equal(2, game.Played("click sound _01"));

        game.Run(0.2f);
        game.Tap(3, 0);
        game.ShouldShow(". . . . . Y");
    }

    [Fact]
    public void A_large_group_looks_charged_and_leaves_a_skill_for_its_cannon()
    {
        using var game = TestGame.InLevel("""
            Y Y Y . G G G
            Y Y Y Y G G G
            """);
        // Seven joined cubes look charged: the yellow group has 7 and the green one 6. Adding a
        // green and removing a yellow swaps the two counts, and the looks must follow.
        Assert.Equal(7, Scene.All<CubeItem>().Count(cube => cube.State == ItemSpriteState.Nine));
        game.Put(7, 0, ItemInfo.Cube(ItemColor.Green));
        game.ItemAt(0, 1)!.ReOrderDestory();
        game.Step();
        Assert.All(Scene.All<CubeItem>(), cube => Assert.Equal(cube.GetItemColor() == ItemColor.Green, cube.State == ItemSpriteState.Nine));

        game.Tap(5, 1);
        game.Run(1);
        Assert.Equal(1, game.Played("props sound_01"));
        // The skill item was left at 5:1 and has since dropped to 5:0, so the second tap sets it
        // off there.
        game.Tap(5, 0);
        Assert.Null(game.ItemAt(5, 0));
        game.RunUntil(() => game.Cannon(CannonType.Green).cannonInfo.isGreenSkill, seconds: 2);
    }

    [Fact]
    public void Pause_and_widgets_stop_a_tap_but_not_the_tutorials_tap()
    {
        using var game = TestGame.InLevel("R R");
        var cover = CanvasRoot("Cover", 99, Fill("Glass", Color.Clear).Stretched().Blocking()).OnLayer(Layers.Ui).Create();
        game.Tap(0, 0);
        cover.SetActive(false);
        Clock.Scale = 0;
        game.Tap(0, 0);
        game.ShouldShow("R R");

        // Calls the tap handler directly, as the tutorial does. The cover is hidden by now but the
        // clock still stands, so this shows that a pause does not hold it back.
        Scene.Get("Settings").Get<TouchManager>().TouchEvent(Screen.PointOf(game.Board.Cells[0, 0].Object));
        game.ShouldShow("");
    }

    [Fact]
    public void A_cube_that_is_tapped_twice_and_then_falls_ends_upright()
    {
        using var game = TestGame.InLevel("G\nR R");
        game.Tap(0, 1);
        // Four steps let the first tap's motion get under way, so the second tap interrupts it and
        // the fall then begins on top of both.
        game.Step(4);
        game.Tap(0, 1);
        game.Tap(0, 0);
        game.Run(1.5f);
        game.ShouldBeAtRest();
    }

    [Fact]
    public void A_collider_over_a_cell_does_not_swallow_the_tap()
    {
        using var game = TestGame.InLevel("R R");
        // The trigger ball hangs one unit in front of the cell, in the line of the tap.
        Node("bullet").WithBall(ColliderRole.Trigger, 0.2f).Create(null, game.Board.Cells[0, 0].Object.Position - Vector3.UnitZ);
        game.Tap(0, 0);
        game.ShouldShow("");
    }

    [Fact]
    public void The_mouse_variant_taps_as_the_button_comes_up()
    {
        using var game = TestGame.InLevel("R R");
        var touch = Scene.First<TouchManager>()!;
        // The usual touch handling is switched off, so that only MouseTaps reads the pointer and a
        // clear on the press would be its doing.
        touch.Enabled = false;
        touch.Object.Add<MouseTaps>();
        game.Press(Screen.PointOf(game.Board.Cells[0, 0].Object));
        game.ShouldShow("R R");
        game.Release(Input.Pointer);
        game.ShouldShow("");
    }

    private sealed class MouseTaps : Component
    {
        protected override void OnFrame() => Object.Get<TouchManager>().GetTouchEditor();
    }
}
