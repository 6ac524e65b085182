namespace LevelEditor;

/// <summary>The painter's four lists of object brushes.</summary>
internal enum ObjectBrushes
{
    Piece, Ground, RaisedGround, Road,
}
