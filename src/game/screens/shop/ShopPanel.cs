using Game.Foundation;

namespace Game.Screens;

/// <summary>The full-screen shop. It fills the energy up for gold, or adds one unit for an ad.</summary>
public sealed partial class ShopPanel : ViewBase
{
    /// <summary>The entry of the hand-over map that runs when the shop closes.</summary>
    public const string CloseEntry = "CloseCB";

    private ButtonWidget adBtn = null!, buyBtn = null!, priceBtn = null!;
    private EnergyGauge gauge = null!;
    private int shop_buyEngry_goldNum, curShopBuyEngryPrice;
    private bool? wasFull;

    public override void InitView()
    {
        var game = GameMgr.getInst();
        var handOver = PlayerprefsMg.Get(PlayerprefsStr.RevivePopupsToShopInfo, null) as Dictionary<string, object>;
        var closeAction = handOver?.GetValueOrDefault(CloseEntry) as Action;
        gauge = Object.Child<EnergyGauge>("Image/engryAdd/icon");
        Object.Show("propItem", false);
        Object.Show("giftBagItem", false);
        Object.Bind("up/closeBtn", () => Close(closeAction));
        adBtn = Object.Bind("Image/engryAdd/adButton", AdBuyEngryonClick);
        buyBtn = Object.Bind("Image/engryAdd/buyButton", BuyEngryonClick);
        priceBtn = Object.Child<ButtonWidget>("Image/engryAdd/buyButton/Image");
        showEnergyAnim();
        LoadUnitPrice();
        game.onGoldChangeAction += refreshGold;
        game.onEngrgyChangeAction += refreshEngry;
        refreshGold(game.gold);
        refreshEngry(game.engryNum);
    }

    public override void OpenView() => LoadUnitPrice();

    public override void CloseView() { }

    public override void RefreshView() { }

    /// <summary>The lists of gift bags and gold packs stay empty: nothing is sold for money.</summary>
    public static void InitShow() { }

    public override void updateLanguage(string data)
    {
        Object.Write("Image/engryAdd/adButton/time", Words.Of(MenuText.DailyAds, GameMgr.getInst().curTodayAdBuyEngryTime));
    }

    public void showEnergyAnim() => gauge.showEnergyAnim();

    public void refreshGold(int gold) => Object.Write("up/gold/goldTxt", gold.ToString(CultureInfo.InvariantCulture));

    protected override void OnFrame()
    {
        var isFull = GameMgr.getInst().engryNum >= GameMgr.getInst().engryMaxNum;
        if (isFull == wasFull)
            return;
        wasFull = isFull;
        buyBtn.Allow(!isFull);
        adBtn.Allow(!isFull);
        priceBtn.Interactable = !isFull;
    }

    protected override void OnDestroy()
    {
        GameMgr.getInst().onGoldChangeAction -= refreshGold;
        GameMgr.getInst().onEngrgyChangeAction -= refreshEngry;
    }

    private static void Close(Action? closeAction)
    {
        closeAction?.Invoke();
        UIMgr.getInst().CloseShopPanel();
        // The shop may have been opened over its own popup, which the top bar must not open a second time.
        UIMgr.getInst().StartPanel?.activeShopEvent(Scene.First<ShopPopoups>() is not null);
    }
}
