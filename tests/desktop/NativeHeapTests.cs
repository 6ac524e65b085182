using System.Runtime.CompilerServices;

namespace Desktop.Tests;

/// <summary>What a scene held is given back as the game moves to the next, not at some later collection.</summary>
public sealed class NativeHeapTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly HeadlessHost host;

    public NativeHeapTests()
    {
        host = new(new() { DataFolder = data.Path });
        NativeHeap.TrimBetweenScenes();
    }

    public void Dispose()
    {
        host.Dispose();
        data.Dispose();
    }

    [LinuxFact]
    public void The_scene_that_was_left_is_collected_as_the_frame_after_the_next_is_in_place_begins()
    {
        Scene.Define("next", () => [Node("new")]);
        var (left, kept) = (Held(persistent: false), Held(persistent: true));
        Scene.LoadSoon("next");
        host.Step();
        NativeHeap.TrimIfDue();
        Assert.Equal(("next", false, true), (Scene.Name, left.IsAlive, kept.IsAlive));
    }

    /// <summary>Apart, so that no local of the test's own keeps the picture alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Held(bool persistent)
    {
        var node = Node(persistent ? "kept" : "left").With<Holder>();
        return new((persistent ? node.Persistent() : node).Create().Get<Holder>().Picture);
    }

    private sealed class Holder : Component
    {
        public object Picture { get; } = new byte[1 << 10];
    }
}
