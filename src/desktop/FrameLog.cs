using System.Diagnostics;
using System.Globalization;
using Game.Screens;

namespace Desktop;

/// <summary>
/// How long each frame took to make and show, a line a frame in milliseconds, with "loading" beside those drawn while the loading
/// screen covers the window: what a player feels, measured on the program that players start.
/// </summary>
public sealed class FrameLog(string path) : IDisposable
{
    public static readonly Setting File = new("frame-times", "file", "Writes how long each frame took there, in milliseconds.");

    // Flushed at each line, so that what drives the window can follow it.
    private readonly StreamWriter writer = new(path) { AutoFlush = true };
    private readonly Stopwatch watch = new();

    /// <summary>Null unless the setting names a file.</summary>
    public static FrameLog? Open(IReadOnlyDictionary<string, string> settings) =>
        settings.GetValueOrDefault(File.Name) is { Length: > 0 } path ? new(path) : null;

    public void Begin() => watch.Restart();

    public void End()
    {
        var loading = UIMgr.getInst() is { IsLoading: true } ? " loading" : "";
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{watch.Elapsed.TotalMilliseconds:0.000}{loading}"));
    }

    public void Dispose() => writer.Dispose();
}
