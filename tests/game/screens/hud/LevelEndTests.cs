/*
 * Covers how a level ends or is left: victory, defeat, the pause popup and the way home. Win, Lose
 * and Pause bring a running level to the point where the popup in question can be clicked, and
 * AwaitMenu waits until the menu is back. The tests then compare gold, energy, level and clock
 * with what they were, so starting values have to be read before the step that changes them.
 */
namespace Game.Tests.Screens;

public sealed class LevelEndTests
{
    [Theory]
    [InlineData("nextButton", 1), InlineData("CloseBtn", 1), InlineData("adButton", 1.3f)]
    public void A_victory_pays_once_and_leads_to_the_next_level(string button, float factor)
    {
        using var game = TestGame.InLevel();
        var gold = Win(game);
        // The plain score is paid before a button is pressed. The ad raises the total to 1.3 times
        // the score, rounded up, and doesn't add that on top: a score of 11 gives 11 at first and
        // 15 in the end.
        Assert.Equal(gold + Manager.CurAllScore, Manager.gold);

        game.Click("winPopups/bg/" + button);
        AwaitMenu(game);

        Assert.Equal(gold + (int)MathF.Ceiling(Manager.CurAllScore * factor), Manager.gold);
        Assert.Equal(TestGame.PlainLevel + 1, Manager.curLevel);
    }

    [Fact]
    public void The_claim_is_reported_with_the_level_that_was_won()
    {
        using var served = new Online.ServedGame();
        served.AwaitLogin();
        served.Game.OpenMenuWithoutTutorial();
        served.Game.LoadLevel(1);
        Win(served.Game);

        served.Game.Click("winPopups/bg/nextButton");

        // Must name level 1, the level just won, not the next one that the claim leads to.
        served.AwaitEvent("Victory_Level_1_Reward_Claim");
    }

    [Fact]
    public void A_skipped_ad_keeps_the_popup_and_the_plain_payment()
    {
        using var game = TestGame.InLevel();
        var gold = Win(game);

        game.Click("winPopups/bg/adButton");
        game.Run(seconds: 1);
        game.Click("skipBtn");
        game.Step(2);

        Assert.Equal(Words.Of(MenuText.AdUnfinished), Read("tipsPopups/bg/Text"));
        Assert.NotNull(Scene.First<WinPopups>());
        Assert.Equal(gold + Manager.CurAllScore, Manager.gold);
    }

    /// <summary>
    /// Wave 3 of 5 has two waves behind it and fills 3 / 5 = 0.6. Wave 6 lies past the end and must
    /// look like wave 5, with four marks and a full strip.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0.6f), InlineData(5, 4, 1), InlineData(6, 4, 1)]
    public void A_defeat_shows_how_far_it_got(int wave, int passed, float fill)
    {
        using var game = TestGame.InLevel(waves: string.Join('\n', Enumerable.Repeat(TestLevel.EndlessWave, 5)));
        Manager.curWaveNum = wave;
        Lose(game);

        var strip = Scene.Get("GameOverPopups/bg/centrebg/WaveShow");
        Assert.Equal(Enumerable.Range(0, 5).Select(icon => icon < passed), GamePanelTests.PassedMarks(strip));
        Assert.Equal(fill, strip.Get<ImageWidget>().FillAmount, 0.001f);
    }

    [Fact]
    public void Trying_again_costs_one_energy_however_often_the_buttons_are_pressed()
    {
        using var game = TestGame.InLevel();
        var (energy, hud) = (Manager.engryNum, Ui.GamePanel);
        Lose(game);

        game.Click("reStartBtn");
        game.Click("reStartBtn");
        game.Run(seconds: 1.3f);
        game.Click("GameOverPopups/bg/CloseBtn");
        game.RunUntil(() => game.CanTap);

        Assert.Equal((energy - 1, 5, TestGame.PlainLevel), (Manager.engryNum, Manager.curLifeNum, Manager.curLevel));
        // A different HUD object shows that the level was built anew and not just reset.
        Assert.NotSame(hud, Ui.GamePanel);
    }

    [Fact]
    public void The_defeat_popup_counts_down_to_the_next_energy_while_time_stands_still()
    {
        using var game = TestGame.InLevel(beforeLevel: () => Manager.ReduceEngry(2));
        Lose(game);
        var energy = Manager.engryNum;
        // Backdates the last refill so that 5 seconds of the wait remain. After 1 + 2 seconds the
        // label reads 00:02, and the 3 seconds after that pass the end and bring one energy, all
        // at clock scale 0.
        Manager.lastFreeFishTime = GameDataUtils.getCurDayTotalSeconds() - Manager.engryCDTime * 60 + 5;
        game.Run(seconds: 1);
        var first = Read("GameOverPopups/up/engry/TimeCDTxt");

        game.Run(seconds: 2);
        Assert.Equal((0f, "00:02"), (Clock.Scale, Read("GameOverPopups/up/engry/TimeCDTxt")));
        Assert.NotEqual(first, Read("GameOverPopups/up/engry/TimeCDTxt"));

        game.Run(seconds: 3);
        Assert.Equal(energy + 1, Manager.engryNum);
        Assert.Equal((Words.EnergyCountdown, $"{energy + 1}"), (Read("GameOverPopups/up/engry/TimeCDTxt"), Read("GameOverPopups/up/engry/Button/Text")));
    }

