namespace Game.Core.Board;

/// <summary>A way across the board. Up is one row higher.</summary>
public enum Direction
{
    None = -1,
    Up = 0,
    UpRight = 1,
    Right = 2,
    DownRight = 3,
    Down = 4,
    DownLeft = 5,
    Left = 6,
    UpLeft = 7,
}
