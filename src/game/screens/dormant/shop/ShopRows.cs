/*
 * Lays out the two kinds of shop row and attaches PropItem or GiftBagItem to them. Both keep
 * buyButton and tagImg under bg because ShopRow looks for them there. Prices, counts, names and
 * tags are left empty for those classes to fill.
 */
using Game.Screens;
using static Game.Templates.Kit;

namespace Game.Templates;

/// <summary>The rows of the shop's two lists, which the shop holds but never fills.</summary>
public static class ShopRows
{
    public static Template GoldPack() =>
        Node("propItem",
                Card("bg", 800, 180,
                    Picture("icon", "props/icon_gold", 130).At(-290, 6),
                    Label("num", "", 60, 260).At(-70, 6).Tinted(Palette.Gold),
                    Button("buyButton", Hue.Green, 260, 120).At(240, 0),
                    Picture("tagImg", null, 120).At(-380, 66)))
            .Sized(800, 190).With<PropItem>();

    /// <summary>
    /// The well holds propItem1 to propItem4: gold first, then one line for each of the props 1 to
    /// 3.
    /// </summary>
    public static Template GiftBag() =>
        Node("giftBagItem",
                Card("bg", 800, 300,
                    Well("leftGiftBag", 160, 250, Enumerable.Range(1, 4).Select(Line)).At(-300, 6),
                    Image("Image", "ui/glow").Sized(220, 220).At(-142, 0),
                    Picture("recommendIcon", null, 160).At(-142, 0),
                    Node("titile", Prose("Text", "", 52, 400)).At(160, 76),
                    Node("gold", Label("Text", "", 40, 200)).At(-142, -100),
                    Button("buyButton", Hue.Green, 300, 120).At(160, -50),
                    Picture("tagImg", null, 100).At(380, 126)))
            .Sized(800, 310).With<GiftBagItem>();

    /// <summary>
    /// Lines are 58 apart and centred in the well: 1 to 4 lie at 87, 29, -29 and -87.
    /// </summary>
    private static Template Line(int number) =>
        Node("propItem" + number, Picture("icon", null, 52).At(-46, 0), Prose("Text", "", 30, 90).At(28, 0))
            .At(0, 145 - 58 * number).Inactive();
}
