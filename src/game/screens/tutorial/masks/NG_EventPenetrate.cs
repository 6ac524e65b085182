namespace Game.Screens;

/// <summary>Lets the pointer through a mask onto one target: within a widget's rectangle, or where a thing of the battle is seen.</summary>
public sealed class NG_EventPenetrate : Component, IPointerFilter
{
    public SceneObject? mTagrget;

    public void SetTarget(SceneObject? target) => mTagrget = target;

    /// <summary>Whether a press at this screen point stops at the mask.</summary>
    public bool IsRaycastLocationValid(Vector2 sp, Camera eventCamera) => !mTagrget.IsAlive() || !Reaches(mTagrget, sp, eventCamera);

    bool IPointerFilter.Blocks(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint, Camera.Seeing(Object) ?? Camera.Main);

    /// <summary>The field hears of a press only when no widget stops it, so the mask has to step aside for the battle too.</summary>
    private static bool Reaches(SceneObject target, Vector2 sp, Camera eventCamera) =>
        target.Find<Widget>() is not null
            ? target.Rect.Bounds.Contains(target.ToLocal(eventCamera.ToWorld(sp, target.Position.Z)).XY())
            : Physics.Raycast(Camera.Seeing(target) ?? Camera.Main, sp).Exists(hit => hit.Object.IsWithin(target));
}
