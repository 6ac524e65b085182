namespace Engine;

public static partial class Scene
{
    private static readonly Dictionary<string, Func<IEnumerable<Template>>> Definitions = [];
    private static readonly Queue<SceneLoad> Loads = [];

    /// <summary>Raised while the old scene is still whole, with the name of the next.</summary>
    public static event Action<string>? Leaving;

    /// <summary>Raised once the old scene is gone and the new one in place, with the new one's name.</summary>
    public static event Action<string>? Entered;

    public static string Name { get; private set; } = "";

    public static void Define(string name, Func<IEnumerable<Template>> roots) => Definitions[name] = roots;

    /// <summary>Replaces the scene at once. Every root is in place before the first creation hook runs.</summary>
    public static void Load(string name)
    {
        var templates = Definition(name);
        Leaving?.Invoke(name);
        DestroyRoots(root => !root.IsPersistent);
        Rehearsal.Forget();
        Name = name;
        var made = templates().Select(template => template.Build()).ToList();
        made.ForEach(root => root.Attach(null));
        List<Component> components = [];
        made.ForEach(root => root.UpdateActivity(components));
        Component.SyncAll(components);
        Entered?.Invoke(name);
    }

    /// <summary>Replaces the scene in the next frame, before its frame hooks. The new scene's start hooks follow those.</summary>
    public static SceneLoad LoadSoon(string name)
    {
        Definition(name);
        var load = new SceneLoad(name);
        Loads.Enqueue(load);
        return load;
    }

    internal static void AdvanceLoading()
    {
        if (!Loads.TryDequeue(out var load))
            return;
        Log.Guard(() => Load(load.SceneName));
        load.Progress = 1;
    }

    internal static void Reset()
    {
        DestroyRoots(_ => true);
        Doomed.Clear();
        DoomedComponents.Clear();
        Expiring.Clear();
        Loads.Clear();
        (Name, Leaving, Entered) = ("", null, null);
    }

    private static Func<IEnumerable<Template>> Definition(string name) =>
        Definitions.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");

    /// <summary>Disable and destroy hooks may make new roots, which belong to the old scene too.</summary>
    private static void DestroyRoots(Predicate<SceneObject> leaves)
    {
        while (roots.FindLast(leaves) is { } root)
            root.DestroyNow();
    }
}
