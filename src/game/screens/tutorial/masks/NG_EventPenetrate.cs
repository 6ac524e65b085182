namespace Game.Screens;

/// <summary>Lets the pointer through a mask within the rectangle of one target.</summary>
public sealed class NG_EventPenetrate : Component, IPointerFilter
{
    public SceneObject? mTagrget;

    public void SetTarget(SceneObject? target) => mTagrget = target;

    /// <summary>Whether a press at this screen point stops at the mask.</summary>
    public bool IsRaycastLocationValid(Vector2 sp, Camera eventCamera) =>
        !mTagrget.IsAlive() || !mTagrget.Rect.Bounds.Contains(mTagrget.ToLocal(eventCamera.ToWorld(sp, mTagrget.Position.Z)).XY());

    bool IPointerFilter.Blocks(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint, Camera.Seeing(Object) ?? Camera.Main);
}
