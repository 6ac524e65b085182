/*
 * Joins a kind of piece to the placement kept by ItemSaveBase, which the constructor fills through
 * ItemSave.
 */
namespace LevelEditor;

/// <summary>A piece on a level's board.</summary>
public sealed class ItemSavePiece : ItemSaveBase
{
    public LevelEditorData.ItemPiece itemPieceType;
    /// <summary>
    /// Held by reference: the pieces from one BoardGrid.Pieces call share this array with their
    /// level.
    /// </summary>
    public bool[] itemColorArray;

    public ItemSavePiece(LevelEditorData.ItemPiece itemPiece, bool[] itemColorArray, LevelItemBehaviour.ItemType type, Vector3 position,
        Vector3 rotation = default, Vector3 scale = default, int itemLayer = 0, string itemTag = "")
    {
        (itemPieceType, this.itemColorArray) = (itemPiece, itemColorArray);
        ItemSave(type, position, rotation, scale, itemLayer, itemTag);
    }

    public LevelEditorData.ItemPiece ItemPieceType => itemPieceType;
}
