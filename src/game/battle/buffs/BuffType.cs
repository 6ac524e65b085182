namespace Game.Battle;

/// <summary>The kind of a buff. Buffs are told apart by their ids, so there is only one.</summary>
public enum BuffType
{
    Null = 0,
}
