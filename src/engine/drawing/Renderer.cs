using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Draws the scene, letterboxed.</summary>
internal static partial class Renderer
{
    private static readonly SKColor Bars = new(0x1C, 0x0F, 0x24);

    private static Painter Painter = new();
    private static Backdrop Backdrop = new();

    /// <summary>Lets go of what was kept for the last window, while its graphics context still lives.</summary>
    public static void Reset()
    {
        Painter.Dispose();
        Backdrop.Dispose();
        (Painter, Backdrop) = (new(), new());
    }

    public static void Draw(SKCanvas canvas, SKSizeI size)
    {
        if (size.Width <= 0 || size.Height <= 0)
            return;
        var fit = Screen.Fit(new(size.Width, size.Height));
        Painter.PrepareAtlas(canvas, fit);
        using (var rehearsed = Scratch<DrawItem>.Take())
        {
            Rehearsal.Take(rehearsed.Items);
            Rehearsal.Drawn = 0;
            if (rehearsed.Items.Count > 0)
                Rehearse(canvas, size, fit, CollectionsMarshal.AsSpan(rehearsed.Items));
        }
        using var list = DrawList.Collect();
        var items = CollectionsMarshal.AsSpan(list.Items);
        Screen.Drawn = items.Length;
        Screen.FramesDrawn++;
        if (Backdrop.Update(items, canvas, size) is { } stale)
        {
            stale.Clear(Bars);
            DrawLetterboxed(stale, size, Backdrop.Kept(items));
        }
        if (Backdrop.Count > 0)
            Backdrop.CopyTo(canvas);
        else
            canvas.Clear(Bars);
        foreach (var moving in Backdrop.Moving)
            DrawLetterboxed(canvas, size, items.Slice(moving, 1));
        DrawLetterboxed(canvas, size, items[Backdrop.Count..]);
    }

    /// <summary>
    /// Draws the copies as they will show. They are first drawn clipped away, which makes their pictures and puts them in the
    /// atlas but asks nothing of the driver, since a picture outside the atlas is drawn another way. The frame's own drawing then
    /// covers them; a canvas would drop, unseen, what a clear of all of it hides, so they go to the driver first.
    /// </summary>
    private static void Rehearse(SKCanvas canvas, SKSizeI size, float fit, ReadOnlySpan<DrawItem> items)
    {
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Empty);
        DrawLetterboxed(canvas, size, items);
        canvas.RestoreToCount(saved);
        Painter.PrepareAtlas(canvas, fit);
        DrawLetterboxed(canvas, size, items);
        canvas.Flush();
        Rehearsal.Drawn = items.Length;
    }

    private static void DrawLetterboxed(SKCanvas canvas, SKSizeI size, ReadOnlySpan<DrawItem> items)
    {
        var window = new Vector2(size.Width, size.Height);
        var fit = Screen.Fit(window);
        var corner = Vector2.Round((window - Screen.Size * fit) / 2);
        var toWindow = new Matrix3x2(fit, 0, 0, -fit, corner.X, corner.Y + Screen.Height * fit);
        var saved = canvas.Save();
        var area = SKRect.Create(corner.X, corner.Y, Screen.Width * fit, Screen.Height * fit);
        canvas.ClipRect(area);
        for (var rest = items; !rest.IsEmpty;)
        {
            var (camera, count) = (rest[0].Camera, 1);
            while (count < rest.Length && rest[count].Camera == camera)
                count++;
            if (camera.Filter is { } filter)
                DrawFiltered(canvas, area, fit, rest[..count], filter);
            else
                DrawItems(canvas, fit, toWindow, rest[..count]);
            rest = rest[count..];
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>The items are all of one camera.</summary>
    private static void DrawItems(SKCanvas canvas, float fit, Matrix3x2 toWindow, ReadOnlySpan<DrawItem> items)
    {
        Painter.BeginFrame(canvas, fit);
        var view = items[0].Camera.View * toWindow;
        foreach (var item in items)
        {
            try
            {
                Painter.Begin(item.Drawable, item.Opacity, item.Camera, view);
                item.Drawable.Draw(Painter);
            }
            catch (Exception error)
            {
                item.Drawable.Enabled = false;
                Log.Uncaught(error);
            }
        }
        Painter.EndFrame();
    }
}
