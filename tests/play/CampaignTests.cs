/*
 * Plays every shipped level in one go, starting with the tutorial, and passes through the menu
 * between levels. PlayOnce starts a level, lets the skilled player finish it and returns to the
 * menu; ComeBackLater restarts the game when energy has run out. StartLevel first clears the news
 * and reward popups in its way. Progress lives in Manager and has to survive each restart.
 */
namespace Game.Tests.Play;

/// <summary>The whole game as a player meets it, by pointer only.</summary>
public sealed class CampaignTests : IDisposable
{
    /// <summary>
    /// Not readonly, because ComeBackLater replaces it with the restarted game; Dispose closes
    /// whichever is current.
    /// </summary>
    private TestGame game = TestGame.Start();
    private int claims;
    /// <summary>
    /// Counts over the whole campaign, so that a popup that will not close fails the test instead
    /// of looping forever.
    /// </summary>
    private int popups;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_gets_from_the_first_run_to_the_end_claiming_rewards_and_quitting_on_the_way()
    {
        new Pupil(game).PlayUntil(() => Manager.curLevel == 3 && IsShown("startPanel"));
        AwaitMenu();
        var last = TestGame.ShippedLevels[^1];
        // The limit of 30 covers all levels together, and lost attempts count towards it.
        for (var attempt = 0; Manager.curLevel <= last; attempt++)
        {
            Assert.True(attempt < 30, $"Level {Manager.curLevel} is never won.");
            if (Manager.engryNum == 0)
                ComeBackLater();
            PlayOnce();
        }

        Assert.Equal(last, Manager.curMaxLevel);
        Assert.True(claims > 0 && Manager.gold > 0);
        // The current level is now one past the last, so starting it must show a tip instead of
        // loading a level.
        StartLevel();
        Assert.Equal(LanguageMgr.getInst().getLanguageTxt(50), Read("tipsPopups/bg/Text"));
    }

    private void PlayOnce()
    {
        StartLevel();
        game.RunUntil(() => Scene.Name == Scenes.Battle && game.CanTap);
        // Read before play, as a win changes both: the level must rise by one and gold must grow,
        // while a loss may do neither.
        var (level, gold) = (Manager.curLevel, Manager.gold);
        var isWon = new SkilledPlayer(game).PlayOut().IsWon;
        ClickWhenShown(isWon ? "winPopups/bg/nextButton" : "GameOverPopups/bg/CloseBtn");
        AwaitMenu();
        Assert.Equal((isWon ? level + 1 : level, isWon), (Manager.curLevel, Manager.gold > gold));
    }

    private void ComeBackLater()
    {
        var before = (Manager.curLevel, Manager.gold);
        // Energy was 0, and 2.6 hours with the game closed must bring back 5 units without
        // touching level or gold.
        game = game.Restart(whileClosed: () => game.WallClock.Advance(TimeSpan.FromHours(2.6)));
        AwaitMenu();
        Assert.Equal((before, 5), ((Manager.curLevel, Manager.gold), Manager.engryNum));
    }

    private void AwaitMenu()
    {
        game.RunUntil(() => IsShown("startPanel"));
        game.Run(3);
    }

    private void StartLevel()
    {
        // The list is read again after each click, since closing one popup may reveal or open
        // another. Rewards are left by claiming them, other news by the close button.
        while (Ui.PopoutLayer.Children.LastOrDefault(popup => popup.Name.StartsWith("activity", StringComparison.Ordinal)) is { } news)
        {
            Assert.True(++popups < 100, $"{news.Name} cannot be left.");
            var isReward = news.Name == "activityGetPopups";
            claims += isReward ? 1 : 0;
            game.Click(news.Child(isReward ? "bg/get/GetButton" : "bg/CloseBtn"));
            game.Run(5);
        }
        // The popup may already be open, and then the menu's button is not needed.
        if (Scene.Find("StartPopups") is null)
            game.Click("startPanel/StartBtn");
        ClickWhenShown("StartPopups/bg/StartBtn");
    }

    private void ClickWhenShown(string path)
    {
        game.RunUntil(() => IsShown(path), what: path);
        game.Run(0.5f);
        game.Click(path);
    }
}
