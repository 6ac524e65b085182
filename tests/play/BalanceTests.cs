namespace Game.Tests.Play;

/// <summary>One seed of what <c>tools/levels</c> measures over ten.</summary>
public sealed class BalanceTests
{
    private const int Seed = 1;

    private static readonly Dictionary<string, Func<TestGame, Player>> Players = new()
    {
        ["skilled"] = game => new SkilledPlayer(game),
        ["placer"] = game => new SkilledPlayer(game, Habits.CannonMoves),
        ["greedy"] = game => new GreedyPlayer(game),
        ["careless"] = game => new CarelessPlayer(game),
        ["idle"] = game => new Player(game),
    };

    /// <summary>
    /// Who must win or lose the levels from one number to another. The report asks for shares of ten seeds; one seed can only hold
    /// that a player who should mostly win does, and that one who should mostly lose does.
    /// </summary>
    private static readonly (string Player, int From, int To, bool Wins)[] Goals =
    [
        ("skilled", 1, int.MaxValue, true),
        ("greedy", 1, 5, true),
        ("greedy", 11, int.MaxValue, false),
        ("careless", 12, int.MaxValue, false),
        ("placer", 16, 17, false),
        ("placer", 19, 20, false),
        ("idle", 3, int.MaxValue, false),
    ];

    public static TheoryData<int> Levels => [.. TestGame.ShippedLevels];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_is_won_and_lost_by_whom_the_goals_for_its_number_say(int level)
    {
        Dictionary<string, Outcome> played = [];
        foreach (var (name, _, _, wins) in Goals.Where(goal => goal.From <= level && level <= goal.To))
        {
            if (!played.TryGetValue(name, out var outcome))
                outcome = played[name] = Player.Play(Players[name], level, Seed);
            Assert.True(outcome.IsWon == wins, $"The {name} player {(outcome.IsWon ? "wins" : "loses")} level {level}.");
        }
        // The report holds the means of ten seeds to 90 to 240 s and under 30 % waiting; one seed strays further.
        var skilled = played["skilled"];
        Assert.InRange(skilled.Seconds, 75, 240);
        Assert.InRange(skilled.Waiting, 0, 0.35f);
    }
}
