/*
 * Covers the ways to get energy and gold: the small popups, the full shop panel and rewarded ads.
 * Each test sets the player's balance in the prepare callback of AtMenu, pushes buttons by path
 * and then compares Manager's numbers with the texts on screen. Refusals are read from the tip
 * that pops up.
 */
using static Game.Tests.Screens.MenuPlay;

namespace Game.Tests.Screens;

public sealed class ShopTests
{
    [Fact]
    public void The_popup_sells_energy_above_the_maximum_until_the_gold_runs_out()
    {
        // One unit costs 200: the first purchase leaves 199, which is too little for the second,
        // so energy ends just one above the maximum.
        using var game = AtMenu(prepare: () => Manager.gold = 399);
        game.Push("engry/Button", "ShopPopups/bg/buyButton", "ShopPopups/bg/buyButton");
        Assert.Equal((199, Manager.engryMaxNum + 1, "Not enough gold!"), (Manager.gold, Manager.engryNum, Tip));
    }

    [Theory]
    [InlineData("engry/Button", "ShopPopups/bg/CloseBtn")]
    [InlineData("gold/Button", "ShopPopups/bg/CloseBtn")]
    [InlineData("up/shop", "shopPanel/up/closeBtn")]
    public void The_top_bar_is_in_shop_mode_until_the_shop_closes(string open, string close)
    {
        using var game = AtMenu();
        game.Push(open);
        var popups = Ui.PopoutLayer.Children.Count;
        // With a shop open, the gold button in the top bar must not stack another popup, and the
        // settings button is hidden.
        game.Push("startPanel/up/gold/Button");
        Assert.Equal((popups, false), (Ui.PopoutLayer.Children.Count, IsShown("setBtn")));

        // Finding the settings as the only popup proves both that the shop is gone and that the
        // top bar has its settings button back.
        game.Push(close, "setBtn");
        Assert.Equal("settingPopups", Assert.Single(Ui.PopoutLayer.Children).Name);
        Assert.Null(Ui.ShopPanel);
    }

    [Theory]
    [InlineData("engry/Button", "adEngryButton", 0, 1)]
    [InlineData("gold/Button", "adGoldsButton", 150, 0)]
    public void Only_a_watched_ad_pays_and_only_while_the_day_has_ads_left(string page, string button, int gold, int energy)
    {
        // One ad of each kind is left for the day, so the first full view uses up the allowance.
        using var game = AtMenu(prepare: () =>
            (Manager.engryNum, Manager.curTodayAdBuyLifeTime, Manager.curTodayAdBuyGoldTime) = (0, 1, 1));
        game.Push(page);
        // A skipped ad pays nothing and does not use up the day's count.
        game.PlayAd(button, skip: true);
        Assert.Equal((Words.Of(MenuText.AdUnfinished), "1/5"), (Tip, Read(button + "/Text (1)")));

        game.PlayAd(button);
        Assert.Equal((Words.Of(MenuText.Rewarded), "0/5"), (Tip, Read(button + "/Text (1)")));
        // Nothing is left at 0/5, so this try must not pay: the totals below equal a single
        // reward.
        game.PlayAd(button);
        Assert.False(Scene.Get(button).Get<ButtonWidget>().Interactable);
        Assert.Equal((gold, energy), (Manager.gold, Manager.engryNum));
    }

    [Fact]
    public void A_refill_costs_each_missing_unit_and_plays_its_clip()
    {
        using var game = AtMenu(prepare: () => (Manager.engryNum, Manager.engryMaxNum, Manager.gold) = (2, 5, 1000));
        // Energy is 2 of 5, so three units are missing and the price is three times that of one.
        var price = 3 * Detail(GameDetailData.shop_buyEngry_gold);
        game.Push("up/shop");
        Assert.Equal(price.ToString(CultureInfo.InvariantCulture), Read("buyButton/Text"));
        var battery = Scene.First<EnergyGauge>()!.Object.Get<ClipPlayer>();
        List<string> clips = [];
        game.Click("buyButton");
        // Sampling the clip on each of 90 frames and dropping repeats gives the order of play, one
        // clip for each unit from 3 to 5.
        for (var frame = 0; frame < 90; frame++, game.Step())
            clips.Add(battery.Current!.Name);

        Assert.Equal(["AddEnergy3", "AddEnergy4", "AddEnergy5"], clips.Distinct());
        // Energy is already full here, so the ad must leave both numbers as they are.
        game.PlayAd("adButton");
        Assert.Equal((5, 1000 - price), (Manager.engryNum, Manager.gold));
    }

    [Fact]
    public void A_player_who_was_refused_a_start_reaches_the_shop_and_comes_back_to_the_popup()
    {
        // Without energy the first start is refused and its popup stays open beneath the shop. The
        // refill fills energy to the maximum, and the second start takes one unit, hence the
        // maximum less one at the end.
        using var game = AtMenu(prepare: () => (Manager.engryNum, Manager.gold) = (0, 9999));
        game.Push("StartBtn", "StartPopups/bg/StartBtn", "up/shop", "buyButton/Image", "shopPanel/up/closeBtn", "StartPopups/bg/StartBtn");
        game.RunUntil(() => Manager.isStart);
        Assert.Equal(Manager.engryMaxNum - 1, Manager.engryNum);
    }

    [Fact]
    public void Energy_above_the_maximum_has_no_negative_price()
    {
        using var game = AtMenu(prepare: () => Manager.engryNum = 21);
        game.Push("up/shop");
        // Calls the handler directly. With more energy than the maximum nothing is missing, so the
        // price is 0 and neither energy nor gold may change.
        Ui.ShopPanel!.BuyEngryonClick();
        Assert.Equal(("21", "0", 21, 0), (Read("shopPanel/up/engry/Button/Text"), Read("buyButton/Text"), Manager.engryNum, Manager.gold));
    }

    [Theory]
    [InlineData("zh", "金币不足！", "广告未完整播放，没有获得奖励。")]
    [InlineData("en", "Not enough gold!", "No reward: the ad did not play to the end.")]
    public void The_panel_refuses_in_the_players_language(string language, string noGold, string noReward)
    {
        using var game = AtMenu(language: language, prepare: () => Manager.engryNum = 0);
        game.Push("up/shop", "buyButton");
        // At zero energy the top bar shows a plus sign in place of the number.
        Assert.Equal((noGold, "+"), (Tip, Read("shopPanel/up/engry/Button/Text")));
        game.PlayAd("adButton", skip: true);
        Assert.Equal(noReward, Tip);
        game.PlayAd("adButton");
        Assert.Equal(1, Manager.engryNum);
    }
}
