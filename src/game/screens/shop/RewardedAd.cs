using Game.Online;

namespace Game.Screens;

/// <summary>Shows an ad and sorts its outcomes into the three that a screen cares about.</summary>
public static class RewardedAd
{
    /// <summary>What a screen says when an ad ends without its reward, whether it was skipped, closed early or failed.</summary>
    public static void SayNoReward() => Words.Tip(MenuText.AdUnfinished);

    /// <summary>When no ad is ready, none of the callbacks runs.</summary>
    public static void Show(Action rewarded, Action failed, Action? started = null) =>
        AdManager.Instance.ShowAd(AdPlayType.Reward, result =>
            (result switch { AdResultType.Reward => rewarded, AdResultType.Play => started, _ => failed })?.Invoke());
}
