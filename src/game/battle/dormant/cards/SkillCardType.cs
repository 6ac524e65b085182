namespace Game.Battle;

/// <summary>What a card does: one skill, or two combined.</summary>
public enum SkillCardType
{
    None = 0,
    Rocket = 1, Bomb = 2, Ball = 3,
    Rocket_Rocket = 4, Bomb_Bomb = 5, Ball_Ball = 6, Rocket_Bomb = 7, Rocket_Ball = 8, Bomb_Ball = 9,
    MutilplySkill = 1001,
}
