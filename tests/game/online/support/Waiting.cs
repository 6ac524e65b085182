using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Game.Tests.Online;

/// <summary>Real sockets take real time, however fast the game's clock runs.</summary>
internal static class Waiting
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Runs frames in which no game time passes until the condition holds.</summary>
    public static void Await(this HeadlessHost host, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < Patience, "Still false: " + what);
            host.Step(seconds: 0);
        }
    }

    public static void AwaitLog(this HeadlessHost host, string text) => host.Await(() => host.Logged(text) > 0, "logged " + text);
}
