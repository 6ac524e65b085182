namespace Engine;

/// <summary>A drawable with its place in the frame.</summary>
internal record struct DrawItem(Drawable Drawable, Camera Camera, float Opacity, int Order, float Distance)
{
    /// <summary>Its order is final; enclosing groups leave it alone.</summary>
    public bool IsSealed { get; set; }
}
