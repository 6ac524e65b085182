/*
 * Turns a JSON object of clips into a dictionary by clip name. Read parses the whole file,
 * ReadClip builds one clip and hands its ease to ReadTrack for each channel, and Number lets a
 * switch be written as true or false.
 */
using System.Text.Json;

namespace Engine;

/// <summary>Reads a file of clips; docs/engine.md shows the format.</summary>
internal static class ClipFile
{
    public static IReadOnlyDictionary<string, Clip> Read(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            // Builds everything before the document is disposed; a lazy result would read from a
            // closed one.
            return document.RootElement.EnumerateObject().ToDictionary(clip => clip.Name, clip => ReadClip(clip.Name, clip.Value));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            // ArgumentException covers an unknown ease or channel name and a clip name used twice.
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }

    private static Clip ReadClip(string name, JsonElement clip)
    {
        var ease = clip.TryGetProperty("ease", out var named) ? Enum.Parse<Ease>(named.GetString()!, ignoreCase: true) : Ease.InOutSine;
        var parts = clip.GetProperty("tracks").EnumerateObject()
            .Select(part => (part.Name, part.Value.EnumerateObject().Select(track => ReadTrack(track, ease)).ToArray()));
        var loops = clip.TryGetProperty("loop", out var loop) && loop.GetBoolean();
        return new(name, clip.GetProperty("length").GetSingle(), loops, [.. parts]);
    }

    private static Track ReadTrack(JsonProperty track, Ease ease)
    {
        // A bare value becomes a single key at time 0, so 0.5 holds for the whole clip.
        Vector2[] keys = track.Value.ValueKind == JsonValueKind.Array
            ? [.. track.Value.EnumerateArray().Select(key => new Vector2(key[0].GetSingle(), Number(key[1])))]
            : [new(0, Number(track.Value))];
        return new(Enum.Parse<Channel>(track.Name, ignoreCase: true), keys, ease);
    }

    private static float Number(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True => 1,
        JsonValueKind.False => 0,
        _ => value.GetSingle(),
    };
}
