namespace Game.Tests.Play;

/// <summary>One seed of what <c>tools/levels</c> measures over ten.</summary>
public sealed class BalanceTests
{
    private const int Seed = 1;

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, 20)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Skill_wins_every_level_and_idling_loses_once_the_tutorial_is_over(int level)
    {
        var skilled = Player.Play(game => new SkilledPlayer(game), level, Seed);
        Assert.True(skilled.IsWon);
        Assert.InRange(skilled.Seconds, 75, 240);
        if (level >= 3)
            Assert.False(Player.Play(game => new Player(game), level, Seed).IsWon);
    }
}
