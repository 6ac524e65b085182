namespace Engine;

/// <summary>A component that shows. Higher orders draw on top; within one order, what is nearer, then what is later in the tree.</summary>
public abstract class Drawable : Component
{
    public int Order { get; set; }

    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Painted over the picture, as strongly as its alpha says.</summary>
    public Color Flash { get; set; } = Color.Clear;

    public bool Greyed { get; set; }
    public Material? Material { get; set; }

    internal abstract void Draw(Painter painter);
}
