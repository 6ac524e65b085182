using SkiaSharp;

namespace Engine;

/// <summary>Draws outlined text into a picture.</summary>
internal static class TextRaster
{
    /// <summary>From the top of a line's box to its baseline, so that capitals sit in the middle.</summary>
    private const float Baseline = 0.85f;
    private const float Thickening = 0.035f;

    private static readonly SKPaint Pen = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    /// <summary>The room around the text for its outline and for letters that hang over, in local units.</summary>
    public static float Margin(TextLook look) => look.Layout.FontSize * (0.2f + look.OutlineWidth);

    /// <summary>The height of a text's picture, in its pixels.</summary>
    public static int Height(TextLook look) => (int)((look.Layout.Size.Y + 2 * Margin(look)) * look.Scale) + 1;

    /// <summary>Where a line's first letter stands in the text's picture, and its baseline, in the picture's pixels.</summary>
    public static (float X, float Baseline) LineStart(TextLook look, int row)
    {
        var layout = look.Layout;
        var (em, margin) = (layout.FontSize * look.Scale, Margin(look) * look.Scale);
        return (margin + (layout.Size.X * look.Scale - layout.Lines[row].Width * em) * look.Alignment,
            MathF.Round(margin + (Baseline + row * TextLayout.LineHeight) * em));
    }

    public static SKImage Render(TextLook look)
    {
        var pixels = (look.Layout.Size + new Vector2(2 * Margin(look))) * look.Scale;
        return Rendered((int)pixels.X + 1, Height(look), canvas =>
        {
            if (look.OutlineWidth > 0)
                Pass(canvas, look, outline: true);
            Pass(canvas, look, outline: false);
        });
    }

    /// <summary>One letter, its outline under its fill as in <see cref="Render"/>, with its origin at <paramref name="origin"/>.</summary>
    public static SKImage RenderLetter(Glyph glyph, float em, int width, int height, Vector2 origin, Color color, Color outlineColor,
        float outline) =>
        Rendered(width, height, canvas =>
        {
            if (outline > 0)
                DrawLetter(canvas, glyph, em, origin, outlineColor, outline);
            DrawLetter(canvas, glyph, em, origin, color, 0);
        });

    private static SKImage Rendered(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static void Pass(SKCanvas canvas, TextLook look, bool outline)
    {
        var layout = look.Layout;
        var em = layout.FontSize * look.Scale;
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var (start, end, _) = layout.Lines[row];
            var (x, y) = LineStart(look, row);
            for (var i = start; i < Math.Min(end, look.Revealed); i++)
            {
                var (_, glyph, tagged) = layout.Letters[i];
                DrawLetter(canvas, glyph, em, new(x, y), outline ? look.OutlineColor : tagged ?? look.Color, outline ? look.OutlineWidth : 0);
                x += glyph.Advance * em;
            }
        }
    }

    private static void DrawLetter(SKCanvas canvas, Glyph glyph, float em, Vector2 origin, Color color, float outline)
    {
        if (glyph.Shape is null)
            return;
        Pen.Color = color.ToSkia();
        Pen.StrokeWidth = 2 * outline + (glyph.IsThin ? Thickening : 0);
        Pen.Style = Pen.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(em, em, origin.X, origin.Y));
        canvas.DrawPath(glyph.Shape, Pen);
    }
}
