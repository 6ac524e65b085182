namespace Game.Foundation;

/// <summary>An analytics event, with the player's energy and gold where the event carries them.</summary>
public sealed record GameRecord(string Name, (int Energy, int Coins)? Holdings = null);
