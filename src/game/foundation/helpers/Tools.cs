namespace Game.Foundation;

/// <summary>Flight curves, and the night's rest.</summary>
public static class Tools
{
    private static readonly TimeSpan Bedtime = new(22, 0, 0);
    private static readonly TimeSpan LastSecond = new(23, 59, 59);
    private static readonly TimeSpan Morning = new(8, 0, 0);

    /// <summary>The corners and edge midpoints of the box between a curve's ends that are not the ends themselves.</summary>
    public enum MiddlePosType
    {
        MPT_LeftMiddle,
        MPT_LeftTop,
        MPT_LeftTopMiddle,
        MPT_RightMiddle,
        MPT_RightTop,
        MPT_RightTopMiddle,
    }

    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector3 RandomMiddlePos(Vector3 startPos, Vector3 endPos) =>
        GetMiddlePos(RandomRange<MiddlePosType>(0), startPos, endPos);

    public static Vector3 GetMiddlePos(MiddlePosType type, Vector3 startPos, Vector3 endPos)
    {
        var (s, e) = (startPos.XY(), endPos.XY());
        var m = (s + e) / 2;
        ReadOnlySpan<Vector2> points = [new(s.X, m.Y), new(s.X, e.Y), new(m.X, e.Y), new(m.X, s.Y), new(e.X, s.Y), new(e.X, m.Y)];
        // Along the other diagonal, left and right change places.
        var swap = Math.Sign(e.X - s.X) * Math.Sign(e.Y - s.Y) < 0 ? 3 : 0;
        return points[((int)type + swap) % points.Length].WithZ(startPos.Z);
    }

    public static T RandomRange<T>(int min) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[Rng.Range(min, values.Length)];
    }

    /// <param name="angle">In radians.</param>
    /// <param name="dir">1 winds anticlockwise, −1 clockwise.</param>
    public static Vector3 ArchimedeanSpiral(float a, float b, float angle, Vector3 originPos, int dir)
    {
        var radius = a + b * angle;
        return new(radius * MathF.Cos(angle), dir * radius * MathF.Sin(angle), originPos.Z);
    }

    /// <summary>Moves a time of the night on to the next morning.</summary>
    public static DateTime GetSleepOutTime(DateTime realTime)
    {
        if (isIntervalTime(realTime, Bedtime, LastSecond))
            return realTime.Date.AddDays(1) + Morning;
        return isIntervalTime(realTime, TimeSpan.Zero, Morning) ? realTime.Date + Morning : realTime;
    }

    public static bool isIntervalTime(DateTime realTime, TimeSpan beginTime, TimeSpan endTime) =>
        beginTime <= realTime.TimeOfDay && realTime.TimeOfDay <= endTime;

    public static Vector3 RandomGetScreenPosOfCamera(Camera camera) =>
        camera.ToWorld(new(Rng.Range(0, Screen.Width), Rng.Range(0, Screen.Height)), camera.Object.Position.Z);
}