    [Fact]
    public void Without_energy_trying_again_leads_home()
    {
        using var game = TestGame.InLevel(beforeLevel: () => Manager.ReduceEngry(Manager.engryNum));
        Lose(game);

        game.Click("reStartBtn");
        Assert.Equal(Words.Of(MenuText.NoEnergy), Read("tipsPopups/bg/Text"));
        AwaitMenu(game);

        Assert.Equal(0, Manager.engryNum);
    }

    [Fact]
    public void A_prop_chosen_after_a_defeat_is_put_back_on_going_home()
    {
        using var game = TestGame.InLevel(beforeLevel: () => Manager.AddProp(1, 1));
        Lose(game);
        game.Click("SkillCardBtn1/IconBtn");
        Assert.Equal([1], Manager.curLvUseProp);

        game.Click("GameOverPopups/bg/CloseBtn");
        AwaitMenu(game);

        Assert.Empty(Manager.curLvUseProp);
    }

    /// <summary>
    /// The outcome is decided either before the pause or after the click on home, while the level
    /// is being left. Neither order may pay gold, change the level, leave a popup open or keep the
    /// clock stopped.
    /// </summary>
    [Theory]
    [InlineData(true, true), InlineData(true, false), InlineData(false, true), InlineData(false, false)]
    public void A_level_that_was_left_ends_nothing_and_opens_nothing(bool won, bool decidedBeforeLeaving)
    {
        using var game = TestGame.InLevel();
        var gold = Manager.gold;
        Action decide = won ? () => Manager.Win(0.3f) : () => Manager.ReduceLifeNum(5);
        if (decidedBeforeLeaving)
        {
            decide();
            game.Run(seconds: won ? 0 : 1.2f);
        }
        Pause(game);

        game.Click("homeBtn");
        if (!decidedBeforeLeaving)
            decide();
        AwaitMenu(game);

        Assert.Equal((gold, TestGame.PlainLevel, 1), (Manager.gold, Manager.curLevel, Clock.Scale));
        Assert.Empty(Ui.PopoutLayer.Children);
    }

    [Fact]
    public void The_pause_popup_switches_music_and_sound_and_hides_the_level_jump()
    {
        using var game = TestGame.InLevel();
        Pause(game);
        Assert.Null(Scene.Find("pausePopups/bg/test"));

        game.Click("musicOn/Button");
        game.Click("soundOn/Button");
        // Both switches act at once, while the popup still holds the clock at 0.
        Assert.Equal((false, false, 0), (Manager.isMusic, Manager.isSound, Clock.Scale));
        game.Click("musicOff/Button");
        game.Click("pausePopups/bg/closeButton");

        Assert.Equal((true, false, 1), (Manager.isMusic, Manager.isSound, Clock.Scale));
        Assert.Null(Scene.First<PausePopups>());
    }

    [Fact]
    public void The_level_jump_takes_only_a_level_that_exists_and_gets_a_fresh_hud()
    {
        using var game = TestGame.InLevel(adjust: options => options.WithSettings(("test-level", "true")));
        var hud = Ui.GamePanel;
        Pause(game);

        foreach (var text in new[] { "", "two", "999", "2" })
        {
            // Checks what the text before it left behind, so a wrongly accepted text shows up one
            // round later. After "2" the loop ends and the checks below take over.
            Assert.Equal((TestGame.PlainLevel, 0), (Manager.curLevel, Clock.Scale));
            Scene.First<PausePopups>()!.levelInputField.Text = text;
            game.Click("pausePopups/bg/test/Button");
        }
        game.RunUntil(() => game.CanTap);

        Assert.Equal(2, Manager.curLevel);
        Assert.NotSame(hud, Ui.GamePanel);
    }

    /// <summary>
    /// Waits for both conditions, because the scene's name alone doesn't tell that loading is over
    /// and the menu can be used.
    /// </summary>
    private static void AwaitMenu(TestGame game) => game.RunUntil(() => Scene.Name == Scenes.Menu && !Ui.IsLoading);

    /// <summary>Answers the gold from before the victory.</summary>
    private static int Win(TestGame game)
    {
        // Read before the victory, since the score is already paid when the popup's button shows.
        var gold = Manager.gold;
        Manager.Win(0);
        game.RunUntil(() => IsShown("winPopups/bg/nextButton"));
        return gold;
    }

    /// <summary>
    /// Takes whatever lives are left, waits for the popup and gives it another 0.4 seconds, so that
    /// its buttons can be clicked when this returns.
    /// </summary>
    private static void Lose(TestGame game)
    {
        Manager.ReduceLifeNum(Manager.curLifeNum);
        game.RunUntil(() => Scene.First<GameOverPopups>() is not null);
        game.Run(seconds: 0.4f);
    }

    /// <summary>
    /// Leaves the clock at scale 0 with the popup open. Runs after this still let the popup move
    /// on, but not the battle.
    /// </summary>
    private static void Pause(TestGame game)
    {
        game.Click("PauseButton");
        game.Run(seconds: 0.4f);
    }
}
