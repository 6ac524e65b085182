namespace Game.Battle;

/// <summary>The parent of every card's bullets, and the camera through which a card is placed.</summary>
public sealed class SelectObjManager : Component
{
    public SceneObject skillDragParent = null!;
    public Camera camTr = null!;

    public static SelectObjManager Instance { get => field.OrNull()!; private set; } = null!;

    protected override void OnCreate() => (Instance, skillDragParent) = (this, Object);
}
