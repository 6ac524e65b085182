namespace Bench;

/// <summary>The game without drawing. Each figure is the best of three, which is the one least disturbed by other programs.</summary>
public static class Logic
{
    public static double Speed() => Enumerable.Range(0, 3).Max(_ => PlayBusiestLevel());

    /// <summary>Microseconds a frame with 20 attackers and with 200.</summary>
    public static (double Few, double Many) Scaling() => (MicrosecondsAFrame(20), MicrosecondsAFrame(200));

    private static double PlayBusiestLevel()
    {
        using var game = TestGame.InShippedLevel(Battles.BusiestLevel);
        var watch = Stopwatch.StartNew();
        return new SkilledPlayer(game).PlayOut().Seconds / watch.Elapsed.TotalSeconds;
    }

    private static double MicrosecondsAFrame(int attackers) => Enumerable.Range(0, 3).Min(_ =>
    {
        const int frames = 3000;
        using var game = Battles.Crowd(attackers);
        var watch = Stopwatch.StartNew();
        game.Step(frames);
        return watch.Elapsed.TotalMicroseconds / frames;
    });
}
