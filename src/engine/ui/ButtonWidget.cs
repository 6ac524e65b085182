namespace Engine;

/// <summary>Turns clicks on the widgets of its object and its children into a call. It sinks in while it is held.</summary>
public sealed class ButtonWidget : Component, IPointerHandler
{
    /// <summary>Add listeners with +=, or assign to replace them all.</summary>
    public Action? Clicked { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>The size while held. Set it to 1 on a button that is a backdrop.</summary>
    public float PressedScale { get; set; } = 0.93f;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Object.Squeeze = Interactable ? PressedScale : 1;

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => Object.Squeeze = 1;

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Object.Squeeze = 1;

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && !Object.IsDoomed)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => Object.Squeeze = 1;
}
