/*
 * Plays the battle HUD inside a running level and checks the wave strip, the next-wave button, the
 * speed icon, the energy bar, the obstacle counts and the card tip. A test starts a level with
 * TestGame.InLevel, clicks or changes Manager, lets time pass and reads the widgets back. Hud and
 * the scene lookups depend on that level, so InLevel has to come first. Energy flights and tips
 * take seconds, which is why a Run stands before many checks.
 */
namespace Game.Tests.Screens;

public sealed class GamePanelTests
{
    /// <summary>
    /// Three waves of one monster that hardly moves and has a lot of health, so waves change by
    /// their time or by the button, not through a kill or a breach. The times 10, 10 and 20 add up
    /// to 40, and the second wave is the boss wave.
    /// </summary>
    private const string ThreeWaves = """
        { "monsters": "1x1", "speed": 0.000001, "hp": 100000, "time": 10 }
        { "monsters": "1x1", "speed": 0.000001, "hp": 100000, "time": 10, "boss": true }
        { "monsters": "1x1", "speed": 0.000001, "hp": 100000, "time": 20 }
        """;

    private static GamePanel Hud => Ui.GamePanel!;

    [Fact]
    public void The_next_wave_button_comes_after_half_a_wave_and_the_strip_follows_the_waves()
    {
        using var game = TestGame.InLevel(waves: ThreeWaves);
        var strip = Hud.Object.Child("bg/up/WaveShow");
        game.RunUntil(() => IsShown("btn_Next"));
        Assert.Equal(0.6f, Scene.Get("btn_Next/Img_Next/Image").Get<ImageWidget>().FillAmount, 0.01f);

        game.Click("btn_Next");
        game.Run(seconds: 2.2f);
        Assert.Equal("Wave 2", Hud.Object.Child<TextWidget>("startBattle/bg/bg (1)/content/Text").Text);
        Assert.True(Hud.Object.Child("startBattle/bg/bossbg").IsActive);
        Assert.Equal([true, false, false], PassedMarks(strip));
        // 0.25 equals the first wave's part of the whole time, 10 / (10 + 10 + 20).
        Assert.Equal(0.25f, strip.Get<ImageWidget>().FillAmount, 0.03f);

        game.RunUntil(() => Manager.curWaveNum == 3);
        // 17 of the last wave's 20 seconds is well past the half at which the button would come,
        // but no wave is left to call.
        game.Run(seconds: 17);
        Assert.Null(Scene.Find("btn_Next"));

        Manager.Win(2);
        Assert.Equal([true, true, true], PassedMarks(strip));
        Assert.Equal(1, strip.Get<ImageWidget>().FillAmount);
    }

