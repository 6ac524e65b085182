/*
 * Runs the small shop popup, which shows either the energy page or the gold page. Init must come
 * first: it stores the page and the close callback, finds the gauge and binds the buttons that the
 * other methods use. The template starts out as the energy page, so showShopType changes something
 * only for gold. Daily ad counts live in GameMgr and are written out again by refreshText.
 */
using Game.Foundation;
using Game.Online;

namespace Game.Screens;

/// <summary>The small shop behind the top bar's energy and gold buttons.</summary>
public sealed partial class ShopPopoups : UIBase
{
    public const int EnergyPage = 0, GoldPage = 1;
    /// <summary>
    /// ShopScreens prints these same constants on the buttons, so the amount shown and the amount
    /// applied change together.
    /// </summary>
    public const int EnergyPrice = 200, GoldPerAd = 150;

    private ButtonWidget buyEngryBtn = null!, adEngryBtn = null!, adGoldsBtn = null!;
    private EnergyGauge gauge = null!;
    private int typeIndex;
    private Action? cb;

    public void Init(int index, Action? cb)
    {
        (typeIndex, this.cb) = (index, cb);
        gauge = Object.Child<EnergyGauge>("bg/engryAdd/icon");
        Object.Show(EnergyFlier, false);
        Object.Show(GoldFlier, false);
        refreshText();
        buyEngryBtn = Offer("bg/buyButton", BuyEngryonClick, DataPointMgr.Shop_Shop_Energy_Coinstoget);
        adEngryBtn = Offer("bg/adEngryButton", AdBuyEngryonClick, DataPointMgr.Shop_Energy_Adstoget);
        adGoldsBtn = Offer("bg/adGoldsButton", AdBuyGoldsClick, DataPointMgr.Shop_Coins_Adstoget);
        Offer("bg/CloseBtn", Close, DataPointMgr.Shop_Close);
        showEnergyAnim();
        // Needs the button fields, so it has to follow the Offer calls above.
        showShopType();
        playAtion(Object.Child("bg"));
        GameMgr.getInst().sendMessage(index == EnergyPage ? DataPointMgr.Main_EnergyShop_Popup : DataPointMgr.Main_CoinsShop_Popup);
    }

    public void refreshText()
    {
        Object.Write("bg/adGoldsButton/Text (1)", $"{GameMgr.getInst().curTodayAdBuyGoldTime}/{GameMgr.DailyGoldAds}");
        Object.Write("bg/adEngryButton/Text (1)", $"{GameMgr.getInst().curTodayAdBuyLifeTime}/{GameMgr.DailyLifeAds}");
    }

    public void showEnergyAnim() => gauge.showEnergyAnim();

    public void addEnergyAnimEvent(int startIndex, int endIndex) => gauge.addEnergyAnimEvent(startIndex, endIndex);

    public void showShopType()
    {
        if (typeIndex != GoldPage)
            return;
        Object.Show("bg/engryAdd", false);
        buyEngryBtn.Object.SetActive(false);
        adEngryBtn.Object.SetActive(false);
        Object.Show("bg/goldsAdd", true);
        adGoldsBtn.Object.SetActive(true);
    }

    /// <summary>
    /// The message goes out after the action whatever came of it, so a purchase refused for lack of
    /// gold is still reported as a press.
    /// </summary>
    private ButtonWidget Offer(string path, Action action, string message) => Object.Bind(path, () =>
    {
        action();
        GameMgr.getInst().sendMessage(message);
    });

    /// <summary>
    /// The callback runs while the popup still exists; only then is it destroyed.
    /// </summary>
    private void Close()
    {
        cb?.Invoke();
        Object.Destroy();
    }
}
