namespace Game.Testing;

/// <summary>What a skilled player does besides taking the largest group; leaving one out shows what it is worth.</summary>
[Flags]
public enum Habits
{
    None = 0,
    CannonMoves = 1,
    SkillItems = 2,
    Flask = 4,
    WaveCalls = 8,
    All = CannonMoves | SkillItems | Flask | WaveCalls,
}
