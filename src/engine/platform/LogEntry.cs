namespace Engine;

/// <param name="Uncaught">Set when a hook, routine or callback threw.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Uncaught = null);
