/*
 * Plays the built-in ad card inside a running game and checks what the ShowAd callback hears and
 * when the card ends. Each test runs some seconds of play before its first ShowAd. The callback
 * appends to one list, which starts empty because xunit builds a new instance for each test case.
 */
using static Game.Online.AdResultType;

namespace Game.Tests.Online;

public sealed class AdCardTests
{
    private readonly List<AdResultType> outcomes = [];

    [Fact]
    public void Five_seconds_of_watching_earn_the_reward_even_while_game_time_stands_still()
    {
        using var served = new ServedGame(new(UseTcp: true));
        var game = served.Game;
        served.AwaitLogin();
        game.Run(seconds: 3);
        Clock.Scale = 0;
        AdManager.Instance.ShowAd(AdPlayType.Reward, outcomes.Add);
        game.Run(seconds: 2.5f);
        game.SetPaused(true);
        // These 4 paused seconds do not count as watching: 2.5 of 5 seconds are done, so the dial
        // still shows 3. The later 2.7 seconds make 5.2 and finish the ad.
        game.Run(seconds: 4);
        game.SetPaused(false);
        Assert.Equal("3", Read("adCard/bg/clock/dial/countdown"));

        game.Run(seconds: 2.7f);
        Assert.Equal([Play, Reward], outcomes);
        Assert.Null(Scene.First<AdCard>());
        served.AwaitEvent("Ads_Impression");
        Assert.Equal(["Ads_Play", "Ads_Impression"],
            served.Printed.Select(line => line.Split(' ')[1]).Where(name => name.StartsWith("Ads_", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(AdType.LudraAdsSdk, Close)]
    [InlineData(AdType.VungleAdSdk, Failed)]
    public void Skipping_earns_nothing_and_the_next_ad_is_ready_at_once(AdType network, AdResultType outcome)
    {
        using var game = TestGame.Start();
        AdManager.Instance.SetPlayList([network]);
        game.Run(seconds: 6);
        for (var i = 0; i < 2; i++)
        {
            AdManager.Instance.ShowAd(AdPlayType.Reward, outcomes.Add);
            game.Run(seconds: 0.5f);
            game.Click("adCard/bg/skipBtn");
        }
        game.Run(seconds: 6);
        Assert.Equal([Play, outcome, Play, outcome], outcomes);
    }
}