    [Fact]
    public void The_battle_canvas_with_its_hidden_next_wave_button_is_drawn_once_out_of_sight_as_a_level_begins()
    {
        using var game = TestGame.InLevel(waves: ThreeWaves);
        game.Step();
        game.Capture();
        game.Step();
        game.Capture();
        Assert.True(Rehearsal.Drawn > 0);
        Assert.Null(Scene.Find("btn_Next"));
        game.Step();
        game.Capture();
        Assert.Equal(0, Rehearsal.Drawn);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1f)]
    [InlineData(3f)]
    public void A_wave_that_moves_on_by_itself_takes_the_next_wave_button_away_at_once(float speed)
    {
        using var game = TestGame.InLevel(waves: ThreeWaves);
        Clock.Scale = speed;
        // The limit grows as the clock slows: 300 seconds at 0.2, 60 at 1 and 20 at 3, which is
        // the same 60 seconds of game time.
        game.RunUntil(() => IsShown("btn_Next"), seconds: 60 / speed);
        game.RunUntil(() => Manager.curWaveNum == 2, seconds: 60 / speed);
        // A press on a button left standing would call the third wave along with the second.
        game.Step(2);
        Assert.False(IsShown("btn_Next"));
    }

    [Fact]
    public void The_speed_icon_follows_the_real_speed()
    {
        using var game = TestGame.InLevel();
        var icon = Scene.Get("btn_SpeedUp/Image").Get<ImageWidget>();
        game.Click("btn_SpeedUp");
        Assert.Equal((2, Hud.sp_Multipar2), (Clock.Scale, icon.Sprite));

        game.Click("PauseButton");
        game.Run(seconds: 0.4f);
        game.Click("goOnBtn");
        Assert.Equal((1, Hud.sp_Multipar1), (Clock.Scale, icon.Sprite));

        // The scale is changed without the button. The click then leads to 1, so the button goes
        // by the clock and not by a count of its own presses.
        Clock.Scale = 3;
        game.Click("btn_SpeedUp");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Energy_fills_the_bar_up_to_its_maximum_and_a_full_bar_releases_the_cannons()
    {
        using var game = TestGame.InLevel();
        var red = Scene.First<RedCannon>()!.cannonInfo;
        var energy = SendEnergy(Hud.maxUpgradeBarValue - 1);
        game.Run(seconds: 1.2f);
        game.Click("btn_release");
        Assert.Equal(Hud.maxUpgradeBarValue - 1, Hud.curUpgradeBarValue);
        Assert.False(energy.IsAlive());

        // One short of full plus 8 would overshoot the maximum by 7, so this shows the cap.
        SendEnergy(8);
        game.Run(seconds: 1.2f);
        Assert.Equal(Hud.maxUpgradeBarValue, Hud.curUpgradeBarValue);
        game.Click("btn_release");
        game.RunUntil(() => red.isRedSkill, seconds: 2);
        Assert.Equal(0, Hud.curUpgradeBarValue);
        Assert.Null(Scene.Find("btn_release/Anim"));
    }

    [Fact]
    public void A_flask_that_can_be_opened_reads_apart_from_one_that_is_only_nearly_full()
    {
        using var game = TestGame.InLevel();
        var flask = Hud.Btn_UpradeBarRelease.Object;
        SendEnergy(Hud.maxUpgradeBarValue - 1);
        game.Run(seconds: 1.5f);
        var nearlyFull = Middle();

        SendEnergy(1);
        game.Run(seconds: 1.5f);
        var ready = Middle();

        Assert.True(Vector3.Distance(nearlyFull, ready) > 0.5f, $"{nearlyFull} and {ready} look alike");

        // Averages the 9 by 9 pixels around the flask's centre, offsets -4 to 4 both ways, so that
        // one odd pixel among the 81 can't decide the comparison. It takes a new picture at the
        // call, so call it while the state in question is on screen.
        Vector3 Middle()
        {
            var (picture, middle) = (game.Capture(Screen.Width), Vector2.Round(Screen.PointOf(flask)));
            var pixels = (from x in Enumerable.Range(-4, 9)
                          from y in Enumerable.Range(-4, 9)
                          let pixel = picture[(int)middle.X + x, (int)middle.Y + y]
                          select new Vector3(pixel.R, pixel.G, pixel.B)).ToList();
            return pixels.Aggregate(Vector3.Add) / pixels.Count;
        }
    }

    /// <summary>
    /// Two reasons why energy can't arrive: in level 1 the release button is inactive, and in the
    /// plain level the battle is won while the energy is in flight. Both must destroy the object
    /// and leave the bar at 0.
    /// </summary>
    [Theory]
    [InlineData(1, false), InlineData(TestGame.PlainLevel, true)]
    public void Energy_that_will_never_arrive_does_not_hang_in_the_air(int level, bool win)
    {
        using var game = TestGame.InLevel(level: level);
        Assert.Equal(level != 1, Hud.Btn_UpradeBarRelease.Object.IsActive);
        var energy = SendEnergy(2);
        if (win)
            Manager.Win(2);

        game.Run(seconds: 1.5f);

        Assert.False(energy.IsAlive());
        Assert.Equal(0, Hud.curUpgradeBarValue);
    }

    [Fact]
    public void Cleared_obstacles_are_counted_by_kind_and_panels_score_nothing()
    {
        using var game = TestGame.InLevel();
        foreach (var type in new[] { ItemType.Balloon, ItemType.Plank, ItemType.Balloon })
            GameMgr.AddObstacleNum(type);
        GameMgr.AddObstaclePanelNum(ItemPanelType.Pop);

        Assert.Equal(["2", "1", "1"], Hud.Object.Child("bg/up/obstacle").AllBelow<TextWidget>().Select(count => count.Text));
        Assert.Equal(3, Hud.GetObstacleScore());
    }

    [Theory]
    [InlineData("zh", "累计：0/3"), InlineData("en", "Total: 0/3")]
    public void The_tally_is_written_in_the_players_language(string language, string tally)
    {
        using var game = TestGame.InLevel(adjust: options => options with { Language = language });
        Assert.Equal(tally, Hud.Object.Child<TextWidget>("bg/cacheText").Text);
    }

    [Fact]
    public void The_preview_leaves_a_short_road_as_it_found_it()
    {
        using var game = TestGame.InLevel(field: "> > > > > > > E\nR . . . . . . .");
        game.Run(seconds: 1.5f);

        Assert.All(RoadMgr.Instance.CurRoadTrList, tile =>
        {
            Assert.Equal(new Vector3(22.5f), tile.Object.LocalScale);
            Assert.False(tile.Object.Child("ChangeRed").ActiveSelf);
        });
    }

    [Fact]
    public void The_card_tip_comes_and_goes_once_the_hand_holds_a_card()
    {
        using var game = TestGame.InLevel();
        Hud.Run(Hud.checkTipsShow());
        game.Run(seconds: 12);
        Assert.Null(Scene.Find("Tr_Tips"));

        Hud.skillCardPanel.skillCardDic[SkillCardType.Bomb] = new();
        game.RunUntil(() => IsShown("Tr_Tips"), seconds: 12);
        var (paper, arrow) = (Scene.Get("Img_tips"), Scene.Get("Tr_Arrow"));
        game.Run(seconds: 3);
        Assert.Equal((1, 1), (paper.LocalScale.X, arrow.Opacity));
        game.Run(seconds: 5);
        Assert.Equal(0, paper.LocalScale.X, 0.001f);
        Assert.Equal(0, arrow.Opacity);
    }

    /// <summary>
    /// Gives one flag per visible icon, true where its ChaImg is on. Hidden icons are skipped, so
    /// the length equals the number of visible ones. LevelEndTests reads the strip of the defeat
    /// popup with it too.
    /// </summary>
    internal static IEnumerable<bool> PassedMarks(SceneObject strip) =>
        strip.Children.Where(icon => icon.ActiveSelf).Select(icon => icon.Child("ChaImg").ActiveSelf);

    /// <summary>
    /// Hands a new object to the HUD, which adds the amount at the end of the flight. Callers
    /// therefore run the game for over a second before they read the bar. The object is returned so
    /// that a test can see whether it was destroyed.
    /// </summary>
    private static SceneObject SendEnergy(float amount)
    {
        var energy = new SceneObject("energy") { Position = new(1, 3, 0) };
        Hud.setUpgardeBarValue(amount, energy, Hud.TempSkillPos);
        return energy;
    }
}
