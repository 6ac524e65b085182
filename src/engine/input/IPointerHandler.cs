namespace Engine;

/// <summary>A component that hears of the pointer on its own widget, or on one below it that has no handler.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerDrag(PointerEvent pointer) { }

    /// <summary>The held pointer has left the object.</summary>
    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, when the pointer came up on the object that it went down on.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
