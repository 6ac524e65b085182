/*
 * Runs the bar at the top of the main menu: energy, gold, settings and the ways into the shop.
 * InitTopBar finds the widgets, binds the buttons and subscribes refreshGold and refreshEngry to
 * the change events of GameMgr, and OnDestroy takes the two handlers off again. Opening a shop
 * screen switches the bar to shop mode through activeShopEvent, and closing it switches back.
 */
using Game.Foundation;
using Game.Online;

namespace Game.Screens;

public sealed partial class StartPanel
{
    private ButtonWidget buyEngryBtn = null!, storeBtn = null!, settingBtn = null!, btn_ShopToClose = null!;
    private SceneObject tr_EngryAdd = null!;
    private TextWidget residueEngryTxt = null!, goldTxt = null!;

    public SceneObject upTr { get; private set; } = null!;
    public SceneObject engryIcon { get; private set; } = null!;
    public SceneObject goldIcon { get; private set; } = null!;

    /// <summary>
    /// The text is read from GameMgr; the parameter is there to fit the event.
    /// </summary>
    public void refreshGold(int gold) => goldTxt.Text = GameMgr.getInst().gold.ToString(CultureInfo.InvariantCulture);

    public void refreshEngry(int engryNum)
    {
        // With nothing left the plus takes the place of the number: 0 shows Img_Add, 3 shows "3".
        tr_EngryAdd.SetActive(engryNum <= 0);
        residueEngryTxt.Object.SetActive(engryNum > 0);
        residueEngryTxt.Text = engryNum.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>In shop mode the bar lies above the shop screens and opens no further ones.</summary>
    public void activeShopEvent(bool isActive)
    {
        if (isActive)
            upTr.Lift(CanvasOrder.TopBar);
        settingBtn.Object.SetActive(!isActive);
        btn_ShopToClose.Object.SetActive(false);
        storeBtn.Interactable = buyEngryBtn.Interactable = !isActive;
    }

    private void InitTopBar()
    {
        var (game, ui) = (GameMgr.getInst(), UIMgr.getInst());
        upTr = Object.Child("up");
        engryIcon = upTr.Child("engry/icon");
        goldIcon = upTr.Child("gold/icon");
        tr_EngryAdd = upTr.Child("engry/Button/Img_Add");
        residueEngryTxt = upTr.Child<TextWidget>("engry/Button/Text");
        goldTxt = upTr.Child<TextWidget>("gold/goldTxt");

        buyEngryBtn = upTr.Bind("engry/Button", () => OpenShopPage(ShopPopoups.EnergyPage, DataPointMgr.Main_Energy_Click));
        storeBtn = upTr.Bind("gold/Button", () => OpenShopPage(ShopPopoups.GoldPage, DataPointMgr.Main_Coins_Click));
        settingBtn = upTr.Bind("setBtn", () =>
        {
            ui.OpenSettingPopups();
            game.sendMessage(DataPointMgr.Main_Setting_Click);
        });
        upTr.Bind("shop", () =>
        {
            ui.OpenShopPanel();
            activeShopEvent(true);
            game.sendMessage(DataPointMgr.Main_Shop_Click);
        });
        btn_ShopToClose = upTr.Bind("closeBtn", () =>
        {
            ui.CloseShopPanel();
            activeShopEvent(false);
        });

        game.onGoldChangeAction += refreshGold;
        game.onEngrgyChangeAction += refreshEngry;
        // The events report changes only, so the first values are written by hand.
        refreshGold(game.gold);
        refreshEngry(game.engryNum);
    }

    /// <summary>
    /// The popup gets a callback that ends shop mode, so the buttons disabled here come back once
    /// it is called.
    /// </summary>
    private void OpenShopPage(int page, string message)
    {
        UIMgr.getInst().OpenShopPopUps(page, () => activeShopEvent(false));
        activeShopEvent(true);
        GameMgr.getInst().sendMessage(message);
    }
}
