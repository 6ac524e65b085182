/*
 * Handles the purchases of the small shop: energy for gold, energy for an ad and gold for an ad.
 * Both ad handlers pass their daily count, messages and reward to ShowAd, which runs the reward
 * only when the ad reports one. Fly then carries an icon to the top bar as decoration, without
 * touching any balance.
 */
using Game.Foundation;
using Game.Online;

namespace Game.Screens;

public sealed partial class ShopPopoups
{
    private const string EnergyFlier = "bg/FlyItem/EngryFly", GoldFlier = "bg/FlyItem/GoldFly";

    public void BuyEngryonClick()
    {
        if (GameMgr.getInst().ReduceGold(EnergyPrice))
            GiveEnergy();
        else
            Words.Tip(MenuText.NoGold);
    }

    public void AdBuyEngryonClick()
    {
        var game = GameMgr.getInst();
        ShowAd(adEngryBtn, game.curTodayAdBuyLifeTime, DataPointMgr.Shop_Energy_Ads_Play, DataPointMgr.Shop_Energy_Ads_Impression, () =>
        {
            GiveEnergy();
            game.curTodayAdBuyLifeTime--;
        });
    }

    public void AdBuyGoldsClick()
    {
        var game = GameMgr.getInst();
        ShowAd(adGoldsBtn, game.curTodayAdBuyGoldTime, DataPointMgr.Shop_Coins_Ads_Play, DataPointMgr.Shop_Coins_Ads_Impression, () =>
        {
            playGoldFlyAnim();
            game.AddGold(GoldPerAd);
            game.curTodayAdBuyGoldTime--;
        });
    }

    public void playEngryFlyAnim() => Fly(EnergyFlier, UIMgr.getInst().StartPanel?.engryIcon);

    public void playGoldFlyAnim() => Fly(GoldFlier, UIMgr.getInst().StartPanel?.goldIcon);

    private void GiveEnergy()
    {
        // Read before AddEngry, since the clip belongs to the unit about to be gained: with 3
        // energy it is 4.
        var unit = GameMgr.getInst().engryNum + 1;
        playEngryFlyAnim();
        addEnergyAnimEvent(unit, unit);
        GameMgr.getInst().AddEngry(1);
    }

    private void ShowAd(ButtonWidget button, int adsLeft, string playMessage, string rewardMessage, Action reward)
    {
        // The count was read at the press. With none left, the press only disables the button and
        // no ad is requested.
        if (adsLeft <= 0)
        {
            button.Allow(false);
            return;
        }
        RewardedAd.Show(
            started: () => GameMgr.getInst().sendMessage(playMessage),
            failed: RewardedAd.SayNoReward,
            rewarded: () =>
            {
                // The reward lowers the daily count, so it has to run before refreshText writes
                // that count.
                reward();
                refreshText();
                Words.Tip(MenuText.Rewarded);
                GameMgr.getInst().sendMessage(rewardMessage);
            });
    }

    private void Fly(string path, SceneObject? icon)
    {
        // Without a top bar there is no target, so the flier stays hidden.
        if (icon is null)
            return;
        var flier = Object.Child(path);
        // A purchase during an earlier flight stops that tween and starts again from the origin.
        Tween.StopAll(flier);
        flier.LocalPosition = Vector3.Zero;
        flier.SetActive(true);
        flier.MoveTo(icon.Position, 0.8f).Unscaled().OnComplete(() =>
        {
            flier.SetActive(false);
            icon.ShakeScale(0.5f, 1);
        });
    }
}
