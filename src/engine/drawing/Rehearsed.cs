namespace Engine;

/// <summary>Rehearses its object as it starts, for one that first shows long after its scene began.</summary>
public sealed class Rehearsed : Component
{
    public Action<SceneObject>? Pose { get; set; }

    protected override void OnStart() => Rehearsal.Rehearse(Object, Pose);
}
