/*
 * Lays out the two shops, the popup (Counter) and the full-screen panel (Stall), and registers
 * both under their GameConst paths. They share the battery, the deal buttons and the amount
 * labels, which the private helpers build. ShopPopoups and ShopPanel find their buttons, texts and
 * gauge by node path, so a renamed or moved node must be changed there as well. Texts that depend
 * on the player's state start empty and are written by those classes.
 */
using Game.Foundation;
using Game.Screens;
using static Game.Templates.Kit;
using static Game.Templates.MenuKit;

namespace Game.Templates;

/// <summary>The shop popup and the shop panel.</summary>
public sealed class ShopScreens : ITemplateSet
{
    public void Define()
    {
        DefineScreen(GameConst.PATH_UI_ShopPopups, Counter);
        DefineScreen(GameConst.PATH_UI_ShopPanel, Stall);
    }

    /// <summary>
    /// Holds both pages at once. The gold sheet and its ad button start inactive, and
    /// ShopPopoups.showShopType swaps them in; the two ad buttons can therefore share the place (0,
    /// -315).
    /// </summary>
    private static Template Counter() =>
        Popup("ShopPopups", 860, 980,
                Ribbon(Hue.Blue),
                Sheet("engryAdd",
                    Title("title").Says(MenuText.MoreEnergy),
                    Battery().At(-10, 240),
                    Prose("Text", "", 46, 720, 110).Says(MenuText.AboutEnergy).At(0, 50)),
                Sheet("goldsAdd",
                        Title("title").Says(MenuText.MoreGold),
                        Rays(560).At(0, 150),
                        Image("icon", "shop/gold_bag").Scaled(1.2f).At(0, 170),
                        Prose("Text", "", 46, 720, 110).Says(MenuText.AboutGold).At(0, -120))
                    .Inactive(),
                Deal("buyButton", Hue.Green, Energy, Amount(1), Gold, ShopPopoups.EnergyPrice.ToString(CultureInfo.InvariantCulture)).At(0, -110),
                AdDeal("adEngryButton", Energy, 1).Holding(Quota()).At(0, -315),
                AdDeal("adGoldsButton", Gold, ShopPopoups.GoldPerAd).Holding(Quota()).At(0, -315).Inactive(),
                CloseButton("CloseBtn"),
                Node("FlyItem", Picture("EngryFly", Energy, 140), Picture("GoldFly", Gold, 140)).At(0, 220).Lifted(CanvasOrder.Tips))
            .With<ShopPopoups>();

    /// <summary>
    /// The refill button gets no price here, because it depends on the missing energy and
    /// refreshEngry writes it. Its "Image" child is given a ButtonWidget of its own, which
    /// ShopPanel looks up as priceBtn and switches along with the button.
    /// </summary>
    private static Template Stall() =>
        Image("shopPanel", "shop/stall",
                Image("awning", "shop/awning").Anchored(0.5f, 1).At(0, -160),
                Panel("Image", 900, 1000,
                        Ribbon(),
                        Title("title").Says(MenuText.Shop),
                        Sheet("engryAdd",
                            Battery().At(-10, 250),
                            Prose("Text", "", 46, 740, 110).Says(MenuText.AboutEnergy).At(0, 60),
                            Deal("buyButton", Hue.Green, Energy, Label("Amount", "", 56, 0).Says(MenuText.FillUp), Gold)
                                .Set<ButtonWidget>(buy => buy.Object.Child("Image").Add<ButtonWidget>()).At(0, -110),
                            AdDeal("adButton", Energy, 1).Holding(Prose("time", "", 32, 600).At(0, -100)).At(0, -295)),
                        Sheet("Scroll View", Sheet("Viewport", Sheet("Content", List("GitfContent"), List("PropContent")))))
                    .At(0, 10),
                ShopRows.GoldPack().Inactive(),
                ShopRows.GiftBag().Inactive(),
                TopBar(Counters()).Holding(RoundButton("closeBtn", Hue.Red, "close", 112).At(422, -402)))
            // The top bar can open it while a popup shows, and it must not come up behind that.
            .Lifted(CanvasOrder.ShopPanel).Blocking().With<ShopPanel>();

    /// <summary>
    /// The index in Frames is the amount of energy, so "Image" gets "shop/energy0" and "Image (15)"
    /// gets "shop/energy5". All start inactive until showEnergyAnim shows the one that fits;
    /// reordering Frames would pair names with the wrong pictures.
    /// </summary>
    private static Template Battery() =>
        Node("icon", EnergyGauge.Frames.Select((frame, units) => Image(frame, "shop/energy" + units).Inactive()))
            .Animated("battery").With<EnergyGauge>();

    private static Template Amount(int amount) => Label("Amount", "+" + amount, 62, 0);

    private static Template AdDeal(string name, string gain, int amount) =>
        Deal(name, Hue.Blue, gain, Amount(amount), Video).Says(MenuText.WatchAd, "Text");

    /// <summary>
    /// "Text (1)" is left empty for ShopPopoups.refreshText, which writes the ads left and the
    /// daily limit into it, such as "2/5".
    /// </summary>
    private static Template[] Quota() =>
    [
        Pill("quota", 300, 56, Label("Text", "", 30, 170).Says(MenuText.LeftToday).At(-44, 0)).At(150, 88)
            .Set<ImageWidget>(pill => pill.BorderScale = 0.78f),
        Label("Text (1)", "", 36, 84).At(242, 88).Tinted(Palette.Gold),
    ];

    private static Template List(string name) => Sheet(name).With<RowLayout>(list => (list.Vertical, list.Alignment) = (true, 0));
}
