namespace Engine;

public sealed partial class SceneObject
{
    internal readonly List<SceneObject> children = [];
    private bool isAttached;

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The place among the parent's children. In a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? Scene.roots;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object in the tree, keeping either its place in the world or its local values.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (IsGone || parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{Path}\" cannot be put below itself.");
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Attach(parent);
        if (keepWorld)
        {
            (Position, Rotation) = (position, rotation);
            var outer = parent?.WorldScale ?? Vector3.One;
            if (outer.X * outer.Y * outer.Z != 0)
                LocalScale = scale / outer;
        }
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path such as "bg/CloseBtn", active or not. Throws when there is none.</summary>
    public SceneObject Child(string path) => FindChild(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no child \"{path}\".");

    public T Child<T>(string path) where T : class => Child(path).Get<T>();

    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Subtree()
    {
        List<SceneObject> all = [];
        AddSubtree(all);
        return all;
    }

    // A walk into one list: nested iterators would cost an enumerator per object for each level above it.
    private void AddSubtree(List<SceneObject> all)
    {
        all.Add(this);
        foreach (var child in children)
            child.AddSubtree(all);
    }

    internal void Attach(SceneObject? parent)
    {
        Parent = parent;
        isAttached = true;
        Siblings.Add(this);
        Moved();
        if (parent is { IsGone: true })
            Scene.Doomed.Add(this);
    }
}
