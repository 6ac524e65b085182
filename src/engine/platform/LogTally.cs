namespace Engine;

/// <summary>
/// A line that something outside the game may cause as often as it likes, such as one for each frame that a server sends. The first
/// is written at once; those that follow within <paramref name="seconds"/> are counted, and written as one line with their count.
/// Any thread may note one.
/// </summary>
public sealed class LogTally(LogLevel level, float seconds = 10)
{
    private readonly Lock gate = new();
    private readonly TimeSpan quiet = TimeSpan.FromSeconds(seconds);
    private DateTimeOffset quietUntil = DateTimeOffset.MinValue;
    private (int Count, string Last) held = (0, "");

    public void Note(string line)
    {
        lock (gate)
        {
            if (App.Time.GetUtcNow() < quietUntil)
            {
                held = (held.Count + 1, line);
                return;
            }
            TellHeld();
            Log.Write(level, line);
        }
    }

    /// <summary>Writes what was counted, once the while is over. Call it now and then, so that the end of a burst is told too.</summary>
    public void Flush()
    {
        lock (gate)
        {
            if (held.Count > 0 && App.Time.GetUtcNow() >= quietUntil)
                TellHeld();
        }
    }

    private void TellHeld()
    {
        if (held.Count > 0)
            Log.Write(level, FormattableString.Invariant($"{held.Count} more like it in {seconds} s, the last: {held.Last}"));
        (held, quietUntil) = ((0, ""), App.Time.GetUtcNow() + quiet);
    }
}
