namespace LevelEditor;

/// <summary>A monster id with a count.</summary>
public sealed record W_MonsterInfo(int id, int count);
