using SkiaSharp;

namespace Engine;

/// <summary>
/// Pictures of single letters, each with its outline, from which numbers are drawn. Numbers change with every hit; drawn letter by
/// letter, a new value needs no picture of its own, and all of them stay in the atlas.
/// </summary>
internal static class LetterPictures
{
    /// <summary>What a number may hold besides digits.</summary>
    private const string Signs = "+-−/%.,:×x ";

    private const int Capacity = 1000;

    private static readonly Dictionary<Key, SKImage> Known = [];

    /// <summary>Whether the text is a number on one line, with no colour of its own, so that it can be drawn letter by letter.</summary>
    public static bool Serve(TextLook look)
    {
        var layout = look.Layout;
        if (layout.Lines.Count != 1 || look.Revealed < layout.Letters.Count)
            return false;
        foreach (var letter in layout.Letters)
        {
            if (letter.Color is not null || !(char.IsAsciiDigit((char)letter.CodePoint) || Signs.Contains((char)letter.CodePoint)))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Draws each letter where <see cref="TextRaster.Render"/> puts it in the text's picture, whose top left is the origin of the
    /// painter's space. A letter's picture holds its outline under its fill, so that a letter is one quad; a neighbour's outline
    /// then lies over the edge of a fill where the two touch, which changes a few pixels of the text's whole picture.
    /// </summary>
    internal static void Draw(Painter painter, TextLook look, Color tint)
    {
        var (layout, height) = (look.Layout, TextRaster.Height(look));
        var em = layout.FontSize * look.Scale;
        var margin = MathF.Ceiling(TextRaster.Margin(look) * look.Scale);
        var (x, baseline) = TextRaster.LineStart(look, 0);
        foreach (var (_, glyph, _) in layout.Letters)
        {
            if (glyph.Shape is not null)
            {
                var picture = For(new(glyph, em, look.Color, look.OutlineColor, look.OutlineWidth, height, baseline, margin));
                // Letters land on whole pixels, where they are sharpest; the text moves by less than half a pixel.
                var left = MathF.Round(x) - margin;
                painter.SpritePicture(picture, new Box(new(left, -picture.Height), new(left + picture.Width, 0)), tint);
            }
            x += glyph.Advance * em;
        }
    }

    private static SKImage For(Key key)
    {
        if (Known.TryGetValue(key, out var picture))
            return picture;
        // Widgets may still show the old ones, so they are left to the garbage collector.
        if (Known.Count == Capacity)
            Known.Clear();
        var width = (int)MathF.Ceiling(key.Glyph.Advance * key.Em + 2 * key.Margin) + 1;
        return Known[key] = TextRaster.RenderLetter(key.Glyph, key.Em, width, key.Height, new(key.Margin, key.Baseline), key.Color,
            key.OutlineColor, key.Outline);
    }

    private readonly record struct Key(
        Glyph Glyph, float Em, Color Color, Color OutlineColor, float Outline, int Height, float Baseline, float Margin);
}
