namespace Game.Core.Item;

/// <summary>The colour of a cube, ball, crate or balloon. The first four have cannons.</summary>
public enum ItemColor
{
    None = 0,
    Green = 1,
    Blue = 2,
    Red = 3,
    Yellow = 4,
    Purple = 5,
    Brownness = 6,
}
