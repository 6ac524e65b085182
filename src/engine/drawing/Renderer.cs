using SkiaSharp;

namespace Engine;

/// <summary>Draws the scene, letterboxed.</summary>
internal static class Renderer
{
    private static readonly SKColor Bars = new(0x1C, 0x0F, 0x24);
    private static readonly Painter Painter = new();

    public static void Draw(SKCanvas canvas, SKSizeI size)
    {
        var window = new Vector2(size.Width, size.Height);
        var fit = Screen.Fit(window);
        if (fit <= 0)
            return;
        var corner = Vector2.Round((window - Screen.Size * fit) / 2);
        var toWindow = new Matrix3x2(fit, 0, 0, -fit, corner.X, corner.Y + Screen.Height * fit);
        canvas.Clear(Bars);
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(corner.X, corner.Y, Screen.Width * fit, Screen.Height * fit));
        Painter.BeginFrame(canvas, fit);
        using var list = DrawList.Collect();
        foreach (var item in list.Items)
        {
            try
            {
                if (Painter.Begin(item.Drawable, item.Opacity, item.Camera.View * toWindow))
                    item.Drawable.Draw(Painter);
            }
            catch (Exception error)
            {
                item.Drawable.Enabled = false;
                Log.Uncaught(error);
            }
        }
        canvas.RestoreToCount(saved);
    }
}
