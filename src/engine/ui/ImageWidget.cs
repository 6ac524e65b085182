using SkiaSharp;

namespace Engine;

/// <summary>A sprite, or without one a flat colour, over the object's rectangle.</summary>
public sealed class ImageWidget : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Without a sprite, shows nothing instead of a flat colour.</summary>
    public bool NeedsSprite { get; set; }

    /// <summary>Scales the borders of a nine-slice.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMode FillMode { get; set; }
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public void SizeToSprite() => Object.Rect.Size = Sprite?.Size ?? Object.Rect.Size;

    internal override void Draw(Painter painter)
    {
        if (FillAmount == 0 || (NeedsSprite && Sprite is null))
            return;
        var box = Object.Rect.Bounds;
        if (KeepsAspect && Sprite is not null)
            box = Box.Around(box.Centre, Sprite.Size * MathF.Min(box.Size.X / Sprite.Size.X, box.Size.Y / Sprite.Size.Y));
        if (FillAmount < 1)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, box);
        }
        if (Sprite is not null)
            SpritePainting.Draw(painter, painter.Local, Sprite, box, 1 / BorderScale, Color);
        else if (Material?.Shader is not null)
            painter.Shaded(null, box, Color);
        else
            painter.Canvas.DrawRect(Painter.RectOf(box), painter.Flat(Color));
        if (FillAmount < 1)
            painter.Canvas.Restore();
    }

    private void ClipToFill(SKCanvas canvas, Box box)
    {
        if (FillMode != FillMode.Clockwise)
        {
            var part = FillMode == FillMode.Rightwards ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
            canvas.ClipRect(Painter.RectOf(box with { Max = box.Min + box.Size * part }));
            return;
        }
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.Centre.X, -box.Centre.Y);
        builder.ArcTo(Painter.RectOf(Box.Around(box.Centre, new(box.Size.Length()))), -90, 360 * FillAmount, false);
        builder.Close();
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
