namespace Game.Foundation;

/// <summary>The buttons of a question whether a dragged object should stay.</summary>
public sealed class DragBeTruPanel : Component
{
    public ButtonWidget? yesBtn;
    public ButtonWidget? noBtn;
}

/// <summary>Marks the panel that objects are dragged from.</summary>
public sealed class DragPanel : Component;

public sealed class DataInterface;

public sealed class FileManager;
