namespace Engine;

/// <param name="Point">A screen point; <see cref="Screen.FromWindow"/> makes one.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, Key Key = Key.None, string Text = "");
