using System.Collections.Concurrent;

namespace Engine;

/// <summary>Content by path. Each Find method answers null for a missing path; its plain twin throws, naming the path.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<Template>> Templates = [];
    private static readonly ConcurrentDictionary<string, object?> Loaded = [];

    public static IEnumerable<string> TemplatePaths => Templates.Keys;

    /// <summary>The recipe is read when the template is first asked for.</summary>
    public static void Define(string path, Func<Template> recipe) => Templates[path] = new(recipe);

    public static Template? FindTemplate(string path) => Templates.GetValueOrDefault(path)?.Value;

    public static Template Template(string path) => FindTemplate(path) ?? throw Missing("template", path);

    /// <summary>From an SVG file: "Textures/cubes/red".</summary>
    public static Sprite? FindSprite(string path) => Load(path + ".svg", static file => new Sprite(file));

    public static Sprite Sprite(string path) => FindSprite(path) ?? throw Missing("sprite", path);

    /// <summary>From a WAV file: "Music/click".</summary>
    public static SoundClip? FindSound(string path) => Load(path + ".wav", static file => new SoundClip(file));

    public static SoundClip Sound(string path) => FindSound(path) ?? throw Missing("sound", path);

    /// <summary>From a JSON file under "Animations/".</summary>
    public static IReadOnlyDictionary<string, Clip> Clips(string name) =>
        Load($"Animations/{name}.json", ClipFile.Read) ?? throw Missing("animation file", name);

    /// <summary>From an SkSL file under "Shaders/".</summary>
    public static Shader? FindShader(string name) => Load($"Shaders/{name}.sksl", static file => new Shader(file));

    public static Shader Shader(string name) => FindShader(name) ?? throw Missing("shader", name);

    /// <summary>The text of a file; here the path includes the extension.</summary>
    public static string? FindText(string path) =>
        App.Options.ExtraContent.GetValueOrDefault(path) ?? (File.Exists(FileOf(path)) ? File.ReadAllText(FileOf(path)) : null);

    /// <summary>The paths, with extensions and in order, of the files directly in a folder.</summary>
    public static IEnumerable<string> FilesIn(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        var stored = Directory.Exists(FileOf(prefix)) ? Directory.GetFiles(FileOf(prefix)) : [];
        return stored.Select(file => prefix + Path.GetFileName(file))
            .Union(App.Options.ExtraContent.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// The names, in order, of the folders directly in a folder that hold a file. A build that copies the content leaves a folder
    /// behind, empty, when its files are removed or renamed.
    /// </summary>
    public static IEnumerable<string> FoldersIn(string folder) =>
        Directory.Exists(FileOf(folder))
            ? Directory.GetDirectories(FileOf(folder)).Where(HoldsAFile).Select(Path.GetFileName).Order(StringComparer.Ordinal)!
            : [];

    /// <summary>
    /// Reads every sprite's drawing in the background, so that no frame stalls on a sprite that it is the first to show. Answers the
    /// thread that reads them, which has ended once all are read.
    /// </summary>
    public static Thread WarmUp()
    {
        var reading = new Thread(() => Log.Guard(() =>
        {
            foreach (var file in Directory.EnumerateFiles(FileOf("Textures"), "*.svg", SearchOption.AllDirectories))
            {
                Sprite(Path.GetRelativePath(App.Options.ContentFolder, file)[..^".svg".Length].Replace('\\', '/')).Prepare();
                // Lets a frame that needs a sprite now go first.
                Thread.Sleep(1);
            }
        }))
        { IsBackground = true };
        reading.Start();
        return reading;
    }

    /// <summary>Where the file of a path lies, to name it in a message.</summary>
    public static string FileOf(string path) => Path.Join(App.Options.ContentFolder, path);

    private static bool HoldsAFile(string folder) => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Any();

    private static T? Load<T>(string path, Func<string, T> read) where T : class =>
        (T?)Loaded.GetOrAdd(FileOf(path), static (file, read) => File.Exists(file) ? read(file) : null, read);

    private static KeyNotFoundException Missing(string kind, string path) => new($"There is no {kind} \"{path}\".");
}
