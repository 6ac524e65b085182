namespace Engine;

/// <summary>The recipe for an object and its children. <see cref="Nodes"/> begins one; each method here adds to it.</summary>
public sealed partial class Template(string name)
{
    private readonly List<Template> children = [];
    private readonly List<Action<SceneObject>> setUps = [];
    private readonly List<Action<SceneObject>> wirings = [];
    private bool active = true;

    public string Name { get; private set; } = name;

    /// <summary>Makes a copy with the template's local values. Its hooks run once all of it is wired, children first.</summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var made = Build();
        made.Attach(parent);
        made.RefreshActivity();
        return made;
    }

    /// <summary>Makes a copy that stands at a world position before its hooks run.</summary>
    public SceneObject Create(SceneObject? parent, Vector3 position)
    {
        var made = Build();
        made.Attach(parent);
        made.Position = position;
        made.RefreshActivity();
        return made;
    }

    public Template Named(string newName)
    {
        Name = newName;
        return this;
    }

    public Template Holding(params IEnumerable<Template> more)
    {
        children.AddRange(more);
        return this;
    }

    public Template Inactive()
    {
        active = false;
        return this;
    }

    /// <summary>Adds a component. <paramref name="wire"/> runs when all children exist, and before any hook.</summary>
    public Template With<T>(Action<T>? wire = null) where T : Component, new()
    {
        setUps.Add(static o => o.Add<T>());
        return wire is null ? this : Set(wire);
    }

    /// <summary>Adjusts a component that the template already has.</summary>
    public Template Set<T>(Action<T> wire) where T : class
    {
        wirings.Add(o => wire(o.Get<T>()));
        return this;
    }

    /// <summary>Adjusts the object itself, before its children exist.</summary>
    public Template Do(Action<SceneObject> setUp)
    {
        setUps.Add(setUp);
        return this;
    }

    internal SceneObject Build(SceneObject? parent = null)
    {
        var made = new SceneObject(Name, active) { Source = this };
        if (parent is not null)
            made.Attach(parent);
        foreach (var setUp in setUps)
            setUp(made);
        foreach (var child in children)
            child.Build(made);
        foreach (var wire in wirings)
            wire(made);
        return made;
    }
}
