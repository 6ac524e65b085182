namespace Utils;

/// <summary>Widens the view of the camera on its object.</summary>
public sealed class ScreenManager : Component
{
    public void PrepareCamera() => Object.Get<Camera>().HalfHeight = 6;
}
