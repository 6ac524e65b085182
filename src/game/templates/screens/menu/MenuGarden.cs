/*
 * Builds the menu's backdrop from sprites placed in canvas pixels, with orders running from the
 * sky at 0 to the tower and title at 4.
 */
namespace Game.Templates;

/// <summary>The painted scene behind the menu, measured in canvas pixels.</summary>
public static class MenuGarden
{
    public static Template Build() =>
        Node("Garden",
                Piece("sky", "menu/sky", 0),
                Piece("farCloud", "menu/cloud", 1).At(360, 400).Scaled(0.7f).Faded(0.8f),
                Piece("highCloud", "menu/cloud", 1).At(-380, 760).Scaled(0.9f).Faded(0.7f),
                Piece("nearCloud", "menu/cloud", 1).At(-330, 130).Scaled(1.1f),
                Piece("lowCloud", "menu/cloud", 1).At(400, 120),
                Piece("lawn", "menu/garden", 2),
                Piece("flag", "menu/flag", 3).At(0, 396).Scaled(0.6f).Animated("menu", "wave"),
                Piece("tower", "menu/tower", 4).At(0, 45),
                Piece("title", "menu/title", 4).At(0, 595))
            .Scaled(Layout.Pixel).Animated("menu", "breeze");

    /// <summary>
    /// One sprite pixel is one unit here, and the root's scale turns that into world units: the
    /// flag's y of 396 becomes 396 / 192 = 2.0625.
    /// </summary>
    private static Template Piece(string name, string sprite, int order) => Art(name, sprite, order, pixelsPerUnit: 1);
}
