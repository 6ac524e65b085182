namespace Desktop.Tests;

/// <summary>The built program with one content file of the test's own. Everything else links to the build.</summary>
internal sealed class ProgramCopy : IDisposable
{
    /// <summary>Copied, since the runtime follows a link to the program back to the build and its content.</summary>
    private static readonly string[] Own = ["QuorvaneTower.dll", "QuorvaneTower.deps.json", "QuorvaneTower.runtimeconfig.json"];

    private readonly TempFolder folder = new();

    /// <param name="contentPath">A path in the content folder, such as "Data/ExcelData/GameExcelInfo.json".</param>
    public ProgramCopy(string contentPath, string text)
    {
        var way = $"content/{contentPath}".Split('/');
        Mirror(AppContext.BaseDirectory, folder.Path, way);
        File.WriteAllText(Path.Join([folder.Path, .. way]), text);
    }

    public string[] Command => ["dotnet", folder["QuorvaneTower.dll"]];

    public string ContentFile(string contentPath) => Path.Join(folder.Path, "content", contentPath);

    public void Dispose() => folder.Dispose();

    /// <summary>Links each entry but the one on the way to the test's file, which it mirrors in turn.</summary>
    private static void Mirror(string from, string to, string[] way)
    {
        Directory.CreateDirectory(to);
        foreach (var entry in Directory.EnumerateFileSystemEntries(from))
        {
            var (name, copy) = (Path.GetFileName(entry), Path.Join(to, Path.GetFileName(entry)));
            if (name == way[0] && way.Length > 1)
                Mirror(entry, copy, way[1..]);
            else if (Own.Contains(name))
                File.Copy(entry, copy);
            else if (name != way[0])
                File.CreateSymbolicLink(copy, entry);
        }
    }
}
