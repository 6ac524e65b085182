namespace Engine;

/// <summary>An object's rectangle, laid out from two anchors on its parent's. Anchors and the pivot run from 0 to 1.</summary>
public sealed class UiRect
{
    private readonly SceneObject owner;

    internal UiRect(SceneObject owner)
    {
        this.owner = owner;
        // Gaining a rectangle must not move the object.
        owner.Offset -= AnchorPoint.WithZ();
    }

    public Vector2 AnchorMin { get; set { field = value; owner.Moved(); } } = new(0.5f);
    public Vector2 AnchorMax { get; set { field = value; owner.Moved(); } } = new(0.5f);
    public Vector2 Pivot { get; set { field = value; owner.Moved(); } } = new(0.5f);

    /// <summary>The size beyond the span between the anchors; with both anchors on one point, simply the size.</summary>
    public Vector2 ExtraSize { get; set { field = value; owner.Moved(); } } = new(100);

    public Vector2 Size { get => Span + ExtraSize; set => ExtraSize = value - Span; }

    /// <summary>The pivot's position from the anchor.</summary>
    public Vector2 AnchoredPosition { get => owner.Offset.XY(); set => owner.Offset = value.WithZ(owner.Offset.Z); }

    /// <summary>In the object's local units.</summary>
    public Box Bounds => Box.FromPivot(Pivot, Size);

    public Box WorldBounds
    {
        get
        {
            var (a, b) = (owner.ToWorld(Bounds.Min.WithZ()).XY(), owner.ToWorld(Bounds.Max.WithZ()).XY());
            return new(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    internal Vector2 AnchorPoint => Outer.Min + Outer.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private Box Outer => owner.Parent?.RectIfAny?.Bounds ?? default;
    private Vector2 Span => AnchorMin == AnchorMax ? default : Outer.Size * (AnchorMax - AnchorMin);

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public void Stretch(Vector2 margin = default) =>
        (AnchorMin, AnchorMax, ExtraSize, AnchoredPosition) = (Vector2.Zero, Vector2.One, -2 * margin, Vector2.Zero);

    /// <summary>The local point that is seen at a screen point.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        owner.ToLocal((Camera.Seeing(owner) ?? Camera.Main).ToWorld(screenPoint, owner.Position.Z)).XY();

    public bool Contains(Vector2 screenPoint) => owner.WorldScale is { X: not 0, Y: not 0 } && Bounds.Contains(ToLocal(screenPoint));
}
