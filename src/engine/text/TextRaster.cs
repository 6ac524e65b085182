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

    public static SKImage Render(TextLook look)
    {
        var pixels = (look.Layout.Size + new Vector2(2 * Margin(look))) * look.Scale;
        using var bitmap = new SKBitmap((int)pixels.X + 1, (int)pixels.Y + 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            if (look.OutlineWidth > 0)
                Pass(canvas, look, outline: true);
            Pass(canvas, look, outline: false);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static void Pass(SKCanvas canvas, TextLook look, bool outline)
    {
        var layout = look.Layout;
        var em = layout.FontSize * look.Scale;
        var margin = Margin(look) * look.Scale;
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var (start, end, width) = layout.Lines[row];
            var x = margin + (layout.Size.X * look.Scale - width * em) * look.Alignment;
            var y = MathF.Round(margin + (Baseline + row * TextLayout.LineHeight) * em);
            for (var i = start; i < Math.Min(end, look.Revealed); i++)
            {
                var (_, glyph, tagged) = layout.Letters[i];
                Pen.Color = (outline ? look.OutlineColor : tagged ?? look.Color).ToSkia();
                Pen.StrokeWidth = (outline ? 2 * look.OutlineWidth : 0) + (glyph.IsThin ? Thickening : 0);
                Pen.Style = Pen.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                canvas.SetMatrix(SKMatrix.CreateScaleTranslation(em, em, x, y));
                if (glyph.Shape is not null)
                    canvas.DrawPath(glyph.Shape, Pen);
                x += glyph.Advance * em;
            }
        }
    }
}
