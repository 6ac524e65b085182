namespace Game.Testing;

/// <summary>How a level ended, and the share of its seconds in which the board offered no group to tap.</summary>
public readonly record struct Outcome(bool IsWon, int Lives, float Seconds, float Waiting);
