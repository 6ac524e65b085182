namespace Desktop.Tests;

/// <summary>An X server of the test's own, with a window manager to minimise and close windows.</summary>
internal sealed class Display : IDisposable
{
    private readonly TempFolder home = new();
    private readonly Child server, manager;

    public Display(params string[] serverOptions)
    {
        server = new(["Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x1100x24", .. serverOptions]);
        Variable = "DISPLAY=:" + server.AwaitLine();
        manager = new(Variable, "XDG_CONFIG_HOME=" + home.Path, "XDG_CACHE_HOME=" + home.Path, "openbox", "--startup", "echo ready");
        while (manager.AwaitLine() != "ready") { }
    }

    /// <summary>What points a <see cref="Child"/> at this display.</summary>
    public string Variable { get; }

    /// <summary>Runs xdotool commands.</summary>
    public string Do(string commands) => Child.Run([Variable, "xdotool", .. commands.Split(' ')]);

    public void Dispose()
    {
        manager.Dispose();
        // Asked to go, the server takes its socket along.
        server.Signal("TERM");
        server.AwaitExit();
        server.Dispose();
        home.Dispose();
    }
}
