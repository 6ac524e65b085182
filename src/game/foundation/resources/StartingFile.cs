using System.Text.Json;

namespace Game;

/// <summary>Content files that the game cannot start without. A fault in one ends the start in one line that names the file.</summary>
public static class StartingFile
{
    private const string Animations = "Animations";

    /// <param name="kind">What the file is, as the line names it: "configuration", "level".</param>
    /// <param name="read">Makes what the game needs of the text; it throws a format or data exception that says what is wrong.</param>
    /// <exception cref="LaunchException">The file is missing, cannot be read or is damaged.</exception>
    public static T Read<T>(string kind, string path, Func<string, T> read) =>
        Reading(kind, path, () => read(Assets.FindText(path) ?? throw new LaunchException($"The {kind} {Assets.FileOf(path)} is missing.")));

    /// <summary>Reads every file of clips, which templates would otherwise read as they are first made, the menu's among them.</summary>
    /// <exception cref="LaunchException">A file of clips cannot be read or is damaged.</exception>
    public static void ReadAnimations()
    {
        var folder = Assets.FileOf(Animations);
        foreach (var file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            Reading("animation", $"{Animations}/{name}.json", () => Assets.Clips(name));
        }
    }

    private static T Reading<T>(string kind, string path, Func<T> read)
    {
        var file = Assets.FileOf(path);
        try
        {
            return read();
        }
        catch (Exception error) when (error is JsonException or InvalidDataException or FormatException)
        {
            throw new LaunchException($"The {kind} {file} is damaged: {Described(error, file)}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The {kind} {file} cannot be read: {error.Message}");
        }
    }

    /// <summary>
    /// The serialiser leaves the place out of some messages, such as that of a missing column; the engine's readers begin theirs
    /// with the file, which the line names already.
    /// </summary>
    private static string Described(Exception error, string file) => error switch
    {
        JsonException { Path: { } path } when !error.Message.Contains(path, StringComparison.Ordinal) => $"{error.Message} Path: {path}",
        _ when error.Message.StartsWith(file + ": ", StringComparison.Ordinal) => error.Message[(file.Length + 2)..],
        _ => error.Message,
    };
}
