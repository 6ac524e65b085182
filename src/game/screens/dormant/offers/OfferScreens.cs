/*
 * Registers the layouts of three popups and attaches the class that drives each one. Revive and
 * Buy both place an ad button on the left and a gold button on the right, as AdOffer.Present
 * expects to hide the first and move the second. Parts with a null picture or an empty text are
 * filled at run time by the attached class, which finds them by the names used here.
 */
using Game.Foundation;
using Game.Screens;
using static Game.Templates.Kit;
using static Game.Templates.MenuKit;

namespace Game.Templates;

/// <summary>The revive, buy and buy-result popups, which no screen opens.</summary>
public sealed class OfferScreens : ITemplateSet
{
    public void Define()
    {
        DefineScreen(GameConst.PATH_UI_RevivePopups, Revive);
        DefineScreen(GameConst.PATH_UI_BuyPopups, Buy);
        DefineScreen(GameConst.PATH_UI_BuyResultPopups, Result);
    }

    /// <summary>
    /// The gold button has no text here because RevivePopups writes the current price. It also
    /// hides txt, the ad offer, when no ads are left.
    /// </summary>
    private static Template Revive() =>
        Popup("ReviewPopups", 860, 780,
                Ribbon(Hue.Red),
                Title("title").Says(MenuText.ReviveTitle),
                Image("hearts", "shop/revive").At(0, 140).Pulsing(),
                Prose("txt", "", 44, 720, 80).Says(MenuText.ReviveOffer).At(0, -50),
                AdButton("btn_AdClick").At(-190, -200),
                Button("btn_GoldClick", Hue.Green, Gold, 360).At(190, -200),
                CloseButton("btn_Close"))
            .With<RevivePopups>();

    /// <summary>
    /// The pack size label is a child of the icon, so its path is bg/Image/icon/Text.
    /// </summary>
    private static Template Buy() =>
        Popup("buyPopups", 860, 780,
                Ribbon(),
                Title("title").Says(MenuText.BuyTitle),
                Well("Image", 420, 330, Rays(320), Picture("icon", null, 230, Label("Text", "", 72, 150).At(110, -100))).At(0, 100),
                AdButton("adBtn").At(-190, -200),
                Button("goldBtn", Hue.Green, Gold, 360).At(190, -200),
                CloseButton("closeButton"))
            .With<BuyPopus>();

    /// <summary>
    /// Lifted above the shop panel because ShopRow.Deliver opens this popup from the shop's rows.
    /// </summary>
    private static Template Result() =>
        Popup("buyResultPopups", 780, 780,
                Picture("result", null, 240).At(0, 200),
                Well("centrebg", 640, 190, Prose("Text", "", 46, 590, 160)).At(0, -36),
                Button("okBtn", Hue.Green, 380).Says(MenuText.Ok).At(0, -236),
                CloseButton("closeBtn"))
            .Lifted(CanvasOrder.OverShopPanel).With<BuyResultPopups>();

    /// <summary>
    /// The count of ads left hangs below the button as its child, so it disappears with the button
    /// when Present hides it.
    /// </summary>
    private static Template AdButton(string name) =>
        Button(name, Hue.Blue, Video, 360).Says(MenuText.WatchAd).Holding(Prose("timeText", "", 34, 340).At(0, -96));
}
