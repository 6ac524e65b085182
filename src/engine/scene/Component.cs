namespace Engine;

/// <summary>A behaviour on a scene object. Override the hooks that it needs; the others cost nothing.</summary>
public abstract partial class Component : IMortal
{
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no start, frame, step or late hook. Its routines go on.</summary>
    public bool Enabled { get; set { field = value; Sync(); } } = true;

    /// <summary>Between the enable hook and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    bool IMortal.IsGone => hasEnded || Object.IsGone;

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Remove()
    {
        if (!IsDoomed)
            Scene.DoomedComponents.Add(this);
        IsDoomed = true;
    }

    /// <summary>Runs the routine up to its first wait. It ends early when the object is deactivated or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Once, when the component first finds itself on an active object.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or step hook.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.Step"/> of scaled time.</summary>
    protected virtual void OnStep() { }

    /// <summary>Every frame, also while time stands still.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame, after tweens and just before drawing.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>A collider of this object has begun to touch <paramref name="other"/>.</summary>
    protected virtual void OnContact(Collider other) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
