using Desktop;

namespace Bench;

/// <summary>Times whole frames of a battle, logic included. A bare frame follows each, so that both meet the same load.</summary>
public static class FrameCost
{
    private const int Frames = 3000;

    /// <summary>
    /// The first frames of a timed battle or crowd are drawn but not timed. In play, a battle has been drawn at every frame before
    /// it gets busy; on the way there the benchmark draws one frame in thirty, too few for the runtime to have optimised the
    /// drawing's code by then, and a battle timed at once paid for that in its first second.
    /// </summary>
    private const int WarmFrames = 120;
    private const int DrawnFrames = 600;

    public sealed record Timing(double Mean, double Bare, double Slow, Census Census)
    {
        public double Ratio => Mean / Bare;
        public double SlowRatio => Slow / Bare;

        public override string ToString() =>
            $"{Mean:0.0} ms against {Bare:0.0} ms: {Ratio:0.00} ×; 99th percentile {Slow:0.0} ms, {SlowRatio:0.00} ×; {Census}";
    }

    /// <summary>Level 18 from its seventh wave, as a skilled player plays it.</summary>
    public static Timing LateWaves(Window window)
    {
        using var game = TestGame.InShippedLevel(Battles.BusiestLevel);
        ReadDrawings();
        return Measure(window, game, () => GameMgr.getInst().curWaveNum >= Battles.FirstBusyWave, () => new SkilledPlayer(game).PlayOut());
    }

    public static Timing Busy(Window window)
    {
        using var game = Battles.Busy();
        ReadDrawings();
        // As in play, the road has been seen filling before it is crowded; the first frames of a battle would otherwise pay for
        // compiling the drawing's code.
        game.Stepped = () =>
        {
            if (Clock.Frame % 30 == 0)
                window.Present(game.Draw);
        };
        Battles.FillRoad(game);
        return Measure(window, game, () => true, () => new SkilledPlayer(game).PlayFor((WarmFrames + Frames) / 60f + 1));
    }

    /// <summary>How much more a drawn frame of 200 attackers costs than one of 20, logic left out.</summary>
    public static (double Few, double Many) Crowds(Window window) => (Crowd(window, 20), Crowd(window, 200));

    public static double Crowd(Window window, int attackers)
    {
        using var game = Battles.Crowd(attackers);
        ReadDrawings();
        // The crowd gathers undrawn; its first frames drawn would pay at once for what play pays bit by bit as a crowd gathers.
        game.Stepped = () => window.Present(game.Draw);
        game.Step(WarmFrames);
        game.Stepped = null;
        var watch = new Stopwatch();
        for (var i = 0; i < DrawnFrames; i++)
        {
            game.Step();
            watch.Start();
            window.Present(game.Draw);
            watch.Stop();
        }
        return watch.Elapsed.TotalMilliseconds / DrawnFrames;
    }

    /// <summary>
    /// The game reads every drawing in the background from the moment it has its content, long before a player reaches a battle;
    /// a battle timed as the process begins would pay for reading them in its first frames.
    /// </summary>
    private static void ReadDrawings() => Assets.WarmUp().Join();

    private static Timing Measure(Window window, TestGame game, Func<bool> isTimed, Action play)
    {
        using var yardstick = new BareScene();
        List<double> battle = [], bare = [];
        var census = new Census();
        var (watch, warm) = (Stopwatch.StartNew(), 0);
        game.Stepped = () =>
        {
            if (isTimed() && warm < WarmFrames)
            {
                warm++;
                window.Present(game.Draw);
                window.Present(yardstick.Draw);
            }
            else if (isTimed() && battle.Count < Frames)
            {
                window.Present(game.Draw);
                battle.Add(watch.Elapsed.TotalMilliseconds);
                census.Take();
                watch.Restart();
                window.Present(yardstick.Draw);
                bare.Add(watch.Elapsed.TotalMilliseconds);
            }
            else if (Clock.Frame % 30 == 0)
            {
                // As in play, the early waves have been seen before the late ones.
                window.Present(game.Draw);
            }
            watch.Restart();
        };
        play();
        game.Stepped = null;
        var slow = battle.Order().ElementAt(battle.Count * 99 / 100);
        return new(battle.Average(), bare.Average(), slow, census);
    }
}
