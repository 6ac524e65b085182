namespace Engine;

/// <summary>Tweens, pauses and calls on one time line. Its members run on the sequence's kind of time.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float length;
    private float latestStart;
    private float shown = -1;

    internal Sequence(IMortal? target) : base(target) { }

    private protected override float CycleLength => length;

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween tween) => At(length, tween);

    /// <summary>Together with the member added last.</summary>
    public Sequence With(Tween tween) => At(latestStart, tween);

    public Sequence At(float start, Tween tween)
    {
        tween.IsNested = true;
        members.Add((latestStart = start, tween));
        length = MathF.Max(length, start + (float)tween.Length);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        latestStart = length;
        length += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Then(new Sequence(null).OnComplete(callback));

    private protected override void Show(float time)
    {
        // Going back, later members give up their values first.
        for (var i = members.Count - 1; time < shown && i >= 0; i--)
        {
            if (members[i].Start <= shown && members[i].Start + members[i].Tween.Length >= time)
                members[i].Tween.Rewind();
        }
        shown = time;
        for (var i = 0; i < members.Count && this.IsAlive(); i++)
        {
            if (time >= members[i].Start)
                members[i].Tween.Seek(time - members[i].Start);
        }
    }
}
