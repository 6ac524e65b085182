namespace LevelEditor;

/// <summary>What a recorded change did to its cell.</summary>
public enum ChangeType
{
    index = 0, height = 1, rotate = 2, prefab = 3,
}
