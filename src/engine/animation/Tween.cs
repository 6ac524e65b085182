namespace Engine;

/// <summary>
/// A change over time. It starts by itself, on scaled time and with the ease <see cref="Ease.OutQuad"/>, reads its start value
/// when it first moves, and ends without completing when its target is destroyed.
/// </summary>
public abstract partial class Tween : IMortal
{
    public const int Endless = -1;

    private static readonly List<Tween> Running = [];

    private readonly IMortal? target;
    private Action? completed;
    private int loops = 1;
    private bool backAndForth;
    private bool unscaled;
    private bool isStopped;

    private protected Tween(IMortal? target)
    {
        this.target = target;
        Running.Add(this);
    }

    bool IMortal.IsGone => isStopped || target is { IsGone: true };

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    /// <summary>Tweens any number. <paramref name="target"/> is what the tween lives and dies with.</summary>
    public static Tween Value(IMortal? target, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(target, seconds, () => from, (start, t) => set(float.Lerp(start, to, t)));

    public static Sequence Sequence(IMortal? target) => new(target);

    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Unscaled(bool on = true)
    {
        unscaled = on;
        return this;
    }

    /// <summary>Plays so many times in all, or <see cref="Endless"/>ly.</summary>
    public Tween Looped(int times = Endless, bool backAndForth = false)
    {
        (loops, this.backAndForth) = (times, backAndForth);
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        completed = callback;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion callback.</summary>
    public void Stop() => isStopped = true;

    /// <summary>Jumps to the end and runs the completion callback. An endless tween only stops.</summary>
    public void Complete()
    {
        if (this.IsAlive() && loops != Endless)
            Seek(Length);
        Stop();
    }

    /// <summary>Stops, or completes, every tween of an object and of its components.</summary>
    public static void StopAll(SceneObject owner, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.IsNested || (tween.target != owner && (tween.target as Component)?.Object != owner))
                continue;
            if (complete)
                tween.Complete();
            tween.Stop();
        }
    }
}
