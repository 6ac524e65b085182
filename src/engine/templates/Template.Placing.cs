namespace Engine;

public sealed partial class Template
{
    /// <summary>The position from the anchor, or from the parent's origin.</summary>
    public Template At(float x, float y, float z = 0) => At(new(x, y, z));

    public Template At(Vector3 position) => Do(o => o.Offset = position);

    public Template Scaled(float scale) => Do(o => o.LocalScale = new(scale));

    public Template Scaled(float x, float y, float z = 1) => Do(o => o.LocalScale = new(x, y, z));

    /// <summary>Anticlockwise on the screen.</summary>
    public Template Turned(float degrees) => Turned(0, 0, degrees);

    public Template Turned(float x, float y, float z) => Do(o => o.LocalAngles = new(x, y, z));

    public Template Tagged(string tag) => Do(o => o.Tag = tag);

    public Template OnLayer(int layer) => Do(o => o.Layer = layer);

    public Template Faded(float opacity) => Do(o => o.Opacity = opacity);

    public Template Persistent() => Do(o => o.Persist());

    public Template Sized(float width, float height) => Do(o => o.Rect.ExtraSize = new(width, height));

    /// <summary>Hangs the rectangle from a point of its parent: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Template Anchored(float x, float y) => Do(o => o.Rect.AnchorMin = o.Rect.AnchorMax = new(x, y));

    public Template Pivoted(float x, float y) => Do(o => o.Rect.Pivot = new(x, y));

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public Template Stretched(float margin = 0) => Stretched(margin, margin);

    public Template Stretched(float marginX, float marginY) => Do(o => o.Rect.Stretch(new(marginX, marginY)));
}
