using System.Globalization;

namespace Desktop;

/// <summary>"game.log" in the data folder. When it is full it becomes "game.log.1", so the two never outgrow twice the limit.</summary>
/// <param name="tell">Hears once, when the log cannot be written.</param>
public sealed class LogFile(string folder, LogLevel level, Action<string> tell, long limit = 1 << 20) : IDisposable
{
    private readonly string path = Path.Join(folder, "game.log");
    private readonly Lock gate = new();
    private StreamWriter? writer;
    private bool hasTold;

    public void Write(LogEntry entry)
    {
        if (entry.Level < level)
            return;
        lock (gate)
        {
            try
            {
                Open().WriteLine($"{Now()} {entry.Level} {entry.Message}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game, and the log is no place to report it.
                writer = null;
                if (!hasTold)
                    tell($"Could not write {path}: {error.Message}");
                hasTold = true;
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

    private static string Now() => DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

    private StreamWriter Open()
    {
        string? warning = null;
        if (writer?.BaseStream.Length >= limit)
        {
            Dispose();
            warning = SafeFile.MakeWay(path + ".1");
            File.Move(path, path + ".1", overwrite: true);
        }
        if (writer is not null)
            return writer;
        warning ??= SafeFile.MakeWay(path);
        writer = new(OpenToAppend(ref warning)) { AutoFlush = true };
        if (warning is not null)
            writer.WriteLine($"{Now()} {LogLevel.Warning} {warning}");
        return writer;
    }

    /// <summary>A log that may not be written, or a link that leads nowhere, is moved aside, as it would otherwise keep the log shut.</summary>
    private FileStream OpenToAppend(ref string? warning)
    {
        try
        {
            return Append();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && Path.Exists(path))
        {
            warning = SafeFile.MakeWay(path, anything: true);
            return Append();
        }
    }

    private FileStream Append() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
}
