/*
 * Checks the shared helpers of the interface: fades and touch masks, coin bursts, panel
 * animations, the mapping from world to canvas, colour text and the double back press. The
 * animation tests start a tween, run the game for part of its time and look at the state, then run
 * past the end to see the final state and the callback. Setting Clock.Scale to 0 separates what
 * runs on real time from what follows the game's clock.
 */
using static Game.Tests.Screens.MenuPlay;

namespace Game.Tests.Screens;

public sealed class ToolkitTests
{
    [Fact]
    public void A_fade_darkens_the_screen_and_calls_back_when_it_is_clear_again()
    {
        using var game = AtMenu();
        var done = false;
        // The times are 0.5 seconds of waiting, 0.5 of darkening and 1 of clearing. The checks
        // fall at 0.4, 1.0 and 2.1 seconds: still clear, fully dark, and gone with the callback
        // made.
        var mask = TweenerTool.OpenGradualChangeMask(0.5f, 0.5f, 1, isWhite: false, () => done = true);
        game.Run(seconds: 0.4f);
        Assert.Equal(0, mask.Opacity);
        game.Run(seconds: 0.6f);
        Assert.Equal((1, false), (MathF.Round(mask.Opacity, 1), done));
        game.Run(seconds: 1.1f);
        Assert.Equal((false, true), (mask.IsAlive(), done));
    }

    [Fact]
    public void A_mask_swallows_touches_for_its_time()
    {
        using var game = AtMenu();
        var done = false;
        TweenerTool.OpenUIMask(0.5f, () => done = true);
        // Both pushes are swallowed, and by the end of the second the mask's time is over, so the
        // next push gets through.
        game.Push("StartBtn", "StartBtn");
        Assert.Equal((true, null), (done, Ui.StartPopups));
        game.Push("StartBtn");
        Assert.NotNull(Ui.StartPopups);
    }

    [Fact]
    public void Bursts_gather_at_their_target_and_each_object_calls_back()
    {
        using var game = AtMenu();
        SceneObject[] coins = [.. Enumerable.Range(0, 6).Select(_ => Node("coin").Inactive().Create(Ui.ViewLayer))];
        var (target, arrived) = (new Vector3(3, 4, 0), 0);
        TweenerTool.PlayExploreUI(coins[..3], default, target, 200, () => arrived++);
        TweenerTool.PlayExplore3D(coins[3..], default, target, 2, () => arrived++);
        game.Run(seconds: 0.4f);
        Assert.Equal(6, coins.DistinctBy(coin => coin.Position).Count());
        game.Run(seconds: 0.9f);
        Assert.Equal(6, arrived);
        // The UI burst aims at a local position, the 3D burst at a world position.
        Assert.All(coins[..3], coin => Assert.Equal(0, Vector3.Distance(target, coin.LocalPosition), precision: 2));
        Assert.All(coins[3..], coin => Assert.Equal(0, Vector3.Distance(target, coin.Position), precision: 2));
    }

    [Fact]
    public void Entrances_and_exits_end_where_they_should()
    {
        using var game = AtMenu();
        var calls = 0;
        SceneObject Panel() => UIBase.InstantiateObject(Node("panel").At(5, 5).Scaled(3), Ui.ViewLayer);
        var (popped, opened, closed, shrunk, shown) = (Panel(), Panel(), Panel(), Panel(), Panel());
        // With game time stopped, the first four animations still finish, while ShowUIPrope holds
        // its starting look of scale 1.5 and opacity 0. It needs the clock set back to 1, and then
        // ends within its 0.2 seconds.
        Clock.Scale = 0;
        Ui.playAtion(popped);
        UIBase.DailogAnimOpen(opened, () => calls++);
        UIBase.DialogAnimClose(closed, () => calls++);
        Ui.closeAtion(shrunk, new(1, 2), Ease.InBack);
        TweenerTool.ShowUIPrope(shown, 0.2f);
        Assert.Equal(0.5f, popped.LocalScale.X);
        game.Run(seconds: 0.35f);
        Assert.Equal([(1, 1), (1, 1), (1.3f, 0), (0, 1), (1.5f, 0)], ((SceneObject[])[popped, opened, closed, shrunk, shown]).Select(Look));
        Clock.Scale = 1;
        game.Run(seconds: 0.25f);
        Assert.Equal(((1, 1), 2), (Look(shown), calls));

        Ui.LoadPanelAsset(Node("sheet"), sheet => shown = sheet);
        Assert.Equal(Ui.UICanvas.Rect.Size, shown.Rect.Size);

        static (float, float) Look(SceneObject panel) => (MathF.Round(panel.LocalScale.X, 2), MathF.Round(panel.Opacity, 2));
    }

    [Fact]
    public void A_point_of_the_world_has_its_place_on_the_canvas()
    {
        using var game = AtMenu();
        var place = Ui.getUILocalPosFrom3DWorld(new(1, -2, 0));
        Assert.Equal(0, Vector2.Distance(new Vector2(1, -2) * Screen.PixelsPerUnit, place), 0.01f);
    }

    /// <summary>
    /// Six digits get full opacity, eight carry their own, and text that cannot be read gives
    /// transparent black.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", "FF0000FF")]
    [InlineData("#12ab3480", "12AB3480")]
    [InlineData("teal", "008080FF")]
    [InlineData("#12", "00000000")]
    public void Colours_convert_to_and_from_text(string text, string hex) =>
        Assert.Equal(hex, UIBase.ColorToHex(UIBase.HexToColor(text)));

    /// <summary>
    /// The hint lasts in game time: at normal speed it still shows after 0.5 seconds and is gone
    /// after 1.1, but with the clock stopped even 3 seconds do not end it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, true)]
    [InlineData(1.1f, 1, false)]
    [InlineData(3f, 0, true)]
    public void A_second_back_press_quits_while_the_hint_shows(float pause, float timeScale, bool quits)
    {
        using var game = AtMenu();
        var hint = Kit.Label("hint", "", 48, 800).With<ExitGameUtil>(exit => exit.txtShow = exit.Object.Get<TextWidget>())
            .Create(Ui.PopoutLayer).Get<ExitGameUtil>();
        game.Step();
        // A press before Init must not count; otherwise the press after it would already be the
        // second and quit.
        game.PressKey(Key.Escape);
        hint.Init();
        Clock.Scale = timeScale;
        game.PressKey(Key.Escape);
        Assert.Equal(1, hint.txtShow.Color.A, precision: 1);
        game.Run(pause);
        game.PressKey(Key.Escape);
        Assert.Equal(quits, App.IsQuitting);
    }
}
