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
        Painter.PrepareAtlas(canvas, Screen.Fit(new(size.Width, size.Height)));
        using (var unseen = Scratch<DrawItem>.Take())
        using (var seen = Scratch<DrawItem>.Take())
        {
            Rehearsal.Take(unseen.Items, seen.Items);
            Rehearse(canvas, size, CollectionsMarshal.AsSpan(unseen.Items), CollectionsMarshal.AsSpan(seen.Items));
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
    /// Draws the copies that wait for a rehearsal. The <paramref name="unseen"/> are drawn clipped away, which makes their pictures
    /// and puts them in the atlas for the next frame but asks nothing of the driver: a picture outside the atlas is drawn another
    /// way. The <paramref name="seen"/> are drawn as they will show. The frame's own drawing then covers them; a canvas would drop,
    /// unseen, what a clear of all of it hides, so they go to the driver first.
    /// </summary>
    private static void Rehearse(SKCanvas canvas, SKSizeI size, ReadOnlySpan<DrawItem> unseen, ReadOnlySpan<DrawItem> seen)
    {
        Rehearsal.Drawn = 0;
        if (!unseen.IsEmpty)
        {
            var saved = canvas.Save();
            canvas.ClipRect(SKRect.Empty);
            DrawLetterboxed(canvas, size, unseen);
            canvas.RestoreToCount(saved);
        }
        if (seen.IsEmpty)
            return;
        DrawLetterboxed(canvas, size, seen);
        canvas.Flush();
        Rehearsal.Drawn = seen.Length;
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
