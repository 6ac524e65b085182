namespace Engine;

/// <summary>A drawable with its place in the frame.</summary>
internal record struct DrawItem(Drawable Drawable, Camera Camera, float Opacity, int Order, float Distance, int Index)
{
    /// <summary>Its order is final; enclosing groups leave it alone.</summary>
    public bool IsSealed { get; set; }

    public static int Compare(DrawItem a, DrawItem b) =>
        a.Camera.Depth != b.Camera.Depth ? a.Camera.Depth.CompareTo(b.Camera.Depth)
        : a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance)
        : a.Index.CompareTo(b.Index);
}
