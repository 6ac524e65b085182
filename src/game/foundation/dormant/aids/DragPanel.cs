namespace Game.Foundation;

/// <summary>Marks the panel that objects are dragged from.</summary>
public sealed class DragPanel : Component;
