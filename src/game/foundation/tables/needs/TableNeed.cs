namespace Game.Foundation;

/// <summary>
/// What the game looks up in one table: the rows of some keys, rows of some kinds, what every row must hold, and numbers that must
/// lie within bounds. A configuration that lacks any of it is refused as the game starts, rather than fail in play.
/// </summary>
public sealed record TableNeed<TRow>
{
    public IEnumerable<int> Keys { get; init; } = [];
    public IEnumerable<(string What, Predicate<TRow> Is)> Kinds { get; init; } = [];
    public IEnumerable<(string What, Predicate<TRow> Holds)> Each { get; init; } = [];
    public IEnumerable<Bound<TRow>> Bounds { get; init; } = [];
}
