using SkiaSharp;

namespace Engine;

/// <summary>
/// Keeps the rearmost sprites in one picture for as long as none of them changes. In a battle those are hundreds (grass, road,
/// the board's floor), which cost a software renderer nearly half its frame.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>For how many frames a sprite must have stood still before it is kept.</summary>
    private const int Patience = 30;

    /// <summary>Painting the picture anew for fewer extra sprites than this does not pay.</summary>
    private const int LeastGain = 24;

    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<(Look Look, int Age)> watched = [];
    private (GRRecordingContext? Context, SKSizeI Size) madeFor;
    private SKSurface? surface;

    /// <summary>How many of the frame's first items the picture holds.</summary>
    public int Count { get; private set; }

    /// <summary>When the picture must be painted anew, answers the canvas to paint the first <see cref="Count"/> items on.</summary>
    public SKCanvas? Update(ReadOnlySpan<DrawItem> items, SKCanvas window, SKSizeI size)
    {
        var still = CountStill(items);
        if (madeFor != (window.Context, size))
        {
            surface?.Dispose();
            (surface, madeFor, Count) = (null, (window.Context, size), 0);
        }
        if (still >= Count && still < Count + LeastGain)
            return null;
        Count = still < LeastGain ? 0 : still;
        if (Count == 0)
            return null;
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface ??= madeFor.Context is { } gpu ? SKSurface.Create(gpu, budgeted: false, format) : SKSurface.Create(format);
        return surface.Canvas;
    }

    public void CopyTo(SKCanvas window) => window.DrawSurface(surface, 0, 0, copy);

    public void Dispose()
    {
        surface?.Dispose();
        copy.Dispose();
    }

    private int CountStill(ReadOnlySpan<DrawItem> items)
    {
        var (plain, still) = (0, 0);
        for (; plain < items.Length; plain++)
        {
            if (items[plain] is not { Drawable: SpriteView { Material: null } view, Camera.Filter: null } item)
                break;
            var look = new Look(view, view.Sprite, view.Object.World, item.Camera.Object.World, item.Camera.HalfHeight, item.Opacity,
                view.Color, view.Flash, view.Size, view.PixelsPerUnit, view.Greyed, view.Upright);
            if (plain == watched.Count)
                watched.Add(default);
            watched[plain] = (look, watched[plain].Look == look ? Math.Min(watched[plain].Age + 1, Patience) : 0);
            if (still == plain && watched[plain].Age == Patience)
                still++;
        }
        watched.RemoveRange(plain, watched.Count - plain);
        return still;
    }

    /// <summary>All that decides what a sprite view draws.</summary>
    private readonly record struct Look(SpriteView View, Sprite? Sprite, Matrix4x4 World, Matrix4x4 Camera, float HalfHeight,
        float Opacity, Color Color, Color Flash, Vector2? Size, float PixelsPerUnit, bool Greyed, bool Upright);
}
