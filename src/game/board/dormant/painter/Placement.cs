namespace LevelEditor;

/// <summary>An object on the painter's object layer: the cell that it was drawn on, and the brush that drew it.</summary>
internal sealed record Placement(int Pos, ObjectBrushes Brushes, int Index);
