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

    private Vector3 UnderPointer => Camera.Main.PointAhead(Input.Pointer, screenPos.Z);

    protected override void OnFrame()
    {
        if (Input.Pressed)
            PickUp(Camera.Main);
        if (!Input.Held)
            currentTransform = null;
        else if (currentTransform.IsAlive())
            currentTransform.Position = (UnderPointer + offset) with { Y = currentTransform.Position.Y };
    }

    private void PickUp(Camera camera)
    {
        currentTransform = Physics.Cast(camera.PointAhead(Input.Pointer, 0), camera.Object.Forward, Reach, _dragLayerMask)?.Object;
        if (currentTransform?.Position is not { } position)
            return;
        screenPos = camera.ToScreen(position).WithZ(camera.DistanceTo(position));
        offset = position - UnderPointer;
    }
}
