namespace Engine;

/// <summary>The game's one source of chance, seeded by the host so that a run can be repeated.</summary>
public static class Rng
{
    private static Random random = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>For what only shows, such as sparks, so that a change of art never changes a seeded game.</summary>
    internal static Random Cosmetic { get; private set; } = new();

    internal static void Reset(int seed) => (random, Cosmetic) = (new(seed), new(~seed));
}
