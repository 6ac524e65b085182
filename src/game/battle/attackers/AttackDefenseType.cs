namespace Game.Battle;

/// <summary>Whether a monster carries a shield, which decides its clips.</summary>
public enum AttackDefenseType
{
    Normal = 1,
    Shield = 2,
}
