using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Keeps the rearmost sprites in one picture for as long as none of them changes. In a battle those are hundreds (grass, road,
/// the board's floor), which cost a software renderer nearly half its frame. A few sprites among them may move, such as the
/// home that shakes when it is hit: each is left out of the picture and drawn over it, which comes out the same while it keeps
/// clear of every kept sprite after it.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>For how many frames a sprite must have stood still before it is kept.</summary>
    private const int Patience = 30;

    /// <summary>
    /// As <see cref="Patience"/>, while the picture stands for nothing, as when a scene begins: until it is painted, every sprite
    /// is drawn alone, which made the first half second of a battle its slowest.
    /// </summary>
    private const int FirstPatience = 4;

    /// <summary>
    /// As <see cref="Patience"/>, once the picture had to be painted anew because one of its sprites changed. Sprites that change
    /// every few seconds, as a board's cubes do in play, would otherwise be painted into the picture and out again each time, two
    /// paintings that cost more than drawing them does.
    /// </summary>
    private const int UnsettledPatience = 300;

    /// <summary>Painting the picture anew for fewer extra sprites than this does not pay.</summary>
    private const int LeastGain = 24;

    /// <summary>How many moving sprites the picture may leave out.</summary>
    private const int MostMoving = 4;

    /// <summary>Room for smoothing around a sprite's box, in the canvas's units.</summary>
    private const float Margin = 4;

    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<(Look Look, int Age)> watched = [];
    private (GRRecordingContext? Context, SKSizeI Size) madeFor;
    private SKSurface? surface;

    private readonly List<int> found = [];

    /// <summary>Where the moving sprites under test draw, in the order of the list they come from.</summary>
    private readonly List<Box> movingAreas = [];
    private readonly List<DrawItem> kept = [];

    /// <summary>Whether the picture was last painted because one of its sprites changed.</summary>
    private bool unsettled;

    /// <summary>How many of the frame's first items the picture stands for.</summary>
    public int Count { get; private set; }

    /// <summary>Those of the first <see cref="Count"/> items that the picture leaves out, in order, to be drawn over it.</summary>
    public List<int> Moving { get; } = [];

    /// <summary>When the picture must be painted anew, answers the canvas to paint the first <see cref="Count"/> items on.</summary>
    public SKCanvas? Update(ReadOnlySpan<DrawItem> items, SKCanvas window, SKSizeI size)
    {
        var still = CountStill(items);
        if (madeFor != (window.Context, size))
        {
            surface?.Dispose();
            (surface, madeFor, Count) = (null, (window.Context, size), 0);
            Moving.Clear();
        }
        var holds = Holds(items);
        if (holds && still < Count + LeastGain)
            return null;
        unsettled = !holds && Count > 0;
        Count = still < LeastGain ? 0 : still;
        Moving.Clear();
        if (Count == 0)
            return null;
        Moving.AddRange(found);
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface ??= madeFor.Context is { } gpu ? SKSurface.Create(gpu, budgeted: false, format) : SKSurface.Create(format);
        return surface.Canvas;
    }

    public void CopyTo(SKCanvas window) => window.DrawSurface(surface, 0, 0, copy);

    /// <summary>What the picture is painted from: the first <see cref="Count"/> items but the moving ones.</summary>
    public ReadOnlySpan<DrawItem> Kept(ReadOnlySpan<DrawItem> items)
    {
        if (Moving.Count == 0)
            return items[..Count];
        kept.Clear();
        for (var i = 0; i < Count; i++)
        {
            if (!Moving.Contains(i))
                kept.Add(items[i]);
        }
        return CollectionsMarshal.AsSpan(kept);
    }

    public void Dispose()
    {
        surface?.Dispose();
        copy.Dispose();
    }

    /// <summary>
    /// How many of the first items the picture could stand for now: sprites that stood still, and the moving ones among them
    /// that keep clear of every still one after them, which <see cref="found"/> lists.
    /// </summary>
    private int CountStill(ReadOnlySpan<DrawItem> items)
    {
        var plain = Watch(items);
        var patience = Count == 0 ? FirstPatience : unsettled ? UnsettledPatience : Patience;
        var still = 0;
        found.Clear();
        movingAreas.Clear();
        for (var i = 0; i < plain; i++)
        {
            if (watched[i].Age >= patience)
            {
                if (!IsClearOfMoving(items[i], found, i))
                    break;
                still = i + 1;
            }
            else if (found.Count == MostMoving)
            {
                break;
            }
            else
            {
                found.Add(i);
                movingAreas.Add(AreaOf(items[i]));
            }
        }
        // Moving sprites behind no kept one are simply drawn with the rest.
        while (found.Count > 0 && found[^1] >= still)
            found.RemoveAt(found.Count - 1);
        return still;
    }

    /// <summary>Whether the picture painted last still stands for its items.</summary>
    private bool Holds(ReadOnlySpan<DrawItem> items)
    {
        if (Count > watched.Count)
            return false;
        // Checked in every frame, a sprite that has changed since it was kept is caught while its age is 0.
        for (var i = 0; i < Count; i++)
        {
            if (watched[i].Age == 0 && !Moving.Contains(i))
                return false;
        }
        movingAreas.Clear();
        foreach (var moving in Moving)
            movingAreas.Add(AreaOf(items[moving]));
        for (var i = 0; i < Count && Moving.Count > 0; i++)
        {
            if (!Moving.Contains(i) && !IsClearOfMoving(items[i], Moving, i))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the item at <paramref name="index"/> lies clear of those of the <paramref name="moving"/> sprites that come before it,
    /// whose areas <see cref="movingAreas"/> holds.
    /// </summary>
    private bool IsClearOfMoving(DrawItem item, List<int> moving, int index)
    {
        if (moving.Count == 0 || moving[0] > index)
            return true;
        var area = AreaOf(item);
        for (var i = 0; i < moving.Count && moving[i] < index; i++)
        {
            if (movingAreas[i].Overlaps(area))
                return false;
        }
        return true;
    }

    /// <summary>Where a sprite view draws, in its camera's view, as its painter places it.</summary>
    private static Box AreaOf(DrawItem item)
    {
        var view = (SpriteView)item.Drawable;
        if (view.Sprite is not { } sprite)
            return default;
        var camera = item.Camera;
        var world = camera.IsTurned ? view.Object.World * camera.Alignment : view.Object.World;
        var space = view.Upright
            ? Matrix3x2.CreateScale(Vector2.Abs(view.Object.WorldScale.XY())) * Matrix3x2.CreateTranslation(view.Object.Position.XY())
            : new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        space *= camera.View;
        var box = Box.FromPivot(sprite.Pivot, view.Size ?? sprite.Size / view.PixelsPerUnit);
        var (a, b) = (Vector2.Transform(box.Min, space), Vector2.Transform(box.Max, space));
        var (c, d) = (Vector2.Transform(new(box.Min.X, box.Max.Y), space), Vector2.Transform(new(box.Max.X, box.Min.Y), space));
        var margin = new Vector2(Margin);
        return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)) - margin, Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) + margin);
    }

    /// <summary>Ages the looks of the first items that are plain sprites, and answers how many those are.</summary>
    private int Watch(ReadOnlySpan<DrawItem> items)
    {
        var plain = 0;
        for (; plain < items.Length; plain++)
        {
            if (items[plain] is not { Drawable: SpriteView { Material: null } view, Camera.Filter: null } item)
                break;
            var look = new Look(view, view.Sprite, view.Object.World, item.Camera.Object.World, item.Camera.HalfHeight, item.Opacity,
                view.Color, view.Flash, view.Size, view.PixelsPerUnit, view.Greyed, view.Upright);
            if (plain == watched.Count)
                watched.Add(default);
            watched[plain] = (look, watched[plain].Look == look ? Math.Min(watched[plain].Age + 1, UnsettledPatience) : 0);
        }
        watched.RemoveRange(plain, watched.Count - plain);
        return plain;
    }

    /// <summary>All that decides what a sprite view draws.</summary>
    private readonly record struct Look(SpriteView View, Sprite? Sprite, Matrix4x4 World, Matrix4x4 Camera, float HalfHeight,
        float Opacity, Color Color, Color Flash, Vector2? Size, float PixelsPerUnit, bool Greyed, bool Upright);
}
