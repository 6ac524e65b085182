namespace Game.Foundation;

/// <summary>What the free cameras share.</summary>
internal static class MouseLook
{
    /// <summary>This frame's mouse movement, in the units that the cameras' speeds are tuned for: ten pixels each.</summary>
    public static Vector2 Movement => Input.Moved / 10;
}
