namespace Game.Testing;

/// <summary>The real game on a headless host, with a data folder and a wall clock of its own.</summary>
public sealed partial class TestGame : HeadlessHost
{
    private readonly HostOptions options;
    private bool keepsFolder;

    private TestGame(HostOptions options) : base(options) => this.options = options;

    public string DataFolder => options.DataFolder;
    public ManualClock WallClock => (ManualClock)options.Time;

    /// <summary>The game's state as this test's host holds it, which is no longer this test's once the host has quit or restarted.</summary>
    private T Live<T>(Func<T> state) => IsCurrent ? state() : throw new ObjectDisposedException(nameof(TestGame));

    /// <summary>The first scene, created but not yet stepped.</summary>
    public static TestGame Start(Func<HostOptions, HostOptions>? adjust = null)
    {
        var options = new HostOptions { DataFolder = Directory.CreateTempSubdirectory("quorvane-").FullName, Time = new ManualClock() };
        return Start(adjust?.Invoke(options) ?? options);
    }

    /// <summary>The same, with settings as name and value: <c>TestGame.StartWith(("test-level", "true"))</c>.</summary>
    public static TestGame StartWith(params (string Name, string Value)[] settings) => Start(options => options.WithSettings(settings));

    /// <summary>Quits in order and starts again on the same data folder and clock.</summary>
    public TestGame Restart(Action? whileClosed = null, Func<HostOptions, HostOptions>? adjust = null)
    {
        keepsFolder = true;
        Dispose();
        whileClosed?.Invoke();
        return Start(adjust?.Invoke(options) ?? options);
    }

    /// <summary>Clicks where the active object with this name or path is seen.</summary>
    public void Click(string path) => Click(Scene.Get(path));

    public override void Dispose()
    {
        base.Dispose();
        if (!keepsFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private static TestGame Start(HostOptions options)
    {
        var game = new TestGame(options);
        return game.Prepared(GameStart.Run);
    }

    /// <summary>A game that fails on its way to the test is closed here, since the test never gets to hold it.</summary>
    public TestGame Prepared(Action prepare)
    {
        try
        {
            prepare();
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}
