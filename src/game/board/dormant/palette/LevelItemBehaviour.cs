namespace LevelEditor;

/// <summary>Says which element of a level an object of the editor's palette stands for.</summary>
public sealed class LevelItemBehaviour : Component
{
    private const float WallDistance = 2.2f;

    public Sprite? texture;
    public LevelEditorData.ItemPanel itemPanel;
    public LevelEditorData.ItemPiece itemPiece;
    public LevelEditorData.ItemRoad itemRoad;
    public ItemType type;
    public bool[] itemColorArray = new bool[6];

    /// <summary>Which of a level's three lists an element belongs to.</summary>
    public enum ItemType
    {
        Panel = 0, Piece = 1, Road = 2,
    }

    public LevelEditorData.ItemPanel ItemPanel => itemPanel;
    public LevelEditorData.ItemPiece ItemPiece => itemPiece;
    public LevelEditorData.ItemRoad ItemRoad => itemRoad;
    public ItemType Type { get => type; set => type = value; }

    public static void updateColor() { }

    /// <summary>Puts up a wall on the right, unless something stands there.</summary>
    public void CheckWall()
    {
        if (Physics.Within((Object.Position + Object.Right * WallDistance).XY(), 2).Count > 0)
            return;
        Art("Cube", "items/steel").Set<SpriteView>(view => view.Size = Vector2.One).WithBox(ColliderRole.Pick, 1, 1, 1)
            .At(WallDistance / 2, 0).Scaled(1, WallDistance, WallDistance).Create(Object);
    }
}
