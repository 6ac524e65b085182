using System.Text;

namespace Engine;

/// <summary>
/// The game's own files, which must survive a power cut. Whatever stands in the way of one of them, and a file that cannot be read
/// or used, is moved aside rather than written over. Failures are logged, never thrown, and the player is told of the first one for
/// each file.
/// </summary>
public static partial class SafeFile
{
    private const string TemporaryEnding = ".tmp";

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

    /// <summary>
    /// What <paramref name="parse"/> makes of a file, or null for a missing one. A file that cannot be read, or that the parser
    /// answers with null, is moved aside, so that the next write keeps it for whoever may rescue it.
    /// </summary>
    /// <param name="mayWrite">False when such a file had to stay where it is, and so must not be written over.</param>
    /// <param name="onlyLook">Leaves such a file where it is, for a run that writes nothing.</param>
    public static T? Read<T>(string path, Func<string, T?> parse, out bool mayWrite, bool onlyLook = false)
        where T : class
    {
        mayWrite = true;
        if (HeldText(path) is null && !File.Exists(path))
            return null;
        if (ReadText(path) is { } text && parse(text) is { } value)
            return value;
        Log.Warning($"{path} cannot be used; it is kept aside and the game goes on without it.");
        mayWrite = !onlyLook && MoveAside(path);
        return null;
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
        var temporary = Temporary(path);
        // A new file only, so that a link made there meanwhile is never written through.
        var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write);
        try
        {
            using (stream)
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            ClearWay(path);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    });

    /// <summary>Renames a damaged file or folder to a name that overwrites nothing.</summary>
    public static bool MoveAside(string path)
    {
        Settle();
        return Try("move aside", path, () => Directory.Move(path, FreeName(path)));
    }

    /// <summary>
    /// Moves a folder that stands where a file goes, or with <paramref name="anything"/> whatever stands there, to a name that
    /// overwrites nothing, as for a damaged file.
    /// </summary>
    /// <returns>A warning for the log, or null when nothing was in the way.</returns>
    /// <exception cref="IOException">It stays where it is.</exception>
    /// <exception cref="UnauthorizedAccessException">It stays where it is.</exception>
    public static string? MakeWay(string path, bool anything = false)
    {
        var isFolder = Directory.Exists(path);
        if (!isFolder && !(anything && Path.Exists(path)))
            return null;
        var aside = FreeName(path);
        Directory.Move(path, aside);
        return $"{(isFolder ? "A folder" : "A file")} stood where {path} goes; it is now {aside}.";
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

    /// <summary>
    /// "NAME.tmp", with whatever a cut-off write or somebody else left there moved aside. Something there that may not be moved,
    /// such as a file of another user in a shared folder, would otherwise stop every write, so a name of its own is taken instead.
    /// </summary>
    private static string Temporary(string path)
    {
        var temporary = path + TemporaryEnding;
        try
        {
            if (MakeWay(temporary, anything: true) is { } warning)
                Log.Warning(warning);
            return temporary;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{temporary} is in the way and cannot be moved: {error.Message}");
            return $"{temporary}-{Path.GetRandomFileName()[..6]}";
        }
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
