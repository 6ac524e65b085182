namespace Game.Core.Item;

/// <summary>What a skill item does. <see cref="NewSkill"/> is the one that a large group leaves behind.</summary>
public enum ItemSkillType
{
    None = 0,
    BallCube = 1,
    Bomb = 2,
    RocketColum = 3,
    RocketRow = 4,
    NewSkill = 5,
}
