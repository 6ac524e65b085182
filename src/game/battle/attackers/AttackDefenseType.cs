namespace Game.Battle;

public enum AttackDefenseType
{
    Normal = 1,
    Shield = 2,
}
