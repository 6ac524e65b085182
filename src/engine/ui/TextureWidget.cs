namespace Engine;

/// <summary>A raw image: a writable texture over the object's rectangle.</summary>
public sealed class TextureWidget : Widget
{
    public Texture? Texture { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Texture is not null)
            painter.Picture(Texture.Image, Object.Rect.Bounds, Color);
    }
}
