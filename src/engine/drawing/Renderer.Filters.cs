/*
 * Gives a camera's filter whole textures to work on. DrawLetterboxed passes one camera's run of
 * items, never empty, which is drawn into a source texture. The filter fills a destination, which
 * is then drawn over the letterboxed area.
 */
using SkiaSharp;

namespace Engine;

internal static partial class Renderer
{
    /// <summary>Draws one camera's items into a texture, and shows what the filter makes of it.</summary>
    private static void DrawFiltered(SKCanvas canvas, SKRect area, float fit, ReadOnlySpan<DrawItem> items, IFrameFilter filter)
    {
        var camera = items[0].Camera;
        var (width, height) = ((int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height));
        // Rows count downwards, so y is flipped: with fit 0.5 and height 960, y = 1920 lands on
        // row 0.
        var toTexture = new Matrix3x2(fit, 0, 0, -fit, 0, height);
        using Texture source = new(width, height), destination = new(width, height);
        using (var colours = new SKCanvas(source.Bitmap))
            DrawItems(colours, fit, toTexture, items);
        using var depth = camera.RecordsDepth ? new Texture(width, height) : null;
        if (depth is not null)
            DrawDepths(depth, fit, toTexture, items);
        camera.DepthTexture = depth;
        Log.Guard(() => filter.Filter(source, destination));
        // Unset before the texture is disposed at the end of the method.
        camera.DepthTexture = null;
        canvas.ResetMatrix();
        canvas.DrawImage(destination.Image, area, Painter.Smooth);
    }

    /// <summary>Each item is flat, so its silhouette has the one depth of its object.</summary>
    private static void DrawDepths(Texture texture, float fit, Matrix3x2 toTexture, ReadOnlySpan<DrawItem> items)
    {
        using var canvas = new SKCanvas(texture.Bitmap);
        // Pure red is depth 255 with no fraction, so uncovered pixels read as the far plane.
        canvas.Clear(SKColors.Red);
        foreach (ref readonly var item in items)
        {
            var camera = item.Camera;
            var depth = 255 * Maths.Clamp01((camera.DistanceTo(item.Drawable.Object.Position) - camera.Near) / (camera.Far - camera.Near));
            // Red holds the whole part and green the fraction: depth 0.3 gives 76.5, so 76 and
            // 127. SrcIn keeps the silhouette's alpha.
            using var flat = SKColorFilter.CreateBlendMode(new((byte)depth, (byte)(depth % 1 * 255), 0), SKBlendMode.SrcIn);
            using var silhouette = new SKPaint { ColorFilter = flat };
            canvas.SaveLayer(silhouette);
            DrawItems(canvas, fit, toTexture, new(in item));
            canvas.Restore();
        }
    }
}
