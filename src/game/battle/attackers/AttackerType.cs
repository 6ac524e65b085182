namespace Game.Battle;

/// <summary>What a monster's id makes it, which decides its hit-point bar.</summary>
public enum AttackerType
{
    None = 0,
    Normal = 1,
    Boss = 1001,
}
