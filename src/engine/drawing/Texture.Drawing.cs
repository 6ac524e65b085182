/*
 * Fills this texture from others through a temporary Skia canvas over its bitmap. Blit replaces
 * all the pixels with one source, while Pack lays out many, trying smaller scales through
 * TryPlace. Both end with Apply, which drops the cached image so that the next use shows the new
 * pixels.
 */
using SkiaSharp;

namespace Engine;

public sealed partial class Texture
{
    /// <summary>Stretches a texture over all the pixels, optionally through a shader, which is told the <c>_Pass</c>.</summary>
    public void Blit(Texture source, Material? material = null, int pass = 0)
    {
        using var canvas = new SKCanvas(Bitmap);
        // Src replaces what was there, transparent pixels included, instead of blending over it.
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        if (material?.Shader is null)
        {
            canvas.DrawImage(source.Image, SKRect.Create(Width, Height), Painter.Smooth, paint);
        }
        else
        {
            material.Set("_Pass", pass);
            using var shader = paint.Shader = material.ToSkia(source.Image, new(Vector2.Zero, new(Width, Height)));
            canvas.Translate(0, Height);
            canvas.DrawPaint(paint);
        }
        Apply();
    }

    /// <summary>Lays textures in rows, edge to edge and shrunk until they fit. Answers where each lies, from (0, 0) to (1, 1).</summary>
    public Box[] Pack(IReadOnlyList<Texture> parts)
    {
        var places = new SKRect[parts.Count];
        var scale = 1f;
        // Two 100 × 100 parts in a 128 × 128 texture fail at scale 1, as the second row would end
        // at 200; at 1/2 they lie side by side.
        while (!TryPlace(parts, scale, places))
            scale /= 2;
        using var canvas = new SKCanvas(Bitmap);
        for (var i = 0; i < parts.Count; i++)
            canvas.DrawImage(parts[i].Image, places[i], Painter.Smooth);
        Apply();
        // Canvas rows run down but the boxes run up, hence 1 minus each edge.
        return [.. places.Select(p => new Box(new(p.Left / Width, 1 - p.Bottom / Height), new(p.Right / Width, 1 - p.Top / Height)))];
    }

    private bool TryPlace(IReadOnlyList<Texture> parts, float scale, SKRect[] places)
    {
        float x = 0, top = 0, bottom = 0;
        for (var i = 0; i < parts.Count; i++)
        {
            var (width, height) = (parts[i].Width * scale, parts[i].Height * scale);
            // A new row starts below the tallest part so far.
            if (x + width > Width)
                (x, top) = (0, bottom);
            places[i] = SKRect.Create(x, top, width, height);
            (x, bottom) = (x + width, MathF.Max(bottom, top + height));
            // After the wrap, x passes Width only if a part alone is too wide.
            if (x > Width || bottom > Height)
                return false;
        }
        return true;
    }
}
