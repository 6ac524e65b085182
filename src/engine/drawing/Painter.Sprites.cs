using SkiaSharp;

namespace Engine;

internal sealed partial class Painter
{
    private Atlas? atlas;

    /// <summary>The atlas, if the present canvas can use it.</summary>
    private Atlas? packed;

    /// <summary>Before anything of a frame is drawn. Only a graphics card's canvas gains from an atlas.</summary>
    public void PrepareAtlas(SKCanvas window, float fit)
    {
        if (atlas is { IsFull: false } && atlas.Serves(window.Context, fit))
        {
            atlas.Pack();
            return;
        }
        atlas?.Dispose();
        atlas = window.Context is { } gpu ? new(gpu, fit) : null;
    }

    /// <summary>As <see cref="Picture"/>, for one that lasts as long as the window keeps its size.</summary>
    public void SpritePicture(SKImage image, Box box, Color tint)
    {
        if (drawable.Material?.Shader is null && packed?.PlaceOf(image) is { } place)
            Canvas.DrawImage(packed.Page, place, RectOf(box), Smooth, Tinting(tint));
        else
            Picture(image, box, tint);
    }

    /// <summary>Stretches the <paramref name="middle"/> of a sprite's picture. The target is in the picture's pixels.</summary>
    public void NineSlice(SKImage image, SKRectI middle, SKRect target, Color tint)
    {
        var tinting = Tinting(tint);
        if (packed?.PlaceOf(image) is not { } place)
        {
            Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, tinting);
            return;
        }
        for (var row = 0; row < 3; row++)
        {
            var y = Slice(row, middle.Top, middle.Bottom, image.Height, target.Top, target.Bottom);
            for (var column = 0; column < 3; column++)
            {
                var x = Slice(column, middle.Left, middle.Right, image.Width, target.Left, target.Right);
                var source = new SKRect(place.Left + x.From, place.Top + y.From, place.Left + x.To, place.Top + y.To);
                Canvas.DrawImage(packed.Page, source, new SKRect(x.Start, y.Start, x.End, y.End), Smooth, tinting);
            }
        }
    }

    /// <summary>One of three slices along an axis. The stretched one keeps clear of its neighbours' pixels.</summary>
    private static (float From, float To, float Start, float End) Slice(int index, int near, int far, int size, float start, float end) =>
        index switch
        {
            0 => (0, near, start, start + near),
            1 => (near + 0.49f, far - 0.49f, start + near, end - (size - far)),
            _ => (far, size, end - (size - far), end),
        };
}
