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
        // A straight fill cuts the picture; a clip would cost more than the drawing, and bars have many of them.
        var clips = FillAmount < 1 && (FillMode == FillMode.Clockwise || Material?.Shader is not null);
        var shown = FillAmount < 1 && !clips ? Filled(box) : box;
        if (clips)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, box);
        }
        if (Sprite is not null)
            SpritePainting.Draw(painter, painter.Local, Sprite, box, shown, 1 / BorderScale, Color);
        else if (Material?.Shader is not null)
            painter.Shaded(null, box, Color);
        else
            painter.Canvas.DrawRect(Painter.RectOf(shown), painter.Flat(Color));
        if (clips)
            painter.Canvas.Restore();
    }

    /// <summary>The part of the box that a straight fill shows.</summary>
    private Box Filled(Box box) => box with { Max = box.Min + box.Size * FillPart };

    private Vector2 FillPart => FillMode == FillMode.Rightwards ? new(FillAmount, 1) : new(1, FillAmount);

    private void ClipToFill(SKCanvas canvas, Box box)
    {
        if (FillMode != FillMode.Clockwise)
        {
            canvas.ClipRect(Painter.RectOf(Filled(box)));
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
