/*
 * Passes requests for rewarded ads to the Android activity through AdManager, and turns the words
 * that come back into results for callBack. Without an activity the readiness question is answered
 * with false.
 */
namespace Game.Online;

/// <summary>An adapter for rewarded ads that the Android activity shows.</summary>
public sealed class GDTAdSdk : BaseAdSdk
{
    public override bool IsReady(AdPlayType type) =>
        type == AdPlayType.Reward && AdManager.Instance.sendToAndroidBool("IsReadyGDTRewardVideo", "");

    public override void OnInit() { }

    public override bool LoadAd() => true;

    public override void ShowAd()
    {
        base.ShowAd();
        AdManager.Instance.sendToAndroid("ShowGDTAds", "");
    }

    public override void PreLoadAd(AdPlayType type)
    {
        // An ad that is already waiting is not requested again.
        if (type == AdPlayType.Reward && !IsReady(type))
            AdManager.Instance.sendToAndroid("LoadGDTAds", "");
    }

    /// <summary>
    /// The words are compared with case, so "skipped" counts as Failed. Each word calls callBack
    /// anew.
    /// </summary>
    public override void AndroidEventBack(string word) => callBack?.Invoke(word switch
    {
        "reward" => AdResultType.Reward,
        "close" => AdResultType.Close,
        "Skipped" => AdResultType.Skipped,
        "click" => AdResultType.Click,
        _ => AdResultType.Failed,
    });
}
