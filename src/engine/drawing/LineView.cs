/*
 * Joins the points into one path and strokes it once, so that a translucent line does not darken
 * where its segments meet.
 */
using SkiaSharp;

namespace Engine;

/// <summary>A line with round joins through points of the world.</summary>
public sealed class LineView : Drawable
{
    /// <summary>
    /// Shared by all lines, so each draw must set width and colour before it strokes.
    /// </summary>
    private static readonly SKPaint Pen =
        new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public List<Vector3> Points { get; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    internal override void Draw(Painter painter)
    {
        // One point makes no segment, so it shows nothing despite the round caps.
        if (Points.Count < 2)
            return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(painter.PointOf(Points[0]));
        for (var i = 1; i < Points.Count; i++)
            builder.LineTo(painter.PointOf(Points[i]));
        using var path = builder.Detach();
        (Pen.StrokeWidth, Pen.Color) = (Width, (Color * (Material?.Color ?? Color.White)).ToSkia(painter.Opacity));
        painter.Use(painter.View);
        painter.Canvas.DrawPath(path, Pen);
    }
}
