using Game.Foundation;

namespace Game.Screens;

/// <summary>What the revive and buy popups share: an ad button that gives way to the gold button once the day's ads are used up.</summary>
public static class AdOffer
{
    public static void Present(ButtonWidget adButton, int adsLeft, ButtonWidget goldButton, int goldButtonHeight)
    {
        adButton.Object.Write("timeText", Words.Of(MenuText.AdsLeft) + adsLeft);
        if (adsLeft > 0)
            return;
        adButton.Object.SetActive(false);
        goldButton.Object.SetAnchor(AnchorPresets.BottonCenter, 0, goldButtonHeight);
    }

    public static void Play(Action rewarded) => RewardedAd.Show(rewarded, () => Log.Debug(">>>>>>>>>>>>>>>>>>>>  广告播放失败拉"));
}
