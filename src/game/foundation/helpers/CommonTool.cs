/*
 * Turns scene objects towards points, converts between world positions and plane vectors, merges
 * meshes and maps world points onto a canvas. The two gradual turns share TurnTowards, which
 * starts and returns the tween. The 2D turns first give the target point the owner's own height,
 * so the owner turns without tilting up or down. The plane helpers store world z as the y of a
 * Vector2, and the way back sets the height to 0.
 */
namespace Game.Foundation;

/// <summary>Helpers for objects in the scene. Plane distances are measured on x and z.</summary>
public static partial class CommonTool
{
    public static T GetOrAddComponet<T>(SceneObject go) where T : Component, new() => go.GetOrAdd<T>();

    public static SceneObject[] GetTransformChilds(SceneObject targetParent) => [.. targetParent.Children];

    public static void LookAtTargetLerp(SceneObject? owner, SceneObject? target, float lerpTime)
    {
        if (owner.IsAlive() && target.IsAlive())
            TurnTowards(owner, target.Position, lerpTime);
    }

    public static void LookAtTarget2DLerp(SceneObject? owner, SceneObject? target, float lerpTime, Action? callBack = null)
    {
        // The callback belongs to the tween, so it is dropped when the owner or the target is not
        // alive and no turn starts.
        if (owner.IsAlive() && target.IsAlive())
            TurnTowards(owner, target.Position with { Y = owner.Position.Y }, lerpTime).OnComplete(callBack);
    }

    public static void LookAtTarget2D(SceneObject? owner, SceneObject? target)
    {
        if (owner.IsAlive() && target.IsAlive())
            owner.Face(target.Position with { Y = owner.Position.Y });
    }

    public static Vector2 GetVector2(Vector3 a) => new(a.X, a.Z);

    public static Vector3 GetVector3(Vector2 a) => new(a.X, 0, a.Y);

    public static float GetDistance2D(SceneObject a, SceneObject b) => GetDistance2D(a.Position, b.Position);

    public static float GetDistance2D(Vector3 a, Vector3 b) => GetDirection(a, b).Length();

    /// <summary>
    /// Points from a to b and is not normalised: (1, 5, 2) to (4, 9, 6) gives (3, 4), from which
    /// GetDistance2D gets 5.
    /// </summary>
    public static Vector2 GetDirection(Vector3 a, Vector3 b) => GetVector2(b - a);

    /// <summary>Replaces the meshes of an object and its descendants with one mesh on the object.</summary>
    public static void MeshCombine(SceneObject parentTr)
    {
        var whole = parentTr.GetOrAdd<MeshView>();
        var parts = parentTr.AllBelow<MeshView>();
        whole.Mesh = Mesh.Combine(parts, parentTr);
        foreach (var part in parts)
        {
            part.Enabled = false;
            part.Object.SetActive(false);
        }
        // Comes after the loop, so that the object and its combined mesh end up switched on even
        // if the loop has switched them off.
        parentTr.SetActive(true);
        whole.Enabled = true;
    }

    /// <summary>The point of a canvas that lies over a point of the world.</summary>
    public static Vector2 getScreenPointToWorldPoint(
        Camera targetCamera, Camera screenCamera, Vector3 targetTrPos, SceneObject screenCanvas) =>
        screenCanvas.ToLocal(screenCamera.ToWorld(targetCamera.ToScreen(targetTrPos))).XY();

    public static Vector2 getScreenPointToWorldPoint(
        Camera targetCamera, SceneObject targetTr, Camera screenCamera, SceneObject screenCanvas) =>
        getScreenPointToWorldPoint(targetCamera, screenCamera, targetTr.Position, screenCanvas);

    private static Tween TurnTowards(SceneObject owner, Vector3 point, float seconds)
    {
        // Both rotations are taken once, when the turn starts, so a target that moves meanwhile is
        // not followed. At t = 0.5 the owner is halfway along the arc between them.
        var (from, to) = (owner.Rotation, Maths.Facing(point - owner.Position, Vector3.UnitY));
        return Tween.Value(owner, 0, 1, seconds, t => owner.Rotation = Quaternion.Slerp(from, to, t));
    }
}
