namespace Game.Foundation;

/// <summary>The buttons of a question whether a dragged object should stay.</summary>
public sealed class DragBeTruPanel : Component
{
    public ButtonWidget? yesBtn;
    public ButtonWidget? noBtn;
}
