namespace Engine;

/// <summary>What the base library lacks. Angles are in degrees; x points right, y up and z away from the viewer.</summary>
public static class Maths
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static bool Near(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float distance)
    {
        var left = Vector3.Distance(from, to);
        return left <= distance || left == 0 ? to : from + (to - from) * (distance / left);
    }

    /// <summary>One step of a critically damped spring.</summary>
    public static float Spring(float value, float target, ref float velocity, float smoothTime, float delta)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var gap = value - target;
        var pull = (velocity + stiffness * gap) * delta;
        var decay = MathF.Exp(-stiffness * delta);
        velocity = (velocity - stiffness * pull) * decay;
        return target + (gap + pull) * decay;
    }

    public static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    public static Quaternion Turn(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The inverse of <see cref="FromAngles"/>, each angle from 0 up to 360.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var radians = MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

        static float Wrap(float angle) => angle < -1e-4f ? angle + 360 : MathF.Max(angle, 0);
    }

    /// <summary>The rotation that points z along <paramref name="forward"/> and y as near to <paramref name="up"/> as it can.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? -Vector3.UnitZ : Vector3.UnitY, z).Normalized();
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
