namespace Engine;

public sealed partial class SceneObject
{
    internal readonly List<Component> components = [];

    /// <summary>The components that draw, or group what is drawn, in order: all that the draw list looks at, every frame.</summary>
    internal Component[] drawn = [];

    /// <summary>Adds a component. On an active object its creation and enable hooks run at once.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (component is Drawable or DrawGroup)
            drawn = [.. drawn, component];
        component.Sync();
        return component;
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (component is Drawable or DrawGroup)
            drawn = Array.FindAll(drawn, kept => kept != component);
    }

    /// <summary>The first component of that class or interface. Throws when there is none.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new KeyNotFoundException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new()
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsDoomed)
                return found;
        }
        return Add<T>();
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>Looks here, then through the ancestors.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Looks here, then through the descendants, active or not.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>Every such component here and below, active or not.</summary>
    public List<T> AllBelow<T>() where T : class
    {
        List<T> found = [];
        AddBelow(found, activeOnly: false);
        return found;
    }

    /// <summary>Adds such components of this object and of all below it, parents first; with <paramref name="activeOnly"/>, of
    /// active objects only.</summary>
    internal void AddBelow<T>(List<T> found, bool activeOnly) where T : class
    {
        if (activeOnly && !IsActive)
            return;
        foreach (var component in components)
        {
            if (component is T wanted)
                found.Add(wanted);
        }
        foreach (var child in children)
            child.AddBelow(found, activeOnly);
    }
}
