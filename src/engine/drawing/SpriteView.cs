namespace Engine;

/// <summary>Shows a sprite in its object's x–y plane, with the sprite's pivot at the origin.</summary>
public sealed class SpriteView : Drawable
{
    public Sprite? Sprite { get; set; }

    /// <summary>Sprite pixels to a local unit.</summary>
    public float PixelsPerUnit { get; set; } = Screen.PixelsPerUnit;

    /// <summary>Stretches the sprite to this size in local units; a nine-slice keeps its borders.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Keeps the picture facing the camera and upright, however its object is turned or mirrored.</summary>
    public bool Upright { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        var space = Upright
            ? Matrix3x2.CreateScale(Vector2.Abs(Object.WorldScale.XY())) * Matrix3x2.CreateTranslation(Object.Position.XY()) * painter.View
            : painter.Local;
        if (Upright)
            painter.Use(space);
        SpritePainting.Draw(painter, space, Sprite, Box.FromPivot(Sprite.Pivot, Size ?? Sprite.Size / PixelsPerUnit), PixelsPerUnit, Color);
    }
}
