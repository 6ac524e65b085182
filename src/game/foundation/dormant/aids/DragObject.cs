namespace Game.Foundation;

/// <summary>Lets the mouse drag objects over the ground, at the height that they have.</summary>
public sealed class DragObject : Component
{
    private const float Reach = 1000;

    public int _dragLayerMask = ~0;

    private SceneObject? currentTransform;

    /// <summary>Where the object was seen when it was picked up; z is its distance from the camera.</summary>
    private Vector3 screenPos;
    private Vector3 offset;

    public bool isDrag => currentTransform.IsAlive();

    /// <summary>A press on the UI picks up nothing behind it.</summary>
    protected override void OnFrame()
    {
        foreach (var change in Input.Changes)
        {
            if (change.IsFieldPress)
                PickUp(Camera.Main, change.Point);
        }
        if (!Input.HeldOnField)
            currentTransform = null;
        else if (currentTransform.IsAlive())
            currentTransform.Position = (Under(Input.Pointer) + offset) with { Y = currentTransform.Position.Y };
    }

    private Vector3 Under(Vector2 point) => Camera.Main.PointAhead(point, screenPos.Z);

    private void PickUp(Camera camera, Vector2 point)
    {
        currentTransform = Physics.Cast(camera.PointAhead(point, 0), camera.Object.Forward, Reach, _dragLayerMask)?.Object;
        if (currentTransform?.Position is not { } position)
            return;
        screenPos = camera.ToScreen(position).WithZ(camera.DistanceTo(position));
        offset = position - Under(point);
    }
}
