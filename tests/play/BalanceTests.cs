namespace Game.Tests.Play;

/// <summary>One seed of what <c>tools/levels</c> measures over ten.</summary>
public sealed class BalanceTests
{
    private const int Seed = 1;

    public static TheoryData<int> Levels => [.. TestGame.ShippedLevels];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Skill_wins_every_level_with_little_waiting_while_greed_and_idling_lose_later_on(int level)
    {
        var skilled = Player.Play(game => new SkilledPlayer(game), level, Seed);
        Assert.True(skilled.IsWon, $"The skilled player loses level {level}.");
        // The report holds the means of ten seeds to 90 to 240 s and under 30 % waiting; one seed strays further.
        Assert.InRange(skilled.Seconds, 75, 240);
        Assert.InRange(skilled.Waiting, 0, 0.35f);
        if (level >= 3)
            Assert.False(Player.Play(game => new Player(game), level, Seed).IsWon, $"Doing nothing wins level {level}.");
        if (level >= 16)
            Assert.False(Player.Play(game => new GreedyPlayer(game), level, Seed).IsWon, $"The greedy player wins level {level}.");
    }
}
