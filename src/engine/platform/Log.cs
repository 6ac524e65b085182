namespace Engine;

/// <summary>The log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>The most of a text from outside the game, in characters, that a line quotes.</summary>
    public const int MostQuoted = 300;

    public static void Debug(string message) => Write(new(LogLevel.Debug, message));

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>Reports an exception that nobody expected. Play goes on; a test fails.</summary>
    public static void Uncaught(Exception error) => Write(new(LogLevel.Error, error.ToString(), error));

    /// <summary>Runs a callback so that its failure does not take the caller down.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Uncaught(error);
        }
    }

    /// <summary>
    /// A text that came from outside the game, such as a server's reply, cut to <see cref="MostQuoted"/> characters: a server may send
    /// a text of any length, and the log must keep room for the lines around it.
    /// </summary>
    public static string Quote(string? text)
    {
        if (text is null || text.Length <= MostQuoted)
            return text ?? "";
        var kept = char.IsHighSurrogate(text[MostQuoted - 1]) ? MostQuoted - 1 : MostQuoted;
        return $"{text[..kept]}… ({text.Length - kept} more characters)";
    }

    internal static void Write(LogLevel level, string message) => Write(new(level, message));

    private static void Write(LogEntry entry) => App.Options.Log(entry);
}
