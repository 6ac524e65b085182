/*
 * Runs a RandomPlayer once for each seed in the range, prints its summary either way, and on
 * failure reports the seed, the frame count, a picture and the last moves.
 */
using Xunit.Abstractions;

namespace Game.Tests.Unbreakable;

/// <summary>RANDOM_PLAY_SEEDS (17, or 1-40) and RANDOM_PLAY_FRAMES (for each seed) repeat a failure or lengthen the run.</summary>
public sealed class UnbreakableTests(ITestOutputHelper output)
{
    private static readonly int Frames = int.Parse(Environment.GetEnvironmentVariable("RANDOM_PLAY_FRAMES") ?? "25000", CultureInfo.InvariantCulture);

    public static TheoryData<int> Seeds()
    {
        // A single number is both the first and the last bound: 17 gives one seed, 1-40 gives
        // forty.
        var bounds = (Environment.GetEnvironmentVariable("RANDOM_PLAY_SEEDS") ?? "1-6").Split('-').Select(int.Parse).ToList();
        return [.. Enumerable.Range(bounds[0], bounds[^1] - bounds[0] + 1)];
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayBreaksNothing(int seed)
    {
        using var player = new RandomPlayer(seed);
        // The exception is held here because the picture has to be taken before the player is
        // disposed.
        var failure = Record.Exception(() => player.Play(Frames));
        output.WriteLine(player.Summary);
        if (failure is null)
            return;
        Assert.Fail($"""
            Repeat with RANDOM_PLAY_SEEDS={seed} RANDOM_PLAY_FRAMES={Frames}
            {failure}
            The last moves, which led to {player.SavePicture()}:
            {player.LastMoves}
            """);
    }
}
