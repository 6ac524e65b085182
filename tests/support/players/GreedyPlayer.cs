namespace Game.Testing;

/// <summary>Takes the largest group, and nothing else: no skill item, no upgrade bar, no cannon move.</summary>
public sealed class GreedyPlayer(TestGame game) : Player(game)
{
    protected override void Act() => Tap(Groups().MaxBy(group => group.Count)?[0]);
}
