namespace Game.Foundation;

// Range tests. Which edges count as inside decides hits, so every inequality here is meant.
public static partial class CommonTool
{
    public static bool CheckCircleRange(SceneObject startTr, SceneObject target, float radius) =>
        Vector3.Distance(startTr.Position, target.Position) <= radius;

    public static bool CheckSectorRange(SceneObject attacker, SceneObject attacked, float radius, float angle)
    {
        var d = attacked.Position - attacker.Position;
        var cosine = Math.Clamp(Vector3.Dot(d.Normalized(), attacker.Forward), -1, 1);
        return float.RadiansToDegrees(MathF.Acos(cosine)) < angle / 2 && d.Length() < radius;
    }

    /// <summary>A rectangle that lies ahead of the attacker.</summary>
    public static bool CheckRectangleRange(SceneObject attacker, SceneObject targetTr, float forwardDistance, float with) =>
        IsAhead(SeenFrom(attacker, targetTr), forwardDistance, with);

    /// <summary>A rectangle centred on the attacker, without the line level with it.</summary>
    public static bool CheckRectangleMiddleRange(SceneObject attacker, SceneObject targetTr, float forwardDistance, float with) =>
        IsAround(SeenFrom(attacker, targetTr), forwardDistance, with);

    /// <summary>A rectangle on the screen that hangs below the attacker.</summary>
    public static bool CheckRectangleRange2(Vector3 Worldattacker, Vector3 UItargetTr, float forwardDistance, float with) =>
        IsAhead((Worldattacker - UItargetTr).XY(), forwardDistance, with);

    /// <summary>A rectangle on the screen centred on the attacker, without the line level with it.</summary>
    public static bool CheckRectangleMiddleRange2(Vector3 Worldattacker, Vector3 UItargetTr, float forwardDistance, float with) =>
        IsAround((Worldattacker - UItargetTr).XY(), forwardDistance, with);

    public static bool CheckRectangleMiddleRange2(SceneObject Worldattacker, SceneObject UItargetTr, float forwardDistance, float with) =>
        CheckRectangleMiddleRange2(Worldattacker.Position, UItargetTr.Position, forwardDistance, with);

    public static bool CheckEnemyIsView(SceneObject? targetTr)
    {
        if (!targetTr.IsAlive())
            return false;
        var camera = Camera.Main;
        return Vector3.Dot(camera.Object.Forward, targetTr.Position - camera.Object.Position) > 0
            && camera.ToScreen(targetTr.Position) is { X: > 0 and < Screen.Width, Y: > 0 and < Screen.Height };
    }

    /// <summary>How far the target is to the right and ahead.</summary>
    private static Vector2 SeenFrom(SceneObject attacker, SceneObject target)
    {
        var d = target.Position - attacker.Position;
        return new(Vector3.Dot(attacker.Right, d), Vector3.Dot(attacker.Forward, d));
    }

    private static bool IsAhead(Vector2 d, float length, float width) => d.Y > 0 && d.Y <= length && MathF.Abs(d.X) < width / 2;

    private static bool IsAround(Vector2 d, float length, float width) => IsAhead(Vector2.Abs(d), length / 2, width);
}
