using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Pictures of stretched nine-slices at the size that they are drawn. Slice by slice, each bar of a crowd costs three quads for its
/// frame and three for its fill; one that has kept its size for a while is drawn from a picture of all its slices, a single quad,
/// which a fill cuts as it cut the slices.
/// </summary>
internal static class SlicePictures
{
    /// <summary>How long, in seconds, a nine-slice must have kept its size before it gets a picture; a growing panel never does.</summary>
    public const float Steady = 1;

    private const int Capacity = 400;

    private static readonly Dictionary<Key, (float Since, SKImage? Picture)> Known = [];

    /// <summary>
    /// The picture of <paramref name="image"/> stretched to <paramref name="size"/>, or rather to the next whole pixels up, which
    /// the drawing shrinks by less than a pixel: so the caps are not sampled twice at a fraction of a pixel. Null while the slices
    /// have not kept that size long enough, and for a picture larger than <paramref name="largest"/> pixels.
    /// </summary>
    public static SKImage? For(SKImage image, SKRectI middle, SKSize size, float largest)
    {
        var pixels = new SKSizeI((int)MathF.Ceiling(size.Width), (int)MathF.Ceiling(size.Height));
        if (Math.Max(pixels.Width, pixels.Height) > largest || pixels.Width <= 0 || pixels.Height <= 0)
            return null;
        var key = new Key(image, middle, size);
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(Known, key, out var found);
        if (!found)
        {
            if (Known.Count > Capacity)
                Clear();
            Known[key] = (Clock.UnscaledTime, null);
            return null;
        }
        if (known.Picture is null && Clock.UnscaledTime - known.Since >= Steady)
            known.Picture = Compose(image, middle, pixels);
        return known.Picture;
    }

    /// <summary>The slices laid out as <see cref="Painter.NineSlice"/> draws them, over the whole picture.</summary>
    private static SKImage Compose(SKImage image, SKRectI middle, SKSizeI pixels)
    {
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            var painted = Pixels.Of(image);
            Span<(SKRect From, SKRect To)> slices = stackalloc (SKRect, SKRect)[Painter.MostSlices];
            foreach (var (from, to) in slices[..Painter.Slicing(image, middle, SKRect.Create(pixels), slices)])
                canvas.DrawImage(painted, from, to, Painter.Smooth);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>A picture that Skia has yet to draw is held by Skia itself, and the atlas skips one let go before it was packed.</summary>
    private static void Clear()
    {
        foreach (var (_, picture) in Known.Values)
            picture?.Dispose();
        Known.Clear();
    }

    private readonly record struct Key(SKImage Image, SKRectI Middle, SKSize Size);
}
