/*
 * Holds a colour as four floats, which TryParse reads from hex text and ToSkia turns into bytes
 * for drawing. Lerp and the product work on each component, alpha included, without clamping;
 * values are brought into range only in ToByte.
 */
using System.Globalization;
using SkiaSharp;

namespace Engine;

/// <summary>A colour with straight alpha; every component runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From a number such as 0x3B2147.</summary>
    public static Color Rgb(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = Clear;
        if (text.Length is not (7 or 9) || text[0] != '#' || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // With 9 characters the last two digits are alpha: #3B214780 gives the colour 3B2147 and
        // alpha 128 / 255.
        color = text.Length == 7 ? Rgb((int)bits) : Rgb((int)(bits >> 8), (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    internal SKColor ToSkia(float opacity = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * opacity));

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest byte: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);
}
