/*
 * Records the hooks a component gets as "name hook" lines, such as "a create", so that tests can
 * compare whole sequences.
 */
namespace Engine.Tests;

/// <summary>Writes down every hook that it gets.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Replaceable, so that several probes can write to one list and show their order; a probe left
    /// alone keeps its own.
    /// </summary>
    public List<string> Heard { get; set; } = [];
    public Action? EachFrame { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame()
    {
        Note("frame");
        // Runs after the note, so "frame" is recorded even if the action throws.
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnContact(Collider other) => Note($"meets {other.Object.Name}");

    protected override void OnAppQuit() => Note("quit");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook) => Heard.Add($"{Object.Name} {hook}");
}
