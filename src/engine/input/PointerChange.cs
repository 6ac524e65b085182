namespace Engine;

/// <summary>The pointer went down or came up at a screen point.</summary>
/// <param name="OnUi">The press of this gesture landed on a widget that stops the pointer: the UI has it, and the field must not.</param>
public readonly record struct PointerChange(Vector2 Point, bool IsDown, bool OnUi)
{
    /// <summary>A press that the field may take.</summary>
    public bool IsFieldPress => IsDown && !OnUi;
}
