namespace Game.Battle;

public enum BuffType
{
    Null = 0,
}
