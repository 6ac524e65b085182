namespace Game.Battle;

public enum ShowDesType
{
    Normal = 0,
}
