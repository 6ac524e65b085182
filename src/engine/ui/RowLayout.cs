namespace Engine;

/// <summary>Lines up the active children by their rectangles, left to right or top to bottom, before every frame is drawn.</summary>
public sealed class RowLayout : Component
{
    public float Spacing { get; set; }
    public bool Vertical { get; set; }

    /// <summary>Where the row lies in the object's rectangle: 0 at its start, 0.5 in the middle, 1 at its end.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>For code that needs the children's places at once.</summary>
    public void Arrange()
    {
        var length = -Spacing;
        foreach (var child in Object.children)
            length += child.ActiveSelf ? Along(child.Rect.Size) + Spacing : 0;
        var box = Object.Rect.Bounds;
        var used = (Along(box.Size) - length) * Alignment;
        foreach (var child in Object.children)
        {
            if (!child.ActiveSelf)
                continue;
            var middle = used + Along(child.Rect.Size) / 2;
            var centre = Vertical ? box.Centre with { Y = box.Max.Y - middle } : box.Centre with { X = box.Min.X + middle };
            child.LocalPosition = (centre - child.Rect.Bounds.Centre).WithZ();
            used += Along(child.Rect.Size) + Spacing;
        }
    }

    protected override void OnLateFrame() => Arrange();

    private float Along(Vector2 size) => Vertical ? size.Y : size.X;
}
