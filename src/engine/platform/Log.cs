namespace Engine;

/// <summary>The log. Any thread may write to it.</summary>
public static class Log
{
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

    private static void Write(LogEntry entry) => App.Options.Log(entry);
}
