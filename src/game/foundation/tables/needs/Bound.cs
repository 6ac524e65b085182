namespace Game.Foundation;

/// <summary>A number of the row of <paramref name="Key"/> that the game reads as a whole number, cut toward zero.</summary>
public sealed record Bound<TRow>(int Key, string Column, Func<TRow, float> Read, long Min, long Max)
{
    /// <summary>Infinite, or too large for the whole number that reads it, is out of bounds too.</summary>
    public bool Holds(TRow row) => Math.Truncate(Read(row)) is var whole && whole >= Min && whole <= Max;
}
