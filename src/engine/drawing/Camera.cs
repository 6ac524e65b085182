namespace Engine;

/// <summary>An orthographic camera that looks along z and draws some layers. Cameras of greater depth draw on top.</summary>
public sealed partial class Camera : Component
{
    private static readonly List<Camera> All = [];

    /// <summary>The enabled camera that draws layer 0.</summary>
    public static Camera Main => Drawing(0) ?? throw new InvalidOperationException("No camera draws layer 0.");

    /// <summary>Bit n for layer n.</summary>
    public int Layers { get; set; } = ~0;
    public int Depth { get; set; }
    public float HalfHeight { get; set; } = Screen.Height / Screen.PixelsPerUnit / 2;

    /// <summary>Takes world points to screen points.</summary>
    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Object.Position.XY()) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    internal IFrameFilter? Filter => Object.Find<IFrameFilter>() is { } filter and Component { IsRunning: true } ? filter : null;

    private float Zoom => Screen.Height / 2f / HalfHeight;

    public static Camera? Seeing(SceneObject target) => Drawing(target.EffectiveLayer);

    public Vector2 ToScreen(Vector3 world) => Vector2.Transform(Align(world).XY(), View);

    public Vector3 ToWorld(Vector2 screenPoint, float z = 0) => new((screenPoint - Screen.Size / 2) / Zoom + Object.Position.XY(), z);

    internal static Camera? Drawing(int layer)
    {
        foreach (var camera in All)
        {
            if ((camera.Layers & 1 << layer) != 0)
                return camera;
        }
        return null;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
