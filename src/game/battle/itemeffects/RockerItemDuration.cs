namespace Game.Battle;

/// <summary>The direction of a rocket's sweep.</summary>
public enum RockerItemDuration
{
    Up = 0, Down = 1, Right = 2, Left = 3, Null = 4,
}
