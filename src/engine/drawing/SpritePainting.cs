using SkiaSharp;

namespace Engine;

/// <summary>Fits a sprite into a box, stretched or as a nine-slice.</summary>
internal static class SpritePainting
{
    public static void Draw(Painter painter, Matrix3x2 space, Sprite sprite, Box box, float pixelsPerUnit, Color tint) =>
        Draw(painter, space, sprite, box, box, pixelsPerUnit, tint);

    /// <summary>Shows only the part of the sprite that lies in <paramref name="shown"/>, a part of the box.</summary>
    public static void Draw(Painter painter, Matrix3x2 space, Sprite sprite, Box box, Box shown, float pixelsPerUnit, Color tint)
    {
        if (box.Size.X <= 0 || box.Size.Y <= 0)
            return;
        if (sprite.Borders == default)
        {
            var stretch = box.Size / sprite.Size;
            painter.SpritePicture(sprite.Image(painter.Fit, painter.Zoom * MathF.Max(stretch.X, stretch.Y)), box, shown, tint);
            return;
        }
        // In a box too small for the borders, all of them shrink alike, so that corners stay round.
        var room = box.Size * pixelsPerUnit / new Vector2(sprite.Borders.X + sprite.Borders.Z, sprite.Borders.Y + sprite.Borders.W);
        pixelsPerUnit /= MathF.Min(1, MathF.Min(room.X, room.Y));
        var image = sprite.Image(painter.Fit, painter.Zoom / pixelsPerUnit);
        var texels = image.Width / sprite.Size.X;
        var borders = Vector4.Round(sprite.Borders * texels);
        var (left, top) = (Math.Min((int)borders.X, image.Width - 1), Math.Min((int)borders.Y, image.Height - 1));
        var middle = new SKRectI(left, top,
            Math.Max(left + 1, image.Width - (int)borders.Z), Math.Max(top + 1, image.Height - (int)borders.W));
        var scale = texels * pixelsPerUnit;
        painter.Use(Matrix3x2.CreateScale(1 / scale) * space);
        var target = Painter.RectOf(new(box.Min * scale, box.Max * scale));
        painter.NineSlice(image, middle, target, Painter.RectOf(new(shown.Min * scale, shown.Max * scale)), tint);
    }
}
