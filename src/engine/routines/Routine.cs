/*
 * Runs iterators that a component starts, and resumes each when its wait ends. Start runs the
 * first part at once, with the routine already in the shared Running list; ResumeAll then goes
 * through that list for one moment at a time. Ended routines are merely skipped until the
 * end-of-frame pass drops them.
 */
namespace Engine;

/// <summary>A piece of a component's work that waits and resumes. Start one with <see cref="Component.Run"/>.</summary>
public sealed class Routine : IMortal
{
    /// <summary>Sums of frame times fall a hair short of round numbers.</summary>
    private const double Slack = 1e-5;

    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly int epoch;
    private IEnumerator<Wait>? steps;
    private Wait wait;
    private double due;
    private long waitingSince;

    private Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps, epoch) = (owner, steps, owner.RoutineEpoch);

    /// <summary>
    /// Raising the owner's epoch thus ends its routines at once, without a walk through Running.
    /// </summary>
    bool IMortal.IsGone => steps is null || epoch != owner.RoutineEpoch;

    public void Stop() => steps = null;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsAlive() && owner.Object.IsActive)
        {
            Running.Add(routine);
            routine.Resume();
        }
        else
        {
            Log.Debug($"A routine was not started, because \"{owner.Object.Path}\" is inactive.");
            // Stopped, so that a routine waiting for this one goes on instead of hanging.
            routine.Stop();
        }
        return routine;
    }

    /// <summary>Resumes the routines that are due at a step, in the frame or at its end.</summary>
    internal static void ResumeAll(WaitKind moment)
    {
        // The count is taken first: routines started during the pass have already run to their
        // first wait and are left for a later pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsAlive() && Running[i].IsDue(moment))
                Running[i].Resume();
        }
        if (moment == WaitKind.EndOfFrame)
            Running.RemoveAll(static routine => !routine.IsAlive());
    }

    internal static void Reset() => Running.Clear();

    private bool IsDue(WaitKind moment)
    {
        if (moment != WaitKind.Frame)
            return wait.Kind == moment;
        // An ended or null subject lets the routine go on even in the frame its wait began; the
        // other waits here last into a later frame, even for zero seconds.
        return wait.Kind switch
        {
            WaitKind.Other => !wait.Subject.IsAlive(),
            _ when waitingSince == Clock.Frame => false,
            WaitKind.Scaled => Clock.Now + Slack >= due,
            WaitKind.Unscaled => Clock.UnscaledNow + Slack >= due,
            WaitKind.Frame => true,
            _ => false,
        };
    }

    private void Resume()
    {
        try
        {
            var current = steps!;
            if (!current.MoveNext())
            {
                Stop();
                return;
            }
            wait = current.Current;
            // Seconds(0.5) yielded at 2.0 is due at 2.5, and Slack lets 2.499995 pass.
            due = wait.Due + (wait.Kind == WaitKind.Scaled ? Clock.Now : Clock.UnscaledNow);
            waitingSince = Clock.Frame;
        }
        catch (Exception error)
        {
            Stop();
            Log.Uncaught(error);
        }
    }
}
