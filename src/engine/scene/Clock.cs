namespace Engine;

/// <summary>Frame time in seconds. Scaled time stops and hurries with <see cref="Scale"/>; unscaled time never does.</summary>
public static class Clock
{
    /// <summary>The length of a physics step, in scaled time.</summary>
    public const float Step = 0.02f;

    /// <summary>After a stall the game goes on from where it was instead of racing to catch up.</summary>
    private const float LongestFrame = 0.25f;
    private const int MostStepsInAFrame = 25;

    private static double unstepped;

    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>The scaled length of this frame; inside a physics step, <see cref="Step"/>.</summary>
    public static float Delta { get; internal set; }
    public static float UnscaledDelta { get; private set; }
    public static float Time => (float)Now;
    public static float UnscaledTime => (float)UnscaledNow;
    public static long Frame { get; private set; }

    internal static double Now { get; private set; }
    internal static double UnscaledNow { get; private set; }

    /// <summary>Begins a frame and answers how many physics steps are due in it.</summary>
    internal static int Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = MathF.Min(seconds, LongestFrame);
        // The bound holds for the frame's scaled time too, so that what moves by the frame and what moves by the step lose alike.
        Delta = MathF.Min(UnscaledDelta * Scale, MostStepsInAFrame * Step);
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        unstepped += Delta;
        var steps = Math.Min((int)(unstepped / Step + 1e-4), MostStepsInAFrame);
        unstepped -= steps * (double)Step;
        return steps;
    }

    internal static void Reset() => (Scale, Delta, UnscaledDelta, Now, UnscaledNow, Frame, unstepped) = (1, 0, 0, 0, 0, 0, 0);
}
