namespace Game.Testing;

/// <summary>An empty folder that goes away with its test.</summary>
public sealed class TempFolder : IDisposable
{
    /// <summary>The longest path that the system takes.</summary>
    private const int LongestPath = 4095;

    public string Path { get; } = Directory.CreateTempSubdirectory("quorvane-").FullName;

    public string this[string file] => System.IO.Path.Join(Path, file);

    /// <summary>A folder deep in this one, whose path leaves room for names of so many characters and not one more.</summary>
    public string WithRoomFor(int characters)
    {
        var folder = Path;
        while (folder.Length + 1 + characters < LongestPath)
            folder = System.IO.Path.Join(folder, new string('d', Math.Min(200, LongestPath - characters - folder.Length - 2)));
        return Directory.CreateDirectory(folder).FullName;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
