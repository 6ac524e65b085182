using System.Diagnostics;

namespace Desktop;

/// <summary>Caps the frame rate by sleeping. Deadlines follow one another, so that oversleeping does not add up.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan deadline;

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => lastFrame = deadline = watch.Elapsed;

    /// <summary>Answers the seconds since the frame before.</summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        if (deadline - watch.Elapsed is { Ticks: > 0 } early)
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        var (now, period) = (watch.Elapsed, TimeSpan.FromSeconds(1.0 / framesPerSecond));
        deadline = (now - deadline > period ? now : deadline) + period;
        var passed = now - lastFrame;
        lastFrame = now;
        return (float)passed.TotalSeconds;
    }
}
