namespace Game.Tests.Play;

/// <summary>The whole game as a player meets it, by pointer only.</summary>
public sealed class CampaignTests : IDisposable
{
    private TestGame game = TestGame.Start();
    private int claims;
    private int popups;

    private static GameMgr State => GameMgr.getInst();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_gets_from_the_first_run_to_the_end_claiming_rewards_and_quitting_on_the_way()
    {
        new Pupil(game).PlayUntil(() => State.curLevel == 3 && Scene.Find("startPanel") is not null);
        AwaitMenu();
        for (var attempt = 0; State.curLevel <= 20; attempt++)
        {
            Assert.True(attempt < 30, $"Level {State.curLevel} is never won.");
            if (State.engryNum == 0)
                ComeBackLater();
            PlayOnce();
        }

        Assert.Equal(20, State.curMaxLevel);
        Assert.True(claims > 0 && State.gold > 0);
        StartLevel();
        Assert.Equal(LanguageMgr.getInst().getLanguageTxt(50), Scene.Get("tipsPopups/bg/Text").Get<TextWidget>().Text);
    }

    private void PlayOnce()
    {
        StartLevel();
        game.RunUntil(() => Scene.Name == Scenes.Battle && game.CanTap);
        var (level, gold) = (State.curLevel, State.gold);
        var isWon = new SkilledPlayer(game).PlayOut().IsWon;
        ClickWhenShown(isWon ? "winPopups/bg/nextButton" : "GameOverPopups/bg/CloseBtn");
        AwaitMenu();
        Assert.Equal((isWon ? level + 1 : level, isWon), (State.curLevel, State.gold > gold));
    }

    private void ComeBackLater()
    {
        var before = (State.curLevel, State.gold);
        game = game.Restart(whileClosed: () => game.WallClock.Advance(TimeSpan.FromHours(2.6)));
        AwaitMenu();
        Assert.Equal((before, 5), ((State.curLevel, State.gold), State.engryNum));
    }

    private void AwaitMenu()
    {
        game.RunUntil(() => Scene.Find("startPanel") is not null);
        game.Run(3);
    }

    private void StartLevel()
    {
        while (UIMgr.getInst().PopoutLayer.Children.LastOrDefault(popup => popup.Name.StartsWith("activity")) is { } news)
        {
            Assert.True(++popups < 100, $"{news.Name} cannot be left.");
            var isReward = news.Name == "activityGetPopups";
            claims += isReward ? 1 : 0;
            game.Click(news.Child(isReward ? "bg/get/GetButton" : "bg/CloseBtn"));
            game.Run(5);
        }
        if (Scene.Find("StartPopups") is null)
            game.Click("startPanel/StartBtn");
        ClickWhenShown("StartPopups/bg/StartBtn");
    }

    private void ClickWhenShown(string path)
    {
        game.RunUntil(() => Scene.Find(path) is not null, what: path);
        game.Run(0.5f);
        game.Click(path);
    }
}
