/*
 * Looks levels up by index or by number, which counts from 1, so number 1 is index 0 and number 0
 * gives null.
 */
namespace LevelEditor;

/// <summary>The editor's list of levels, in order.</summary>
public sealed class LevelsDataBase
{
    public LevelEditorData[] levels = [];

    public LevelEditorData[] Levels => levels;
    public int LevelsAmount => levels.Length;

    public LevelEditorData? GetLevelByNumber(int number) => GetLevelByIndex(number - 1);

    public LevelEditorData? GetLevelByIndex(int index) => levels.ElementAtOrDefault(index);
}
