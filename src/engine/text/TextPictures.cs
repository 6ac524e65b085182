using SkiaSharp;

namespace Engine;

/// <summary>
/// The pictures of short texts, shared by all widgets so that a label shown many times is one picture in the atlas. Numbers do not
/// come here: <see cref="LetterPictures"/> draws them letter by letter.
/// </summary>
internal static class TextPictures
{
    public const int LongestText = 5;
    private const int Capacity = 400;

    private static readonly Dictionary<(string Text, float FontSize, int Lines, TextLook Look), SKImage> Known = [];

    public static SKImage For(string text, TextLook look)
    {
        var key = (text, look.Layout.FontSize, look.Layout.Lines.Count, look with { Layout = null! });
        if (Known.TryGetValue(key, out var picture))
            return picture;
        // Widgets may still show the old ones, so they are left to the garbage collector.
        if (Known.Count == Capacity)
            Known.Clear();
        return Known[key] = TextRaster.Render(look);
    }
}
