/*
 * Plays through the offers of the game by pushing their buttons: the revive popup after a defeat,
 * the popup that sells prop packs, and the rows of the shop. The tests start in a level or at the
 * menu, set gold or ad counts directly on Manager, and then compare the state there with what the
 * screen shows. LoseAndOfferRevive brings up the revive popup for the first three.
 */
using static Game.Tests.Screens.MenuPlay;

namespace Game.Tests.Screens;

public sealed class OfferTests
{
    [Fact]
    public void Gold_revives_double_in_price_and_the_level_can_still_be_won()
    {
        using var game = TestGame.InLevel(lives: 4);
        Manager.gold = 1000;
        // The two revivals cost 300 and 600, which leaves 100 of the 1000 gold. Both bring back 4
        // lives, the number the level began with, and set the clock running again.
        foreach (var price in (string[])["300", "600"])
        {
            LoseAndOfferRevive(game);
            Assert.Equal(price, Read("btn_GoldClick/Text"));
            game.Push("btn_GoldClick");
            Assert.Equal((4, 1f, true), (Manager.curLifeNum, Clock.Scale, game.CanTap));
        }
        Assert.Equal(100, Manager.gold);
        Manager.Win(0);
        game.RunUntil(() => IsShown("winPopups"));
    }

    [Fact]
    public void The_days_last_ad_gives_three_lives_and_then_only_gold_is_offered()
    {
        using var game = TestGame.InLevel();
        Manager.curTodayAdBuyLifeTime = 1;
        LoseAndOfferRevive(game);
        // A skipped ad earns nothing and does not use up the day's last one, so the button works a
        // second time.
        game.PlayAd("btn_AdClick", skip: true);
        game.PlayAd("btn_AdClick");
        Assert.Equal((3, 0), (Manager.curLifeNum, Manager.curTodayAdBuyLifeTime));

        LoseAndOfferRevive(game);
        Assert.False(IsShown("btn_AdClick"));
        Assert.Equal(0, Scene.Get("btn_GoldClick").LocalPosition.X);
        game.Push("btn_Close");
        Assert.Equal("GameOverPopups", Assert.Single(Ui.PopoutLayer.Children).Name);
    }

    [Fact]
    public void Too_little_gold_leads_to_the_shop_and_back_but_only_from_that_visit()
    {
        using var game = TestGame.InLevel();
        LoseAndOfferRevive(game);
        game.Push("btn_GoldClick", "shopPanel/up/closeBtn");
        // Closing the shop has brought the revive popup back. It is removed by hand, so that the
        // empty layer below proves that a later visit to the shop does not open it again.
        Scene.Get("ReviewPopups").Destroy();

        Ui.OpenShopPanel();
        game.Step();
        game.Push("shopPanel/up/closeBtn");
        Assert.Empty(Ui.PopoutLayer.Children);
    }

    [Fact]
    public void A_pack_is_bought_for_gold_or_an_ad_and_shows_on_the_toggle_that_asked()
    {
        using var game = AtMenu();
        game.Push("StartBtn");
        var toggle = Scene.Get("SkillCardBtn2").Get<SkillCardBtnItem>();
        void Open()
        {
            Ui.OpenBuyPopus(Tables.getPropItemProps(2)!, toggle);
            game.Run(seconds: 0.4f);
        }

        Open();
        // Without enough gold the push buys nothing and the popup stays open, ready for the second
        // try below.
        game.Push("goldBtn");
        Assert.Equal(0, Stock(2));
        Manager.gold = Detail(GameDetailData.bomb_cost);
        game.Push("goldBtn");
        Assert.Equal(("3", 0), (Read("SkillCardBtn2/SkillNumTxt"), Manager.gold));

        Open();
        game.PlayAd("adBtn");
        Assert.Equal((6, 1, false), (Stock(2), Manager.curTodayAdBuyPropsTime, IsShown("buyPopups")));
    }

    [Fact]
    public void The_shops_rows_deliver_what_they_show()
    {
        using var game = AtMenu();
        game.Push("up/shop");
        var row = new ShopItemProps { price = 1.99f, gold_num = 700, propLists = [new() { id = 3, num = 2 }], recommend = 2, imageId = 1 };
        var (bag, pack) = (Ui.ShopPanel!.Object.Child("giftBagItem"), Ui.ShopPanel.Object.Child("propItem"));
        bag.SetActive(true);
        bag.Get<GiftBagItem>().Init(row);
        Assert.Equal(("x700", "x2", "1.99"), (Read("propItem1/Text"), Read("propItem4/Text"), Read("giftBagItem/bg/buyButton/Text")));
        game.Push("giftBagItem/bg/buyButton");
        Assert.Equal(Words.Of(MenuText.Bought), Read("centrebg/Text"));
        game.Push("okBtn");

        bag.SetActive(false);
        pack.SetActive(true);
        pack.Get<PropItem>().Init(row);
        game.Push("propItem/bg/buyButton", "buyResultPopups/bg/closeBtn");
        // The same row was bought in both forms: its 700 gold arrived twice, but its two props
        // once.
        Assert.Equal((1400, 2, 0), (Manager.gold, Stock(3), Ui.PopoutLayer.Children.Count));
    }

    /// <summary>Leaves the level as a defeat does, but with the revive popup in place of the game-over popup.</summary>
    private static void LoseAndOfferRevive(TestGame game)
    {
        (Manager.curLifeNum, Manager.isStart, Manager.isFail, Manager.isCanTouch, Clock.Scale) = (0, false, true, false, 0);
        // Clock.Scale is already 0 here, so the popup has to appear and take pushes while game
        // time stands still.
        Ui.OpenReviewPopUps();
        game.Run(seconds: 0.4f);
    }
}
