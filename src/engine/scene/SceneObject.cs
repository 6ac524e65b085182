namespace Engine;

/// <summary>A named place in the scene's tree that carries components.</summary>
public sealed partial class SceneObject : IMortal
{
    /// <summary>Makes an empty, active object.</summary>
    public SceneObject(string name, SceneObject? parent = null) : this(name, active: true)
    {
        Attach(parent);
        RefreshActivity();
    }

    /// <summary>Makes an object outside the scene, where no hook runs until it is attached.</summary>
    internal SceneObject(string name, bool active) => (Name, ActiveSelf) = (name, active);

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Decides which camera draws the object. Layer 0 follows the parent.</summary>
    public int Layer { get; set; }

    /// <summary>Fades the object with everything below it.</summary>
    public float Opacity { get; set; } = 1;

    public bool ActiveSelf { get; private set; }

    /// <summary>Whether the object and all its ancestors are active.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether the object will be gone at the end of this frame, or already is.</summary>
    public bool IsDoomed { get => field || IsGone || Parent is { IsDoomed: true }; private set; }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    bool IMortal.IsGone => IsGone;
    internal bool IsGone { get; private set; }
    internal bool IsPersistent { get; private set; }
    internal Template? Source { get; init; }
    internal int EffectiveLayer => Layer != 0 || Parent is null ? Layer : Parent.EffectiveLayer;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Lets this root object outlive scene changes, with all that is below it.</summary>
    public void Persist() => IsPersistent = true;

    /// <summary>Removes the object at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        Scene.Doomed.Add(this);
    }

    /// <summary>Removes the object after so much scaled time, active or not.</summary>
    public void Destroy(float seconds) => Scene.Expiring.Enqueue(this, Clock.Now + seconds);

    /// <summary>Makes another object from the template that this one was made from.</summary>
    public SceneObject Copy(SceneObject? parent) =>
        (Source ?? throw new InvalidOperationException($"\"{Path}\" was not made from a template.")).Create(parent);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsGone)
            return;
        IsDoomed = true;
        SetActive(false);
        using (var doomed = Scratch<Component>.Take())
        {
            CollectComponents(doomed.Items);
            foreach (var component in doomed.Items)
                component.End();
        }
        MarkGone();
        Siblings.Remove(this);
    }

    internal void RefreshActivity()
    {
        using var changed = Scratch<Component>.Take();
        UpdateActivity(changed.Items);
        Component.SyncAll(changed.Items);
    }

    /// <summary>Sets every flag before any hook runs, so that a hook sees the whole change. Children come before parents.</summary>
    internal void UpdateActivity(List<Component> changed)
    {
        var active = ActiveSelf && !IsGone && (Parent?.IsActive ?? isAttached);
        if (active == IsActive)
            return;
        IsActive = active;
        foreach (var child in children)
            child.UpdateActivity(changed);
        changed.AddRange(components);
    }

    private void CollectComponents(List<Component> all)
    {
        all.AddRange(components);
        foreach (var child in children)
            child.CollectComponents(all);
    }

    private void MarkGone()
    {
        IsGone = true;
        foreach (var child in children)
            child.MarkGone();
    }
}
