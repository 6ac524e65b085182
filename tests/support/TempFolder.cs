namespace Game.Testing;

/// <summary>An empty folder that goes away with its test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quorvane-").FullName;

    public string this[string file] => System.IO.Path.Join(Path, file);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
