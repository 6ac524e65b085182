/*
 * Follows a text file of frame times while another process appends to it. Each query goes through
 * Update, which parses what has come since the last call and adds it to one growing list.
 */
using System.Globalization;

namespace Bench;

/// <summary>The program's own timing of its frames, read as it grows.</summary>
public sealed class FrameFile(string path)
{
    private readonly List<Played.Frame> frames = [];
    private string partial = "";
    private long read;

    public int Count => Update().Count;

    /// <summary>Whether the latest frame was drawn under the loading screen.</summary>
    public bool IsLoading => Update() is [.., { IsLoading: true }];

    public bool LoadingSince(int index) => Update().Skip(index).Any(frame => frame.IsLoading);

    public IReadOnlyList<Played.Frame> All() => [.. Update()];

    private List<Played.Frame> Update()
    {
        if (!File.Exists(path))
            return frames;
        // Sharing for writing lets the file be opened while the game still holds it for writing.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.Seek(read, SeekOrigin.Begin);
        using var reader = new StreamReader(file);
        var text = partial + reader.ReadToEnd();
        read = file.Position;
        var lines = text.Split('\n');
        // The piece after the last line break may be half written, so it waits for the next call:
        // "16.6", a break and "17." give one frame and keep "17.".
        partial = lines[^1];
        foreach (var line in lines[..^1])
        {
            var parts = line.Split(' ');
            frames.Add(new(double.Parse(parts[0], CultureInfo.InvariantCulture), parts.Length > 1));
        }
        return frames;
    }
}
