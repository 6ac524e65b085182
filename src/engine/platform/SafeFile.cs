using System.Text;

namespace Engine;

/// <summary>Files that must survive a power cut. Failures are logged, never thrown.</summary>
public static class SafeFile
{
    /// <summary>Null for a file that is missing or cannot be read.</summary>
    public static string? ReadText(string path)
    {
        string? text = null;
        if (File.Exists(path))
            Try("read", path, () => text = File.ReadAllText(path));
        return text;
    }

    /// <summary>Writes through a flushed temporary file and a rename, so that the file is always the old one or the new one.</summary>
    public static bool Write(string path, string text) => Try("write", path, () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    });

    /// <summary>Renames a damaged file or folder to a name that overwrites nothing.</summary>
    public static bool MoveAside(string path) => Try("move aside", path, () =>
        Directory.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name))));

    private static bool Try(string verb, string path, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} {path}: {error.Message}");
            return false;
        }
    }
}
