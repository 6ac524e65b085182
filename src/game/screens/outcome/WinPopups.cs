/*
 * Pays out a won level and leads back to the menu. InitView binds the buttons, starts the star
 * sequence and moves the level counter on; OpenView pays the plain reward at once, before any
 * button is pressed. The ad button can add a bonus through PayBonus, which pays only the
 * difference to what was paid already. Both ways out end in CloseBtnOnclick.
 */
using Game.Foundation;
using Game.Online;

namespace Game.Screens;

/// <summary>Pays for a won level, offers an ad for 30 % more, and leads back to the menu.</summary>
public sealed class WinPopups : ViewBase
{
    private const float AdFactor = 1.3f;

    private static readonly string[] Stars = ["bg/Star", "bg/Star (1)", "bg/Star (2)"];

    private ButtonWidget adBtn = null!, nextBtn = null!;

    /// <summary>The gold that has been paid already.</summary>
    private int tempCache;
    /// <summary>
    /// The plain reward, kept unchanged as the base of the bonus.
    /// </summary>
    private int allScore;

    public override void InitView()
    {
        Object.Bind("bg/CloseBtn", NextBtnOnclick);
        nextBtn = Object.Child<ButtonWidget>("bg/nextButton");
        nextBtn.Clicked += NextBtnOnclick;
        adBtn = Object.Child<ButtonWidget>("bg/adButton");
        // The handlers run in this order, so the coin sounds before the ad is asked for.
        adBtn.Clicked += PlayCoin;
        adBtn.Clicked += AdBtnOnclick;
        Object.Child("bg").AllBelow<ParticleEmitter>().ForEach(particles => particles.Unscaled = true);
        Run(delayPlay());
        // From here on curLevel names the next level: after winning level 7 it is 8, and Report
        // sends 7.
        GameMgr.getInst().curLevel++;
        playAtion(Object.Child("bg"));
    }

    public override void OpenView()
    {
        tempCache = allScore = GameMgr.getInst().CurAllScore;
        GameMgr.getInst().AddGold(tempCache);
        Object.Write("bg/centrebg/reward/Text", $" + {allScore}");
    }

    public override void CloseView() { }

    public override void RefreshView() { }

    public void NextBtnOnclick()
    {
        PlayCoin();
        CloseBtnOnclick();
        Report(DataPointMgr.Victory_Level_Num_Reward_Claim);
    }

    public void CloseBtnOnclick()
    {
        Object.Destroy();
        LevelExit.ToMenu();
    }

    public void AdBtnOnclick() => RewardedAd.Show(
        PayBonus, failed: RewardedAd.SayNoReward, started: () => Report(DataPointMgr.Victory_Level_Num_Reward_Ads_Play));

    private static void PlayCoin() => AudioMgr.getInst().playSound(GameConst.PATH_Music_coin, 1);

    /// <summary>The level counter has moved on already.</summary>
    private static void Report(string levelEvent) => GameMgr.getInst().sendMessage(levelEvent, GameMgr.getInst().curLevel - 1);

    private void PayBonus()
    {
        // Rounded up: a reward of 55 makes 71.5 and so 72, and as 55 was paid on opening, 17 more
        // are added.
        var total = (int)MathF.Ceiling(allScore * AdFactor);
        GameMgr.getInst().AddGold(total - tempCache);
        // A further call would then add 72 - 72 = 0.
        tempCache = total;
        // The popup may be on its way out when the ad ends; the bonus is paid all the same, but
        // the scene must not be left twice.
        if (!Object.IsDoomed)
            CloseBtnOnclick();
        PlayCoin();
        Report(DataPointMgr.Victory_Level_Num_Reward_Ads_Impression);
        Report(DataPointMgr.Victory_Level_Num_Reward_Ads_Claim);
    }

    /// <summary>
    /// The stars appear at 0, 0.5 and 1 second, the ad button at 1.5 and the next button at 2.5.
    /// The close button is not hidden, so the player can leave earlier.
    /// </summary>
    private IEnumerator<Wait> delayPlay()
    {
        nextBtn.Object.SetActive(false);
        adBtn.Object.SetActive(false);
        foreach (var star in Stars)
        {
            Object.Show(star, true);
            Object.Child<ClipPlayer>(star).Play("effects_huodexing_1");
            yield return Wait.Seconds(0.5f);
        }
        adBtn.Object.SetActive(true);
        playAtion(adBtn.Object);
        yield return Wait.Seconds(1);
        nextBtn.Object.SetActive(true);
    }
}
