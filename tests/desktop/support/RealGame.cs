using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Game.DevServer;

namespace Desktop.Tests;

/// <summary>The real program on a display and an empty data folder, with a development server that tells what it does.</summary>
internal sealed partial class RealGame : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Display display = new();
    private readonly ConcurrentQueue<string> printed = [];
    private readonly LocalServer server;

    public RealGame()
    {
        server = new(new(UseTcp: true), printed.Enqueue);
        DataFolder = Data.Path;
    }

    public static string[] Command => ["dotnet", Path.Join(AppContext.BaseDirectory, "QuorvaneTower.dll")];

    public TempFolder Data { get; } = new();

    /// <summary>Where the game keeps its files: <see cref="Data"/>, or a folder in it.</summary>
    public string DataFolder { get; set; }
    public Child Process { get; private set; } = null!;
    public string SaveFile => Path.Join(DataFolder, ArchiveMgr.ArchiveName);
    public string Log => File.Exists(Path.Join(DataFolder, "game.log")) ? File.ReadAllText(Path.Join(DataFolder, "game.log")) : "";

    /// <summary>How long <see cref="Await"/> leaves between repeated gestures.</summary>
    public TimeSpan Pace { get; set; } = TimeSpan.FromMilliseconds(250);

    /// <summary>Starts it, or starts it again, and returns once it has logged in.</summary>
    public void Start(params string[] variables)
    {
        Process?.Dispose();
        printed.Clear();
        Process = new([display.Variable, .. variables, .. Command, "--data-dir", DataFolder, "--server", server.BaseAddress]);
        Await(() => printed.Any(line => line.Contains(" log in ", StringComparison.Ordinal)));
        FindWindow();
    }

    /// <summary>What came with each such event since the last start.</summary>
    public IEnumerable<string> Heard(string name) =>
        printed.Select(line => line.Split(' ', 3)).Where(parts => parts.ElementAtOrDefault(1) == name).Select(parts => parts[^1]);

    public bool HasHeard(string name) => Heard(name).Any();

    /// <summary>Waits until the condition holds, and meanwhile goes round the gestures.</summary>
    public void Await(Func<bool> condition, IReadOnlyList<Gesture>? repeating = null, TimeSpan? patience = null,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        for (var turn = 0; !condition(); turn++)
        {
            if (Process.HasExited || watch.Elapsed > (patience ?? Patience))
                Assert.Fail($"Still false: {what}\n{(Process.HasExited ? Process.AwaitExit() : "")}\n{string.Join('\n', printed)}\n{Log}");
            if (repeating is not null)
                Make(repeating[turn % repeating.Count]);
            Thread.Sleep(repeating is null ? TimeSpan.FromMilliseconds(20) : Pace);
        }
    }

    /// <summary>It ends with code 0, having printed nothing and logged no error.</summary>
    public void AwaitCleanExit()
    {
        Assert.Equal((0, ""), Process.AwaitExit());
        Assert.False(Log.Contains($" {LogLevel.Error} ", StringComparison.Ordinal), Log);
    }

    public void Dispose()
    {
        Process?.Dispose();
        server.Dispose();
        display.Dispose();
        Data.Dispose();
    }
}
