using System.Globalization;

namespace Desktop;

/// <summary>"game.log" in the data folder. When it is full it becomes "game.log.1", so the two never outgrow twice the limit.</summary>
public sealed class LogFile(string folder, LogLevel level, long limit = 1 << 20) : IDisposable
{
    private readonly string path = Path.Join(folder, "game.log");
    private readonly Lock gate = new();
    private StreamWriter? writer;

    public void Write(LogEntry entry)
    {
        if (entry.Level < level)
            return;
        lock (gate)
        {
            try
            {
                var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
                Open().WriteLine($"{time} {entry.Level} {entry.Message}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game, and there is nowhere left to report it.
                writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private StreamWriter Open()
    {
        if (writer?.BaseStream.Length >= limit)
        {
            Dispose();
            File.Move(path, path + ".1", overwrite: true);
        }
        return writer ??= new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }
}
