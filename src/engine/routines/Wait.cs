namespace Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double due = 0, IMortal? subject = null) => (Kind, Due, Subject) = (kind, due, subject);

    public static Wait Frame => default;
    public static Wait Step => new(WaitKind.Step);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Due { get; }
    internal IMortal? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.Unscaled, seconds);

    /// <summary>Until a routine or tween has ended: <c>yield return Wait.For(Run(Preview()))</c>.</summary>
    public static Wait For(IMortal? other) => new(WaitKind.Other, subject: other);
}
