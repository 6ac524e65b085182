namespace Game.Testing;

/// <summary>Asks a host's log.</summary>
public static class LogReading
{
    /// <summary>How many lines hold all of the texts.</summary>
    public static int Logged(this HeadlessHost host, params string[] texts) =>
        host.LogLines.Count(line => texts.All(text => line.Message.Contains(text, StringComparison.Ordinal)));
}
