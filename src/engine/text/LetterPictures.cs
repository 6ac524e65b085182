using SkiaSharp;

namespace Engine;

/// <summary>
/// Pictures of single letters, each with its outline, from which numbers are drawn. Numbers change with every hit; drawn letter by
/// letter, a new value needs no picture of its own, and all of them stay in the atlas. A number that has stayed as it is, as most
/// of a crowd's are, is drawn from one picture made of its letters' pictures, which looks the same and is a single quad.
/// </summary>
internal static class LetterPictures
{
    /// <summary>What a number may hold besides digits.</summary>
    private const string Signs = "+-−/%.,:×x ";

    private const int Capacity = 1000;

    /// <summary>How long a number must have stayed as it is, in seconds, before it is drawn from a picture of its own.</summary>
    public const float Steady = 1;

    private const int WholeCapacity = 400;

    private static readonly Dictionary<Key, SKImage> Known = [];
    private static readonly Dictionary<WholeKey, (SKImage? Picture, float Left)> Wholes = [];
    private static readonly List<(SKImage Picture, float Left)> Laid = [];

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
    public static void Draw(Painter painter, TextLook look, Color tint)
    {
        foreach (var (picture, left) in Lay(look))
            painter.SpritePicture(picture, new Box(new(left, -picture.Height), new(left + picture.Width, 0)), tint);
    }

    /// <summary>
    /// Draws <paramref name="text"/>, laid out in <paramref name="look"/>, from one picture of all its letters as <see cref="Draw"/>
    /// lays them. Answers false, having drawn nothing, while that picture waits for its place in the atlas.
    /// </summary>
    public static bool DrawWhole(Painter painter, TextLook look, string text, Color tint)
    {
        var margin = MathF.Ceiling(TextRaster.Margin(look) * look.Scale);
        var (start, baseline) = TextRaster.LineStart(look, 0);
        var key = new WholeKey(text, look.Layout.FontSize * look.Scale, look.Color, look.OutlineColor, look.OutlineWidth,
            TextRaster.Height(look), baseline, margin, start);
        if (!Wholes.TryGetValue(key, out var whole))
        {
            if (Wholes.Count == WholeCapacity)
                Wholes.Clear();
            whole = Wholes[key] = Compose(Lay(look));
        }
        return whole.Picture is { } picture
            && painter.SpritePictureInBatch(picture, new Box(new(whole.Left, -picture.Height), new(whole.Left + picture.Width, 0)), tint);
    }

    /// <summary>Each letter's picture, and where its left edge lands in the text's picture, whose top left is the origin.</summary>
    private static List<(SKImage Picture, float Left)> Lay(TextLook look)
    {
        var (layout, height) = (look.Layout, TextRaster.Height(look));
        var em = layout.FontSize * look.Scale;
        var margin = MathF.Ceiling(TextRaster.Margin(look) * look.Scale);
        var (x, baseline) = TextRaster.LineStart(look, 0);
        Laid.Clear();
        foreach (var (_, glyph, _) in layout.Letters)
        {
            // Letters land on whole pixels, where they are sharpest; the text moves by less than half a pixel.
            if (glyph.Shape is not null)
            {
                var key = new Key(glyph, em, look.Color, look.OutlineColor, look.OutlineWidth, height, baseline, margin);
                Laid.Add((For(key), MathF.Round(x) - margin));
            }
            x += glyph.Advance * em;
        }
        return Laid;
    }

    /// <summary>The letters' pictures laid one over another where they land, on whole pixels, as they would be drawn.</summary>
    private static (SKImage? Picture, float Left) Compose(List<(SKImage Picture, float Left)> letters)
    {
        if (letters.Count == 0)
            return (null, 0);
        var (left, right, height) = (float.MaxValue, float.MinValue, 0);
        foreach (var (picture, at) in letters)
            (left, right, height) = (MathF.Min(left, at), MathF.Max(right, at + picture.Width), Math.Max(height, picture.Height));
        using var bitmap = new SKBitmap((int)(right - left), height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            foreach (var (picture, at) in letters)
                canvas.DrawImage(picture, at - left, 0, SKSamplingOptions.Default, null);
        }
        bitmap.SetImmutable();
        return (SKImage.FromBitmap(bitmap), left);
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

    private readonly record struct WholeKey(string Text, float Em, Color Color, Color OutlineColor, float Outline, int Height,
        float Baseline, float Margin, float Start);

    private readonly record struct Key(
        Glyph Glyph, float Em, Color Color, Color OutlineColor, float Outline, int Height, float Baseline, float Margin);
}
