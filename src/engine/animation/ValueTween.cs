namespace Engine;

/// <summary>Reads a start value once, then hands it to <paramref name="write"/> with the eased progress.</summary>
internal sealed class ValueTween<T>(IMortal? target, float seconds, Func<T> read, Action<T, float> write) : Tween(target)
    where T : struct
{
    private T? start;

    private protected override float CycleLength => seconds;

    private protected override void Show(float time) => write(start ??= read(), Curve.At(seconds > 0 ? time / seconds : 1));
}
