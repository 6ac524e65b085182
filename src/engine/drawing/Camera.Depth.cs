namespace Engine;

// What a camera needs to be turned, and to know how far away things are. Play uses neither.
public sealed partial class Camera
{
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>Makes <see cref="DepthTexture"/> for the camera's <see cref="IFrameFilter"/>.</summary>
    public bool RecordsDepth { get; set; }

    /// <summary>While the filter runs: each pixel's depth as red + green / 255, from 0 at the near plane to 1 at the far.</summary>
    public Texture? DepthTexture { get; internal set; }

    /// <summary>False only when the camera surely looks along z.</summary>
    internal bool IsTurned => Object.Parent is not null || !Object.LocalRotation.IsIdentity;

    /// <summary>Turns the world about the camera until the camera looks along z.</summary>
    internal Matrix4x4 Alignment => Matrix4x4.CreateTranslation(-Object.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Object.Rotation)) * Matrix4x4.CreateTranslation(Object.Position);

    /// <summary>How far ahead of the camera a point is.</summary>
    public float DistanceTo(Vector3 world) => Align(world).Z - Object.Position.Z;

    /// <summary>The point that is seen at a screen point, so far ahead of the camera.</summary>
    public Vector3 PointAhead(Vector2 screenPoint, float distance) =>
        Object.Position + Vector3.Transform(new Vector3((screenPoint - Screen.Size / 2) / Zoom, distance), Object.Rotation);

    internal Vector3 Align(Vector3 world) => IsTurned ? Vector3.Transform(world, Alignment) : world;
}
