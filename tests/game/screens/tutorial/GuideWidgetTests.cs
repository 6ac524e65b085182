/*
 * Tests the tutorial's widgets one by one, outside the tutorial's own flow: typed dialogue, the
 * pointing finger, and the mask with its holes. The constructor opens a menu without the tutorial,
 * puts the current guide panel over it and adds a target button whose clicks are counted. Tests of
 * the older view open it on top through OpenOlderView. The tests then check which clicks get
 * through to the button, what the dialogue says and whether things go on while game time stands
 * still.
 */
namespace Game.Tests.Screens;

public sealed class GuideWidgetTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so game, panel and click count are not shared
    /// between tests.
    /// </summary>
    private readonly TestGame game = TestGame.Start();
    private readonly NoviceGuidePanel panel;
    private readonly ButtonWidget button;
    private int clicks;

    public GuideWidgetTests()
    {
        game.OpenMenuWithoutTutorial();
        panel = Ui.OpenGuidePanel();
        // At 300 by 100 the button reaches 150 to each side and 50 up and down from its centre;
        // the hole test relies on these numbers.
        button = Fill("Target", Color.White).Sized(300, 100).At(100, 200).Clickable()
            .Create(Ui.PopoutLayer).Get<ButtonWidget>();
        button.Clicked = () => clicks++;
    }

    private static TextWidget Speech => Scene.Get("DialogText/Text").Get<TextWidget>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_typed_texts_take_three_taps_and_finish_once()
    {
        // With game time stopped, the text can only type itself if it does not depend on the
        // clock's scale.
        Clock.Scale = 0;
        var finished = 0;
        panel.OpenDialogue(new(["One", "Two"]), 1, null, () => finished++, false);
        game.Run(0.5f);
        Assert.InRange(Speech.Revealed, 0.4f, 0.6f);

        // The first tap completes the typing text, the second starts the next one, the third
        // finishes although nothing of it is revealed yet, and the fourth must not finish again.
        foreach (var expected in new[] { ("One", 1f, 0), ("Two", 0, 0), ("Two", 0, 1), ("Two", 0, 1) })
        {
            panel.nextDialogClick(false);
            Assert.Equal(expected, (Speech.Text, Speech.Revealed, finished));
        }
    }

    [Fact]
    public void The_letter_by_letter_routine_goes_on_to_the_next_text_by_itself()
    {
        panel.OpenDialogue(new(["", "Next"]), 3, null, null, true);
        var dialog = panel.Object.FindBelow<NG_Dialog>()!;

        // Runs the routine directly; no tap follows, so the change from "Typed" to "Next" has to
        // come from the routine.
        dialog.Run(dialog.delayShowDialog("Typed"));

        game.Run(0.5f);
        Assert.Equal("Typed", Speech.Text);
        game.Run(1);
        Assert.Equal("Next", Speech.Text);

        // The closing animation must shrink the dialogue to nothing even while game time is
        // stopped.
        Clock.Scale = 0;
        dialog.closeDialogueAnim();
        game.Run(0.6f);
        Assert.Equal(0, Speech.Object.Parent!.LocalScale.X, 0.001f);
    }

    [Fact]
    public void The_unused_guide_mode_stops_time_and_highlights_but_says_nothing()
    {
        var guides = NoviceGuideMgr.Instance;
        guides.Init(Tables.getGuideInfo(NoviceGuideMgr.OnMenu)!);
        var garden = Scene.Get("Garden");

        guides.openSetUIGuideMode([garden], button.Object, 2, null);
        game.Step();

        // Time stands still and the garden is on the highlight layer, yet no dialogue has been
        // created.
        Assert.Equal((0, Layers.Highlight), (Clock.Scale, garden.Layer));
        Assert.Null(Scene.Find("DialogText"));
    }

    [Fact]
    public void The_finger_takes_a_highlighted_buttons_click_and_passes_it_on()
    {
        int? clicksBefore = null;
        panel.setMaskAll(true);
        panel.setRectTargetHightLight(button.Object);
        // The callback stores the count as it finds it: 0 there and 1 afterwards shows that it
        // runs before the button's own click.
        panel.OpenFinger_UI(button, () => clicksBefore = clicks);

        game.Click(button.Object);
        panel.CloseView();
        // The highlight's canvas has to be gone from the button once the panel is closed and a
        // frame has passed.
        game.Step();

        Assert.Equal((0, 1), (clicksBefore, clicks));
        Assert.Null(button.Object.Find<Canvas>());
    }

    [Theory]
    [InlineData(true, true), InlineData(true, false), InlineData(false, true), InlineData(false, false)]
    public void A_hole_closes_in_on_its_target_and_lets_only_its_clicks_through(bool round, bool paused)
    {
        Clock.Scale = paused ? 0 : 1;
        var centre = Screen.PointOf(button.Object);
        // White paper lies behind the mask, so a bright pixel means that the hole shows it and a
        // dark one that the mask covers it.
        Fill("Paper", Color.White).Stretched().Create(Ui.PopoutLayer);
        (round ? panel.setCircleTarget : (Action<SceneObject, bool, float>)panel.setRectTarget)(button.Object, paused, 0.3f);
        // The hole starts wide: a point 300 to the right, far outside the button, is still lit.
        Assert.True(IsLit(centre + new Vector2(300, 0)));

        game.Run(paused ? 0.35f : 2);

        // The point at 140, 40 is about 146 from the centre, inside both shapes, and 180 to the
        // right is outside both. Only the circle reaches 120 up or down, as the rectangle ends
        // near 50.
        Assert.True(IsLit(centre + new Vector2(140, 40)));
        Assert.False(IsLit(centre + new Vector2(180, 0)));
        Assert.Equal(round, IsLit(centre + new Vector2(0, 120)));
        game.Click(button.Object);
        // The menu's start button lies outside the hole, so the mask must swallow this click and
        // no popup may open.
        game.Click("startPanel/StartBtn");
        Assert.Equal(1, clicks);
        Assert.Null(Ui.StartPopups);
    }

    [Fact]
    public void The_plain_mask_has_a_way_through_only_until_it_is_cleared()
    {
        panel.setMaskAll(true);
        panel.setMaskEventPenetrate(button.Object);
        game.Click(button.Object);

        // Clearing forgets the way through, so the mask put up again blocks the second click and
        // the count stays at one.
        panel.clearAllTarget();
        panel.setMaskAll(true);
        game.Click(button.Object);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_older_view_types_its_texts_in_turn_and_offers_a_skip()
    {
        var view = OpenOlderView();
        var text = view.Object.Child<TextWidget>("Go_Tips/Tr_TextTip/Text");
        var poppedUp = false;
        view.openCheckSkip();

        view.ShowDialogueTxt(["One", "Two"], () => poppedUp = true, immediately: false);

        game.Run(0.6f);
        Assert.Equal(("One", true), (text.Text, poppedUp));
        game.Run(5);
        // The skip button is still missing after 5.6 s and has to be there after 6.1 s.
        Assert.Equal("Two", text.Text);
        Assert.Null(Scene.Find("Btn_Skip"));
        game.Run(0.5f);
        Assert.NotNull(Scene.Find("Btn_Skip"));
        view.CloseDialogueAnim();
        game.Run(0.6f);
        Assert.False(text.Object.IsActive);
        // Style 3 brings the hidden text back and moves its parent to the Down marker; style 0
        // hides it again.
        view.LoadDialogStyle(3);
        Assert.Equal((true, Scene.Get("Go_Tips/Down").Position), (text.Object.IsActive, text.Object.Parent!.Position));
        view.LoadDialogStyle(0);
        Assert.False(text.Object.IsActive);
    }

    [Fact]
    public void The_older_view_runs_only_the_latest_finger_action_and_only_once()
    {
        var view = OpenOlderView();
        List<string> ran = [];
        view.OpenFinger_New3D(Vector3.Zero, Vector3.Zero, () => ran.Add("first"));
        // Opening a second finger replaces the pending action of the first, which must then never
        // run.
        view.OpenFinger_UI(button.Object, () => ran.Add("second"));

        game.Click(button.Object);
        game.Click(button.Object);
        view.CloseView();
        game.Step();

        Assert.Equal(["second"], ran);
        Assert.Null(Scene.Find("FingerAnim"));
        // While the finger was up it kept the button's clicks to itself; after closing, this one
        // is the first to be counted.
        game.Click(button.Object);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_older_view_points_at_a_spot_and_at_its_own_close_button()
    {
        var view = OpenOlderView();
        List<string> ran = [];
        view.OpenFinger_3D(button.Object.LocalPosition, () => ran.Add("spot"));
        game.Click(button.Object);

        view.LoadDialogStyle(1);
        view.OpenFinger_UI_Close(() => ran.Add("close"));
        game.Click("Btn_Close");

        Assert.Equal(["spot", "close"], ran);
        Assert.Equal(0, clicks);
    }

    private static NoviceGuideView OpenOlderView()
    {
        var view = ResourcesMgr.getUI(GameConst.PATH_UI_GuideView, Ui.GuideLayer, false)!.Get<NoviceGuideView>();
        view.OpenGuide();
        return view;
    }

    /// <summary>
    /// The picture is a quarter of the screen's width, so screen coordinates are divided by 4: x =
    /// 400 is read at column 100. Each call takes a new picture.
    /// </summary>
    private bool IsLit(Vector2 point) => game.Capture(Screen.Width / 4)[(int)point.X / 4, (int)point.Y / 4].G > 0.9f;
}
