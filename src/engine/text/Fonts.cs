/*
 * Turns a code point into a glyph at font size 1 and keeps it in Glyphs, so that later requests
 * skip the search and the measuring. For tries the preferred families in order, then falls back on
 * the font that the system matches to the character.
 */
using SkiaSharp;

namespace Engine;

/// <summary>The system's fonts, chosen letter by letter from a list of preferences.</summary>
internal static class Fonts
{
    /// <summary>The size at which letters are measured; widths scale from it.</summary>
    private const float Reference = 100;

    private static readonly string[] Preferred =
    [
        "Quicksand", "Arial Rounded MT Bold", "Segoe UI", "WenQuanYi Micro Hei", "Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei",
    ];

    /// <summary>
    /// Lazy opens a family only when a search gets that far, and remembers the null of a missing
    /// one.
    /// </summary>
    private static readonly Lazy<SKFont?>[] Candidates =
        [.. Preferred.Select(family => new Lazy<SKFont?>(() => Open(family)))];

    private static readonly Dictionary<int, Glyph> Glyphs = [];

    public static Glyph For(int codePoint)
    {
        if (!Glyphs.TryGetValue(codePoint, out var glyph))
        {
            var font = Candidates.Select(candidate => candidate.Value).FirstOrDefault(f => f?.ContainsGlyph(codePoint) == true)
                ?? Bold(SKFontManager.Default.MatchCharacter(codePoint) ?? SKTypeface.Default);
            var id = font.GetGlyph(codePoint);
            var shape = font.GetGlyphPath(id);
            shape?.Transform(SKMatrix.CreateScale(1 / Reference, 1 / Reference));
            // An advance of 60 at size 100 is stored as 0.6.
            Glyphs[codePoint] = glyph = new(shape, font.MeasureText([id]) / Reference, !font.Typeface.IsBold);
        }
        return glyph;
    }

    /// <summary>
    /// MatchFamily may answer with a substitute face, hence the comparison of names.
    /// </summary>
    private static SKFont? Open(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family ? Bold(face) : null;

    private static SKFont Bold(SKTypeface face) => new(face, Reference) { Hinting = SKFontHinting.None, LinearMetrics = true };
}
