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
            var isOver = App.Time.GetUtcNow() >= quietUntil;
            if (isOver && held.Count == 0)
            {
                TellHeld(line);
                return;
            }
            held = (held.Count + 1, line);
            // A burst that goes on past its while is told in its count line alone.
            if (isOver)
                TellHeld(null);
        }
    }

    /// <summary>Writes what was counted, once the while is over. Call it now and then, so that the end of a burst is told too.</summary>
    public void Flush()
    {
        lock (gate)
        {
            if (held.Count > 0 && App.Time.GetUtcNow() >= quietUntil)
                TellHeld(null);
        }
    }

    /// <summary>Writes the line, or else the count of those held, and begins a new while.</summary>
    private void TellHeld(string? line)
    {
        Log.Write(level, line ?? FormattableString.Invariant($"{held.Count} more like it in {seconds} s, the last: {held.Last}"));
        (held, quietUntil) = ((0, ""), App.Time.GetUtcNow() + quiet);
    }
}
