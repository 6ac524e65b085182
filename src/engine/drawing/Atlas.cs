using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Copies small sprites into one texture as they turn up, so that the graphics driver draws a crowd of them in one call.</summary>
internal sealed class Atlas(GRRecordingContext gpu, float fit) : IDisposable
{
    /// <summary>In screen pixels, like the sizes below.</summary>
    private const int Side = 2048;

    /// <summary>A cannon at its top level, drawn at twice the window's resolution, is 304 wide.</summary>
    public const int LargestSprite = 400;

    private readonly SKSurface surface = SKSurface.Create(gpu, budgeted: false,
        new SKImageInfo((int)(Side * fit), (int)(Side * fit), SKColorType.Rgba8888, SKAlphaType.Premul), 0, GRSurfaceOrigin.TopLeft);

    private readonly Dictionary<SKImage, (Placed? Place, int Frame)> places = [];
    private readonly List<SKImage> waiting = [];

    /// <summary>Counts the frames, so that a picture's entry says when it was last drawn.</summary>
    private int frame;
    private SKPointI next;
    private int rowHeight;

    public SKImage? Page { get; private set; }

    /// <summary>Draws <see cref="Page"/> in its own pixels, for a batch of its pictures; it lives as long as the page.</summary>
    public SKShader? PageShader { get; private set; }

    /// <summary>Once a sprite has found no room, a new atlas will hold what is shown now instead of what once was.</summary>
    public bool IsFull { get; private set; }

    public bool Serves(GRRecordingContext? context, float atFit) => context == gpu && atFit == fit;

    /// <summary>Whether an atlas for a window at <paramref name="atFit"/> takes the picture.</summary>
    public static bool Fits(SKImage picture, float atFit) => Math.Max(picture.Width, picture.Height) <= LargestSprite * atFit;

    /// <summary>Where the picture is on <see cref="Page"/>. One that is new gets its place in the next frame.</summary>
    public Placed? PlaceOf(SKImage picture)
    {
        ref var known = ref CollectionsMarshal.GetValueRefOrNullRef(places, picture);
        if (!Unsafe.IsNullRef(ref known))
        {
            known.Frame = frame;
            return known.Place;
        }
        if (Fits(picture, fit))
            waiting.Add(picture);
        places[picture] = (null, frame);
        return null;
    }

    /// <summary>
    /// Between frames, starts a full atlas over with only the pictures that its last frame drew, moved together on the same page:
    /// so the next frame need not draw them alone, nor paint again the pixels that the atlas had let go. They pass through a
    /// texture of their size only, where a second page would hold as much again as the first for as long as the copy took.
    /// </summary>
    public void StartOver()
    {
        var side = (int)(Side * fit);
        var shown = places.Where(known => known.Value.Place is not null && known.Value.Frame == frame && known.Key.Handle != 0)
            .OrderBy(known => known.Value.Place!.Value.Whole.Height).ToList();
        places.Clear();
        waiting.Clear();
        (next, rowHeight, IsFull) = (default, 0, false);
        List<(SKRect From, SKRect To)> moves = [];
        foreach (var (picture, (place, _)) in shown)
        {
            var was = place!.Value;
            if (Reserve((int)was.Whole.Width + 2, (int)was.Whole.Height + 2) is not { } corner)
                break;
            var (x, y) = (corner.X + 1 - was.Whole.Left, corner.Y + 1 - was.Whole.Top);
            var now = new Placed(Moved(was.Whole), Moved(was.Seen));
            moves.Add((SKRect.Inflate(was.Whole, 1, 1), SKRect.Inflate(now.Whole, 1, 1)));
            places[picture] = (now, frame);

            SKRect Moved(SKRect r) => new(r.Left + x, r.Top + y, r.Right + x, r.Bottom + y);
        }
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        var used = next.Y + rowHeight;
        using var moved = used > 0 && Page is not null ? SKSurface.Create(gpu, budgeted: false,
            new SKImageInfo(side, used, SKColorType.Rgba8888, SKAlphaType.Premul), 0, GRSurfaceOrigin.TopLeft) : null;
        if (moved is not null)
        {
            foreach (var (from, to) in moves)
                moved.Canvas.DrawImage(Page, from, to, SKSamplingOptions.Default, paint);
            // Done before the page is written over.
            moved.Flush();
        }
        PageShader?.Dispose();
        Page?.Dispose();
        surface.Canvas.Clear(SKColors.Transparent);
        if (moved is not null)
            surface.Canvas.DrawSurface(moved, 0, 0, paint);
        Snap();
    }

    /// <summary>Between frames only: changing a texture that a frame is using would copy all of it.</summary>
    public void Pack()
    {
        frame++;
        if (waiting.Count == 0)
            return;
        PageShader?.Dispose();
        Page?.Dispose();
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        // A picture is gone when its sprite has been drawn at another size since.
        foreach (var picture in waiting.Where(picture => picture.Handle != 0).OrderBy(picture => picture.Height))
        {
            if (Reserve(picture.Width + 2, picture.Height + 2) is not { } corner)
                break;
            // The edge is repeated all round, so that tiles meet without a seam.
            var place = SKRect.Create(corner.X + 1, corner.Y + 1, picture.Width, picture.Height);
            var pixels = Pixels.Of(picture);
            using var shader = pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
                SKMatrix.CreateTranslation(place.Left, place.Top));
            paint.Shader = shader;
            surface.Canvas.DrawRect(SKRect.Inflate(place, 1, 1), paint);
            places[picture] = (new(place, Seen(pixels, place)), frame);
            // The page has them now; what draws the picture alone paints them again.
            Pixels.LetGo(picture);
        }
        waiting.Clear();
        Snap();
    }

    private void Snap()
    {
        Page = surface.Snapshot();
        PageShader = Page.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
    }

    /// <summary>Where a picture lies on the page, and the part of that which shows.</summary>
    public readonly record struct Placed(SKRect Whole, SKRect Seen);

    public void Dispose()
    {
        PageShader?.Dispose();
        Page?.Dispose();
        surface.Dispose();
    }

    /// <summary>
    /// The part of the picture's place that is not wholly clear, with a texel to spare all round: smoothed, a pixel outside it draws
    /// nothing, and need not be shaded.
    /// </summary>
    private static SKRect Seen(SKImage picture, SKRect place)
    {
        using var pixels = picture.PeekPixels();
        if (pixels is null || pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            return place;
        var rowBytes = pixels.RowBytes;
        var (left, top, right, bottom) = (pixels.Width, pixels.Height, 0, 0);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = pixels.GetPixelSpan()[(y * rowBytes)..(y * rowBytes + pixels.Width * 4)];
            for (var x = 0; x < pixels.Width; x++)
            {
                if (row[x * 4 + 3] == 0)
                    continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }
        if (right <= left)
            return SKRect.Create(place.Location, SKSize.Empty);
        var seen = SKRect.Intersect(new SKRect(left - 1, top - 1, right + 1, bottom + 1), SKRect.Create(pixels.Width, pixels.Height));
        seen.Offset(place.Location);
        return seen;
    }

    private SKPointI? Reserve(int width, int height)
    {
        var side = (int)(Side * fit);
        if (next.X + width > side)
            (next, rowHeight) = (new(0, next.Y + rowHeight), 0);
        IsFull |= next.Y + height > side;
        if (IsFull)
            return null;
        rowHeight = Math.Max(rowHeight, height);
        next.X += width;
        return next with { X = next.X - width };
    }
}
