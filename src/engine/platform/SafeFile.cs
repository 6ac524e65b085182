using System.Text;

namespace Engine;

/// <summary>
/// The game's own files, which must survive a power cut. A folder that stands where one of them goes is moved aside. Failures are
/// logged, never thrown, and the player is told of the first one for each file.
/// </summary>
public static partial class SafeFile
{
    private static readonly HashSet<string> Told = [];

    /// <summary>Null for a file that is missing or cannot be read.</summary>
    public static string? ReadText(string path)
    {
        Settle();
        var text = HeldText(path);
        if (text is not null)
            return text;
        if (File.Exists(path))
            Try("read", path, () => text = File.ReadAllText(path));
        return text;
    }

    /// <summary>Writes through a flushed temporary file and a rename, so that the file is always the old one or the new one.</summary>
    public static bool Write(string path, string text)
    {
        Settle();
        return Holds(path, text) || WriteNow(path, text);
    }

    private static bool WriteNow(string path, string text) => Try("write", path, () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        ClearWay(temporary);
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        ClearWay(path);
        File.Move(temporary, path, overwrite: true);
    });

    /// <summary>Renames a damaged file or folder to a name that overwrites nothing.</summary>
    public static bool MoveAside(string path)
    {
        Settle();
        return Try("move aside", path, () => Directory.Move(path, FreeName(path)));
    }

    /// <summary>Moves a folder that stands where a file goes to a name that overwrites nothing, as for a damaged file.</summary>
    /// <returns>A warning for the log, or null when nothing was in the way.</returns>
    /// <exception cref="IOException">It stays where it is.</exception>
    /// <exception cref="UnauthorizedAccessException">It stays where it is.</exception>
    public static string? MakeWay(string path)
    {
        if (!Directory.Exists(path))
            return null;
        var aside = FreeName(path);
        Directory.Move(path, aside);
        return $"A folder stood where {path} goes; it is now {aside}.";
    }

    internal static void Reset()
    {
        Settle();
        held = null;
        lock (Told)
            Told.Clear();
    }

    private static void ClearWay(string path)
    {
        if (MakeWay(path) is { } warning)
            Log.Warning(warning);
    }

    private static string FreeName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));

    private static bool Try(string verb, string path, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var message = $"Could not {verb} {path}: {error.Message}";
            Log.Error(message);
            bool isNew;
            lock (Told)
                isNew = Told.Add(path);
            if (isNew)
                App.Options.Tell(message);
            return false;
        }
    }
}
