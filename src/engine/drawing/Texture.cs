using SkiaSharp;

namespace Engine;

/// <summary>Pixels that the game reads and writes, from (0, 0) at the bottom left. Changes show after <see cref="Apply"/>.</summary>
public sealed partial class Texture : IDisposable
{
    private SKImage? shown;

    public Texture(int width, int height)
    {
        Bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bitmap.Erase(SKColors.Transparent);
        (Width, Height) = (width, height);
    }

    public int Width { get; }
    public int Height { get; }

    internal SKBitmap Bitmap { get; }
    internal SKImage Image => shown ??= SKImage.FromBitmap(Bitmap);

    public Color this[int x, int y]
    {
        get
        {
            var p = Pixel(x, y);
            return p[3] == 0 ? Color.Clear : new((float)p[0] / p[3], (float)p[1] / p[3], (float)p[2] / p[3], p[3] / 255f);
        }
        set
        {
            var p = Pixel(x, y);
            var c = new Color(value.R * value.A, value.G * value.A, value.B * value.A, value.A).ToSkia();
            (p[0], p[1], p[2], p[3]) = (c.Red, c.Green, c.Blue, c.Alpha);
        }
    }

    /// <summary>Takes every pixel of a texture of the same size.</summary>
    public void CopyFrom(Texture source) => source.Bitmap.GetPixelSpan().CopyTo(Bitmap.GetPixelSpan());

    public void Fill(int x, int y, int width, int height, Color color)
    {
        if (width > 0 && height > 0)
            Bitmap.Erase(color.ToSkia(), SKRectI.Create(x, Height - y - height, width, height));
    }

    public void Apply()
    {
        shown?.Dispose();
        shown = null;
    }

    /// <summary>Frees the pixels now, instead of when the texture is collected.</summary>
    public void Dispose()
    {
        Apply();
        Bitmap.Dispose();
    }

    private Span<byte> Pixel(int x, int y) =>
        Bitmap.GetPixelSpan().Slice(((Height - 1 - Math.Clamp(y, 0, Height - 1)) * Width + Math.Clamp(x, 0, Width - 1)) * 4, 4);
}
