/*
 * Offers a defeated player three ways on: an ad for 3 lives, gold for a full set, or closing,
 * which ends the game. Revive adds the lives and puts the game back into its running state. Too
 * little gold leads to the shop, with a callback left behind for its closing. Each path destroys
 * this popup, so a return from the shop opens a new one.
 */
using Game.Foundation;
using Game.Levels;

namespace Game.Screens;

/// <summary>Offers more lives after a defeat, for an ad or for gold at a price that doubles.</summary>
public sealed class RevivePopups : UIBase
{
    private const int consumeGold = 300;
    private const int LivesPerAd = 3;

    /// <summary>
    /// Worked out on each read from the shared multiplier: 1, 2 and 4 give 300, 600 and 1200.
    /// </summary>
    private static int Price => consumeGold * GameMgr.getInst().curReliveAdTimeMultiply;

    public void CloseBtnOnclick()
    {
        GameMgr.getInst().GameOver();
        Object.Destroy();
    }

    public void AdBtnOnclick() => AdOffer.Play(() =>
    {
        // Runs as the ad's reward, so a failed ad costs no turn and leaves the popup open.
        GameMgr.getInst().reduceCurTodayAdBuyLifeTime();
        Revive(LivesPerAd);
        Object.Destroy();
    });

    public void GoldBtnOnclick()
    {
        var game = GameMgr.getInst();
        if (game.ReduceGold(Price))
        {
            // Doubled only after a successful payment, so this revival is charged at the price
            // shown and the next one at twice that.
            game.curReliveAdTimeMultiply *= 2;
            // Gold gives as many lives as the level's maxAttackers. The level must have data, or
            // this throws after the gold is spent.
            Revive(EditorLevelMgr.getInst().getLevelData(game.curLevel)!.maxAttackers);
        }
        else
        {
            VisitShop();
        }
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        var adsLeft = GameMgr.getInst().curTodayAdBuyLifeTime;
        Object.Bind("bg/btn_Close", CloseBtnOnclick);
        AdOffer.Present(Object.Bind("bg/btn_AdClick", AdBtnOnclick), adsLeft, Object.Bind("bg/btn_GoldClick", GoldBtnOnclick), 130);
        Object.Show("bg/txt", adsLeft > 0);
        Object.Write("bg/btn_GoldClick/Text", Price.ToString(CultureInfo.InvariantCulture));
        MarkInitialised();
        playAtion(Object.Child("bg"));
    }

    private static void Revive(int lives)
    {
        var game = GameMgr.getInst();
        game.AddLifeNum(lives);
        // Time and the three flags are reset together; with one left out, the game would stay
        // slowed, stopped, lost or deaf to touch.
        Clock.Scale = 1;
        (game.isStart, game.isFail, game.IsCanTouch) = (true, false, true);
    }

    private static void VisitShop()
    {
        var handOver = new Dictionary<string, object>();
        handOver[ShopPanel.CloseEntry] = () =>
        {
            // The map stays in the store, and a later visit from the menu must not end in this popup.
            handOver.Clear();
            UIMgr.getInst().OpenReviewPopUps();
        };
        // Stored before the shop opens, so that the callback is in place whenever the panel looks
        // for it.
        PlayerprefsMg.Set(PlayerprefsStr.RevivePopupsToShopInfo, handOver);
        UIMgr.getInst().OpenShopPanel();
    }
}
