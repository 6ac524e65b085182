namespace Engine;

/// <summary>Tweens that swing about a value, die down and end exactly on it.</summary>
public static class Shakes
{
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">By how many degrees a swing may stray from the opposite of the one before.</param>
    public static Tween ShakeScale(this SceneObject o, float seconds, float strength, int vibrato = 10, float randomness = 90)
    {
        var swing = Swings(seconds, strength, vibrato, randomness);
        return new ValueTween<Vector3>(o, seconds, () => o.LocalScale, (rest, t) => o.LocalScale = rest + swing(t).WithZ())
            .Eased(Ease.Linear);
    }

    /// <summary>Rocks in the plane of the screen, by up to <paramref name="degrees"/>.</summary>
    public static Tween ShakeRotation(this SceneObject o, float seconds, float degrees, int vibrato = 10)
    {
        var swing = Swings(seconds, degrees, vibrato, 0);
        return new ValueTween<Quaternion>(
                o, seconds, () => o.LocalRotation, (rest, t) => o.LocalRotation = rest * Maths.Turn(Vector3.UnitZ, swing(t).X))
            .Eased(Ease.Linear);
    }

    private static Func<float, Vector2> Swings(float seconds, float strength, int vibrato, float randomness)
    {
        var count = Math.Max(2, (int)(seconds * vibrato));
        var peaks = new Vector2[count + 1];
        var angle = 0f;
        for (var i = 1; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle + (Rng.Cosmetic.NextSingle() * 2 - 1) * randomness));
            peaks[i] = new Vector2(cos, sin) * strength * (count - i) / (count - 1);
            angle += 180;
        }
        return t =>
        {
            var i = Math.Clamp((int)(t * count), 0, count - 1);
            return Vector2.Lerp(peaks[i], peaks[i + 1], Ease.InOutSine.At(t * count - i));
        };
    }
}
