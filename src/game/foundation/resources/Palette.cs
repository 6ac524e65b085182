namespace Game.Templates;

/// <summary>The colours of docs/look.md that templates tint with.</summary>
public static class Palette
{
    public static readonly Color Plum = Color.Rgb(0x3B2147);
    public static readonly Color Gold = Color.Rgb(0xFFC928);
    public static readonly Color Red = Color.Rgb(0xF4503F);
    public static readonly Color Green = Color.Rgb(0x5CCB3C);
    public static readonly Color Blue = Color.Rgb(0x38A8F5);
    public static readonly Color Purple = Color.Rgb(0xA763EC);

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly Color Shade = Color.Rgb(0x2A1535, 0.7f);
}
