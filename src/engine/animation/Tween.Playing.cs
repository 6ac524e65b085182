/*
 * Moves tweens through time. AdvanceAll steps the living tweens that are not nested; Advance adds
 * the frame's delta to elapsed and passes the total to Seek, which finds the cycle, shows the
 * value and runs the completion callback. A Sequence drives its nested members through Seek and
 * Rewind instead.
 */
namespace Engine;

public abstract partial class Tween
{
    private double elapsed;
    private int cycle;
    private bool hasCompleted;

    /// <summary>A sequence plays this tween now.</summary>
    internal bool IsNested { get; set; }

    internal double Length => loops == Endless ? double.PositiveInfinity : (double)CycleLength * loops;

    private protected abstract float CycleLength { get; }

    internal static void AdvanceAll()
    {
        // The count is taken first, so tweens started by a callback wait for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsNested: false } tween && tween.IsAlive())
                tween.Advance();
        }
        Running.RemoveAll(static tween => tween.IsNested || !tween.IsAlive());
    }

    internal static void Reset() => Running.Clear();

    /// <summary>Shows the tween as it is so long after its start.</summary>
    internal void Seek(double time)
    {
        var isOver = time + 1e-5 >= Length;
        if (!this.IsAlive() || (isOver && hasCompleted))
            return;
        // With cycles of 2 seconds and 3 loops, time 5 falls in cycle 2, 1 second in.
        var reached = isOver ? loops - 1 : CycleLength > 0 ? (int)(time / CycleLength) : 0;
        if (reached > cycle)
        {
            // Shows the old cycle's end and the new one's start, so that a looping sequence
            // finishes its members and then rewinds them.
            Show(Directed(cycle, CycleLength));
            Show(Directed(reached, 0));
        }
        cycle = reached;
        Show(Directed(cycle, isOver ? CycleLength : (float)(time - cycle * (double)CycleLength)));
        hasCompleted = isOver;
        if (!isOver || isStopped)
            return;
        // A nested tween stays alive, since its sequence may rewind and replay it.
        isStopped = !IsNested;
        completed?.Invoke();
    }

    /// <summary>Goes back to the start, ready to play again.</summary>
    internal void Rewind()
    {
        (cycle, hasCompleted) = (0, false);
        if (this.IsAlive() && CycleLength > 0)
            Show(0);
    }

    private protected abstract void Show(float time);

    /// <summary>
    /// In an odd cycle of length 2, time 0.5 is shown as 1.5.
    /// </summary>
    private float Directed(int inCycle, float time) => backAndForth && inCycle % 2 == 1 ? CycleLength - time : time;

    private void Advance()
    {
        var delta = unscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (delta == 0)
            return;
        try
        {
            Seek(elapsed += delta);
        }
        catch (Exception error)
        {
            Stop();
            Log.Uncaught(error);
        }
    }
}
