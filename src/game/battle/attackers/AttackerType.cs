namespace Game.Battle;

public enum AttackerType
{
    None = 0,
    Normal = 1,
    Boss = 1001,
}
