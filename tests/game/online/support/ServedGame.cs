using System.Collections.Concurrent;
using Game.DevServer;

namespace Game.Tests.Online;

/// <summary>The whole game, pointed at a development server of its own.</summary>
internal sealed class ServedGame : IDisposable
{
    private readonly ConcurrentQueue<string> printed = [];

    public ServedGame(ServerOptions? options = null)
    {
        Server = new(options ?? new(), printed.Enqueue);
        Game = TestGame.Start(start => start.WithSettings(("server", Server.BaseAddress)) with { IsOnline = () => IsOnline });
    }

    public LocalServer Server { get; }
    public TestGame Game { get; private set; }
    public bool IsOnline { get; set; } = true;

    /// <summary>What the server has printed since the game last started.</summary>
    public IReadOnlyCollection<string> Printed => printed;

    /// <summary>The numbers of the login's actions, in the order in which the server heard them.</summary>
    public string Chain => string.Join(' ', printed.Select(line => line[..5]).Where(number => number is not ("19801" or "19804")));

    public void AwaitLogin() => Game.Await(() => Manager.isLogin);

    /// <summary>Waits for an event by its name, and answers the whole line.</summary>
    public string AwaitEvent(string name)
    {
        Game.Await(() => Find() is not null, "the server heard " + name);
        return Find()!;

        string? Find() => printed.FirstOrDefault(line => line.Split(' ') is [_, var heard, ..] && heard == name);
    }

    public void Restart(Action? whileClosed = null) => Game = Game.Restart(() =>
    {
        printed.Clear();
        whileClosed?.Invoke();
    });

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
    }
}
