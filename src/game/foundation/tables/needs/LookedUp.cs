namespace Game.Foundation;

/// <summary>
/// What the board, the battle and the screens look up in the tables and the level files, handed to the check by the game's start,
/// so that the foundation need not know those layers.
/// </summary>
public sealed record LookedUp(IReadOnlyCollection<int> Levels, IEnumerable<int> Items, IEnumerable<int> Monsters, IEnumerable<int> Buffs);
