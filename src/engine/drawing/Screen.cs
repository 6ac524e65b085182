namespace Engine;

/// <summary>The picture that the game draws. A screen point is in its pixels, from the bottom left, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float PixelsPerUnit = 192;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>How many things the last frame drew.</summary>
    public static int Drawn { get; internal set; }

    /// <summary>How many frames have been drawn; a host that draws none leaves it as it is.</summary>
    public static int FramesDrawn { get; internal set; }

    /// <summary>The screen point under a window point, which is measured from the top left.</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 windowSize)
    {
        var fromCentre = (point - windowSize / 2) / Fit(windowSize);
        return new(Width / 2f + fromCentre.X, Height / 2f - fromCentre.Y);
    }

    /// <summary>Where the middle of an object is seen.</summary>
    public static Vector2 PointOf(SceneObject target)
    {
        var world = target.ToWorld(target.RectIfAny?.Bounds.Centre.WithZ() ?? default);
        return Camera.Seeing(target)?.ToScreen(world) ?? world.XY() * PixelsPerUnit + Size / 2;
    }

    /// <summary>Window pixels to a screen pixel.</summary>
    internal static float Fit(Vector2 windowSize) => MathF.Min(windowSize.X / Width, windowSize.Y / Height);
}
