namespace Engine;

/// <summary>Fades the widgets below it and can let the pointer through all of them.</summary>
public sealed class CanvasGroup : Component, IPointerFilter
{
    public float Alpha { get => Object.Opacity; set => Object.Opacity = value; }
    public bool BlocksPointer { get; set; } = true;

    bool IPointerFilter.Blocks(Vector2 screenPoint) => BlocksPointer;
}
