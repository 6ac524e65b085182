using System.Text.Json;

namespace Game;

/// <summary>A content file that the game cannot start without. A fault in it ends the start in one line that names the file.</summary>
public static class StartingFile
{
    /// <param name="kind">What the file is, as the line names it: "configuration", "level".</param>
    /// <param name="read">Makes what the game needs of the text; it throws a format or data exception that says what is wrong.</param>
    /// <exception cref="LaunchException">The file is missing, cannot be read or is damaged.</exception>
    public static T Read<T>(string kind, string path, Func<string, T> read)
    {
        var file = Assets.FileOf(path);
        try
        {
            return read(Assets.FindText(path) ?? throw new LaunchException($"The {kind} {file} is missing."));
        }
        catch (Exception error) when (error is JsonException or InvalidDataException or FormatException)
        {
            throw new LaunchException($"The {kind} {file} is damaged: {Described(error)}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The {kind} {file} cannot be read: {error.Message}");
        }
    }

    /// <summary>The serialiser leaves the place out of some messages, such as that of a missing column.</summary>
    private static string Described(Exception error) =>
        error is JsonException { Path: { } path } && !error.Message.Contains(path, StringComparison.Ordinal)
            ? $"{error.Message} Path: {path}"
            : error.Message;
}
