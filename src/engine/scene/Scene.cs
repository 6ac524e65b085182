/*
 * Searches the tree of scene objects and carries out removals that were put off. The searches walk
 * depth first and skip an inactive object together with everything below it. Destroying an object
 * only queues it in Doomed, or in Expiring when it has a delay; RemoveDestroyed then works off
 * what is due, running hooks as it goes.
 */
namespace Engine;

/// <summary>The one tree of objects: the current scene's roots and the persistent ones.</summary>
public static partial class Scene
{
    internal static readonly List<SceneObject> roots = [];
    internal static readonly List<SceneObject> Doomed = [];
    internal static readonly List<Component> DoomedComponents = [];
    internal static readonly PriorityQueue<SceneObject, double> Expiring = new();

    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The first active object with this name, or at this path below any object.</summary>
    public static SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        return slash < 0 ? Find(roots, path, "") : Find(roots, path.AsSpan(0, slash), path.AsSpan(slash + 1));
    }

    /// <summary>As <see cref="Find(string)"/>, but throws when there is none.</summary>
    public static SceneObject Get(string path) => Find(path) ?? throw new KeyNotFoundException($"No active object is at \"{path}\".");

    /// <summary>Every such component on an active object.</summary>
    public static List<T> All<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in roots)
            root.AddBelow(found, activeOnly: true);
        return found;
    }

    public static T? First<T>() where T : class => First<T>(roots);

    internal static void RemoveDestroyed()
    {
        // Destroy only adds to Doomed, so what expires here is removed by the loop below in the
        // same call.
        while (Expiring.TryPeek(out _, out var due) && due <= Clock.Now)
            Expiring.Dequeue().Destroy();
        while (Doomed.Count + DoomedComponents.Count > 0)
        {
            for (var i = 0; i < DoomedComponents.Count; i++)
            {
                DoomedComponents[i].End();
                DoomedComponents[i].Object.Remove(DoomedComponents[i]);
            }
            DoomedComponents.Clear();
            // Hooks run by DestroyNow may destroy further objects, which lengthens this list; an
            // index reaches those too, where a foreach would throw.
            for (var i = 0; i < Doomed.Count; i++)
                Doomed[i].DestroyNow();
            Doomed.Clear();
        }
    }

    /// <summary>
    /// The components are gathered in a new list first, so a hook may change the tree during the
    /// calls.
    /// </summary>
    internal static void Broadcast(Hook hook) => All<Component>().ForEach(component => component.Call(hook));

    private static SceneObject? Find(List<SceneObject> objects, ReadOnlySpan<char> name, ReadOnlySpan<char> rest)
    {
        foreach (var candidate in objects)
        {
            if (!candidate.IsActive)
                continue;
            // For "bg/CloseBtn", name is "bg" and rest is "CloseBtn". Without a slash rest is
            // empty, and FindChild returns the candidate itself.
            if (name.SequenceEqual(candidate.Name) && candidate.FindChild(rest) is { IsActive: true } match)
                return match;
            if (Find(candidate.children, name, rest) is { } below)
                return below;
        }
        return null;
    }

    private static T? First<T>(List<SceneObject> objects) where T : class
    {
        foreach (var candidate in objects)
        {
            if (candidate.IsActive && (candidate.Find<T>() ?? First<T>(candidate.children)) is { } found)
                return found;
        }
        return null;
    }
}
