/*
 * Tests AdManager with two fake networks in place of real ones. The constructor swaps the game's
 * own manager for one built on the fakes, and both fakes write to one shared call list, so the
 * order across networks can be checked too. Tests then move game time or report network events by
 * hand, and compare that list or the outcomes the ShowAd callback collected.
 */
using static Game.Online.AdResultType;

namespace Game.Tests.Online;

public sealed class AdManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();
    private readonly List<string> calls = [];
    private readonly List<AdResultType> outcomes = [];
    private readonly FakeAdNetwork primary;
    private readonly FakeAdNetwork secondary;
    private readonly AdManager ads;

    public AdManagerTests()
    {
        (primary, secondary) = (new(calls), new(calls));
        // The running game already has a manager, which must go before the replacement is added.
        // The step afterwards gives the exchange a frame to take effect before a test begins.
        AdManager.Instance.Object.Destroy();
        ads = new SceneObject("ads").Add(new AdManager { PrimaryNetwork = primary, SecondaryNetwork = secondary, Activity = primary });
        ads.Object.Persist();
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_networks_are_started_and_then_preloaded_in_turn()
    {
        // The list is cleared after each look, so every expectation holds just the new calls. At
        // 5.3 seconds the reward load is repeated, since the primary still has no ads, and by 8.3
        // the unanswered start of the secondary is repeated too.
        AssertCallsAfter(4.8f,
            "start primary-ads-game", "load primary-ads-reward", "load primary-ads-interstitial", "start secondary-ads-app");
        AssertCallsAfter(0.5f, "load primary-ads-reward");
        AssertCallsAfter(3, "load primary-ads-interstitial", "start secondary-ads-app");
        secondary.ReportStarted();
        AssertCallsAfter(3, "load secondary-ads-interstitial");
        // Once the primary has ads its loads stop, leaving 7.5 seconds of silence before the
        // secondary's next load.
        primary.HasAds = true;
        AssertCallsAfter(7.5f);
        AssertCallsAfter(0.5f, "load secondary-ads-reward");

        ads.RewardUser(true, AdRewardType.Cion_100);
        AssertCallsAfter(12);
        game.SetPaused(true);
        game.SetPaused(false);
        AssertCallsAfter(0, "pause", "resume");
    }

    [Theory]
    [InlineData(AdPlayType.Reward, "primary-ads-reward", AdEnding.Finished, Reward)]
    [InlineData(AdPlayType.Reward, "primary-ads-reward", AdEnding.Skipped, Close)]
    [InlineData(AdPlayType.Reward, "primary-ads-reward", AdEnding.Failed, Failed)]
    [InlineData(AdPlayType.Insert, "primary-ads-interstitial", AdEnding.Finished, Close)]
    public void The_first_network_is_preferred_and_only_its_reward_waits_for_a_frame(
        AdPlayType type, string placement, AdEnding ending, AdResultType outcome)
    {
        primary.HasAds = true;
        secondary.ReportPlayable("secondary-ads-reward");
        ads.ShowAd(type, outcomes.Add);
        Assert.Equal("show " + placement, calls[^1]);

        primary.Listener!.OnFinish(placement, ending);
        // A reward is held back for a frame, so right after OnFinish just Play has been heard (1).
        // Close and Failed come within the call itself (2).
        Assert.Equal(outcome == Reward ? 1 : 2, outcomes.Count);
        game.Step(frames: 3);
        Assert.Equal([Play, outcome], outcomes);
    }

    [Theory]
    [InlineData(AdPlayType.Reward, "secondary-ads-reward", true, Reward)]
    [InlineData(AdPlayType.Reward, "secondary-ads-reward", false, Failed)]
    [InlineData(AdPlayType.Banner, "secondary-ads-banner", true, Close)]
    public void The_second_network_steps_in_and_with_nothing_ready_nothing_is_heard(
        AdPlayType type, string placement, bool completed, AdResultType outcome)
    {
        // Long enough for the start to be tried again, which must not double the handlers.
        game.Run(seconds: 9);
        secondary.ReportPlayable(placement);
        ads.ShowAd(type, outcomes.Add);
        secondary.ReportEnded(placement, completed);
        // The one playable ad is used up by now, so this second request must add nothing to the
        // outcomes, not even a Failed.
        ads.ShowAd(type, outcomes.Add);
        game.Step(frames: 3);
        Assert.Equal([Play, outcome], outcomes);
        Assert.False(ads.IsReadyAd(type));
    }

    [Fact]
    public void A_network_can_be_moved_to_the_front_of_the_ranking()
    {
        primary.HasAds = true;
        secondary.ReportPlayable("secondary-ads-reward");
        // Both networks could show a reward here, and the primary would win by default, so the
        // last call proves the new ranking.
        ads.ShowAdRanking(AdPlayType.Reward, AdType.VungleAdSdk);
        Assert.Equal("show secondary-ads-reward", calls[^1]);
    }

    [Fact]
    public void The_unregistered_adapters_work_only_when_driven_by_hand()
    {
        calls.Clear();
        ads.LoadUnion();
        ads.receiveGDT("reward");
        new UnionAdSdk().ShowAd(AdPlayType.Reward, outcomes.Add);

        var adapter = new GDTAdSdk();
        adapter.PreLoadAd(AdPlayType.Reward);
        primary.HasAds = true;
        adapter.PreLoadAd(AdPlayType.Reward);
        adapter.ShowAd(AdPlayType.Reward, outcomes.Add);
        // Case matters in these words: "Skipped" is heard as Skipped, while "skipped" comes out as
        // Failed.
        foreach (var word in new[] { "reward", "close", "Skipped", "click", "skipped" })
            adapter.AndroidEventBack(word);
        Assert.Equal(["LoadGDTAds", "ShowGDTAds"], calls);
        Assert.Equal([Play, Reward, Close, Skipped, Click, Failed], outcomes);
    }

    /// <summary>
    /// Uses up the calls it compares. A test can therefore chain spans of time, and an empty
    /// expectation means that nothing was called in that span.
    /// </summary>
    private void AssertCallsAfter(float seconds, params string[] expected)
    {
        game.Run(seconds);
        Assert.Equal(expected, calls);
        calls.Clear();
    }
}
