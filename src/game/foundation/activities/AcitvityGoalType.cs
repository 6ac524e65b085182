namespace Game.Foundation;

/// <summary>What a quest counts. Nothing reports <see cref="Winninglevel"/>, so no quest should ask for it.</summary>
public enum AcitvityGoalType
{
    Level = 1,
    Winninglevel = 2,
    Rocker = 3,
    Bomb = 4,
    Ball = 5,
    Red = 6,
    Yellow = 7,
    Blue = 8,
    Green = 9,
}
