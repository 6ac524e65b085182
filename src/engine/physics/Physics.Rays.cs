/*
 * Casts a ray by taking it into each collider's local space, where a box is upright and centred.
 * ThroughBall and ThroughBox give the stretch of the ray inside the shape, and Distance turns that
 * into a hit or a miss for Cast.
 */
namespace Engine;

public static partial class Physics
{
    /// <summary>The first collider that a ray meets in space. Unlike the flat queries it serves a camera that is turned.</summary>
    public static Collider? Cast(Vector3 origin, Vector3 direction, float reach, int layers = ~0) =>
        OnLayers(layers).Where(c => Distance(c, origin, direction) <= reach).MinBy(c => Distance(c, origin, direction));

    /// <summary>In lengths of <paramref name="direction"/>; infinite for a miss.</summary>
    private static float Distance(Collider collider, Vector3 origin, Vector3 direction)
    {
        var from = collider.Object.ToLocal(origin) - collider.Centre;
        var along = collider.Object.ToLocal(origin + direction) - collider.Centre - from;
        var (enter, leave) = collider.Radius > 0 ? ThroughBall(from, along, collider.Radius) : ThroughBox(from, along, collider.Size / 2);
        // An origin inside the shape gives 0; a shape behind it, or a NaN, counts as a miss.
        return enter <= leave && leave >= 0 ? MathF.Max(enter, 0) : float.PositiveInfinity;
    }

    private static (float Enter, float Leave) ThroughBall(Vector3 from, Vector3 along, float radius)
    {
        var nearest = -Vector3.Dot(from, along) / along.LengthSquared();
        // The root is NaN when the ray passes outside the ball.
        var half = MathF.Sqrt((radius * radius - (from + along * nearest).LengthSquared()) / along.LengthSquared());
        return (nearest - half, nearest + half);
    }

    private static (float Enter, float Leave) ThroughBox(Vector3 from, Vector3 along, Vector3 halfSize)
    {
        var (a, b) = ((-halfSize - from) / along, (halfSize - from) / along);
        // A ray running along a face divides zero by zero; MinNumber and MaxNumber pass over that
        // NaN and take the other number.
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        return (MathF.Max(near.X, MathF.Max(near.Y, near.Z)), MathF.Min(far.X, MathF.Min(far.Y, far.Z)));
    }
}
