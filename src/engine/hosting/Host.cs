using SkiaSharp;

namespace Engine;

/// <summary>Runs the engine's frames for a window or a test. Only one host lives at a time.</summary>
public sealed class Host : IDisposable
{
    private static Host? current;

    private bool isPaused;

    public Host(HostOptions options)
    {
        current?.Dispose();
        current = this;
        Clock.Reset();
        Rng.Reset(options.Seed);
        Input.Reset();
        Device.Reset();
        KeyValueStore.Reset();
        SafeFile.Reset();
        ClearWorld();
        App.Start(options);
    }

    /// <summary>Until it quits or a newer host takes over. The world is then no longer this host's.</summary>
    internal bool IsCurrent => current == this;

    /// <summary>Runs one frame, and draws it letterboxed when given a canvas and its size in pixels.</summary>
    /// <exception cref="ObjectDisposedException">The host has quit, or a newer one has taken over.</exception>
    public void Frame(float seconds, SKCanvas? canvas = null, SKSizeI size = default)
    {
        ObjectDisposedException.ThrowIf(!IsCurrent, this);
        var steps = Clock.Advance(seconds);
        Input.BeginFrame();
        HookList.Start.Run();
        RunSteps(steps);
        Scene.AdvanceLoading();
        HookList.Frame.Run();
        Routine.ResumeAll(WaitKind.Frame);
        Tween.AdvanceAll();
        Animated.AdvanceAll();
        // What this frame made starts now, so that nothing is ever drawn half set up.
        HookList.Start.Run();
        HookList.LateFrame.Run();
        if (canvas is not null)
            Renderer.Draw(canvas, size);
        Routine.ResumeAll(WaitKind.EndOfFrame);
        Scene.RemoveDestroyed();
    }

    public void SetPaused(bool paused)
    {
        if (paused == isPaused)
            return;
        isPaused = paused;
        Scene.Broadcast(paused ? Hook.Pause : Hook.Resume);
    }

    /// <summary>Quits in order: every quit hook, then every disable and destroy hook.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        current = null;
        App.Quit();
        // What was held is older than what the quit hooks write.
        SafeFile.LetGo();
        Scene.Broadcast(Hook.Quit);
        ClearWorld();
        SafeFile.Settle();
    }

    private static void RunSteps(int steps)
    {
        var frameDelta = Clock.Delta;
        Clock.Delta = Clock.Step;
        for (var i = 0; i < steps && Clock.Scale > 0; i++)
        {
            HookList.Step.Run();
            Routine.ResumeAll(WaitKind.Step);
            Physics.FindContacts();
        }
        Clock.Delta = frameDelta;
    }

    private static void ClearWorld()
    {
        Scene.Reset();
        HookList.Reset();
        Routine.Reset();
        Tween.Reset();
        Renderer.Reset();
    }
}
