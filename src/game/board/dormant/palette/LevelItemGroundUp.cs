namespace LevelEditor;

/// <summary>A hand rail of the editor's palette with its template.</summary>
public sealed record LevelItemGroundUp(LevelEditorData.ItemPanel PartType, Template Prefab);
