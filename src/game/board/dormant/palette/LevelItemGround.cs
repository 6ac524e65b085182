namespace LevelEditor;

/// <summary>A piece of the editor's palette with its template.</summary>
public sealed record LevelItemGround(LevelEditorData.ItemPiece PartType, Template Prefab);
