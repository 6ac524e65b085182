namespace Game.Testing;

/// <summary>Taps any cell of the board, without looking.</summary>
public sealed class CarelessPlayer(TestGame game) : Player(game)
{
    private readonly Random random = new(Rng.Range(0, int.MaxValue));

    protected override void Act() => Game.Tap(random.Next(8), random.Next(8));
}
