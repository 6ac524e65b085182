namespace Game.Testing;

/// <summary>How a level ended.</summary>
public readonly record struct Outcome(bool IsWon, int Lives, float Seconds);
