/*
 * Exercises the scene loads and the panels the menu and levels put up around them. The timing
 * tests start a load with Ui.AsyncLoadScene and use the menu's Garden object as a marker: once it
 * is dead, the old scene is gone. The conditions given to RunUntil double as probes that record
 * progress or count frames while the game runs. The other tests check which panels survive a load,
 * which are replaced and which are reused.
 */
using static Game.Tests.Screens.MenuPlay;

namespace Game.Tests.Screens;

public sealed class SceneLoadingTests
{
    [Theory]
    [InlineData(Scenes.Menu, 2f)]
    [InlineData(Scenes.Battle, 0f)]
    public void The_bar_climbs_and_only_the_menu_waits_for_the_panel_to_slide_away(string scene, float wait)
    {
        using var game = AtMenu();
        float? loadedAt = null, calledAt = null;
        var garden = Scene.Get("Garden");
        Ui.AsyncLoadScene(scene, () =>
        {
            calledAt = Clock.Time;
            if (scene == Scenes.Battle)
                Manager.StartGame();
        });
        var panel = Scene.First<LoadingPanel>()!;
        List<float> shown = [];
        game.RunUntil(() =>
        {
            // The condition samples the bar as the game runs, and ??= keeps only the first time at
            // which the garden was found dead.
            shown.Add(panel.curPrg);
            loadedAt ??= garden.IsAlive() ? null : Clock.Time;
            return calledAt is not null;
        });

        var steps = shown.Distinct().ToList();
        // Comparing the values with their sorted selves proves that the bar never falls back.
        Assert.Equal(steps.Order(), steps);
        Assert.InRange(steps[0], 0.2f, 0.3f);
        Assert.Equal(1, steps[^1]);
        Assert.Equal(wait, calledAt!.Value - loadedAt!.Value, tolerance: 0.1f);
        Assert.False(Ui.IsLoading);
    }

    [Fact]
    public void A_level_is_drawn_behind_the_curtain_for_a_few_frames_before_it_shows()
    {
        using var game = AtMenu();
        game.Stepped = () => game.Capture(Screen.Width / 20);
        var garden = Scene.Get("Garden");
        Ui.AsyncLoadScene(Scenes.Battle, Manager.StartGame);
        var behind = 0;
        game.RunUntil(() =>
        {
            // Counts the checks at which the new scene is in place but the curtain still hides it.
            behind += !garden.IsAlive() && Ui.IsLoading ? 1 : 0;
            return !garden.IsAlive() && !Ui.IsLoading;
        });
        Assert.InRange(behind, 4, 5);
    }

    [Fact]
    public void In_the_editor_a_scene_loads_at_once_and_calls_back_for_this_load_alone()
    {
        using var game = AtMenu();
        Ui.CloseStartPanel();
        // No frame is run after the call below, so the load and its callback must both complete
        // inside it.
        Manager.isEditorOpen = true;
        var calls = 0;
        Ui.AsyncLoadScene(Scenes.Menu, () => calls++);
        Assert.Equal((1, false), (calls, Ui.IsLoading));
        Assert.Null(Ui.StartPanel);
    }

    [Fact]
    public void What_is_opened_while_a_level_starts_does_not_follow_into_it()
    {
        using var game = AtMenu();
        // The settings and the shop are opened after the start button was pushed, while the menu
        // is still up, so the load has to clear them away.
        game.Push("StartBtn", "StartPopups/bg/StartBtn", "setBtn", "up/shop");
        Assert.True(IsShown("settingPopups") && IsShown("shopPanel"));
        game.RunUntil(() => Manager.isStart);
        Assert.Empty(Ui.PopoutLayer.Children);
        Assert.Equal([Ui.GamePanel!.Object], Ui.ViewLayer.Children);
    }

    [Fact]
    public void Every_level_start_gets_a_fresh_hud()
    {
        using var game = TestGame.InLevel();
        var first = Ui.GamePanel;
        game.LoadLevel(TestGame.PlainLevel);
        Assert.False(first.IsAlive());
        Assert.Single(Scene.All<GamePanel>());
    }

    [Fact]
    public void A_kept_panel_is_shown_again_and_a_tip_goes_by_itself()
    {
        using var game = AtMenu();
        var menu = Ui.StartPanel!;
        // Hidden but not destroyed, so opening it must bring back this same instance instead of
        // building a second one.
        menu.Object.SetActive(false);
        Ui.OpenStartPanel();
        Ui.OpenStartPopUps(0, null);
        Ui.OpenStartPopUps(2, null);
        Assert.Equal([menu], Scene.All<StartPanel>());
        Assert.Single(Scene.All<StartPopups>());

        var tip = Ui.OpenTipsPopus("Hello", 0.8f);
        // The tip lives 0.8 s: it is still there after 0.7 s and gone after 0.9 s.
        game.Run(seconds: 0.7f);
        Assert.Equal("Hello", Tip);
        game.Run(seconds: 0.2f);
        Assert.False(tip.IsAlive());
    }
}
