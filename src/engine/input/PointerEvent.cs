namespace Engine;

/// <param name="Point">The screen point.</param>
/// <param name="Moved">How far the pointer was dragged in this frame.</param>
public readonly record struct PointerEvent(Vector2 Point, Vector2 Moved = default);
