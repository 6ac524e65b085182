namespace Game.Battle;

/// <summary>The colour of a lane.</summary>
public enum RunWayType
{
    Yellow = 0, Blue = 1, Red = 2, Green = 3,
}
