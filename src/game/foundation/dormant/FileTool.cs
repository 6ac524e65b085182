/*
 * Reads, writes, deletes and copies files. Methods that take a name put it under RootPath, while
 * the copy methods use their paths as given. On phones RootPath comes from PhoneFolder, which can
 * fall back on a stored folder.
 */
namespace Game.Foundation;

/// <summary>Text files in the game's data folder.</summary>
public static class FileTool
{
    private const string RememberedKey = "DataPath";

    public static string RootPath => (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS() ? PhoneFolder() : App.DataFolder) + "/";

    /// <summary>
    /// Replaces earlier content and ends with a line break, which ReadFile returns too unless it
    /// reads only the first line.
    /// </summary>
    public static void createORwriteFile(string name, string info) => File.WriteAllLines(RootPath + name, [info]);

    public static string? ReadFile(string name, bool firstLineOnly)
    {
        // A missing file is logged and gives null. An empty one gives null for the first line, but
        // an empty string for the whole text.
        try
        {
            using var reader = File.OpenText(RootPath + name);
            return firstLineOnly ? reader.ReadLine() : reader.ReadToEnd();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    public static bool IsFileExists(string name) => File.Exists(RootPath + name);

    public static void DelectFile(string name) => File.Delete(RootPath + name);

    public static void CopyFolder(string source, string destination)
    {
        // Listed before the destination is created, so that a new destination inside the source is
        // not copied into itself.
        var (folders, files) = (Directory.GetDirectories(source), Directory.GetFiles(source));
        Directory.CreateDirectory(destination);
        foreach (var folder in folders)
            CopyFolder(folder, Path.Join(destination, Path.GetFileName(folder)));
        foreach (var file in files)
            CopyFile(file, Path.Join(destination, Path.GetFileName(file)), true);
    }

    public static void CopyFile(string source, string destination, bool overwrite) => File.Copy(source, destination, overwrite);

    /// <summary>A phone may fail to report its folder, so the first answer is remembered.</summary>
    private static string PhoneFolder()
    {
        if (App.DataFolder.Length == 0)
        {
            Log.Error("The data path is missing.");
            return KeyValueStore.GetText(RememberedKey);
        }
        // Only the first folder reported is stored; later calls still return the current one.
        if (!KeyValueStore.Has(RememberedKey))
            KeyValueStore.Set(RememberedKey, App.DataFolder);
        return App.DataFolder;
    }
}
