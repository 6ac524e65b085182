namespace LevelEditor;

/// <summary>A road cell, an empty slot or a cannon of a level.</summary>
public sealed class ItemSaveRoad : ItemSaveBase
{
    public LevelEditorData.ItemRoad itemRoadType;

    public ItemSaveRoad(LevelEditorData.ItemRoad itemRoad, LevelItemBehaviour.ItemType type, Vector3 position,
        Vector3 rotation = default, Vector3 scale = default, int itemLayer = 0, string itemTag = "")
    {
        itemRoadType = itemRoad;
        ItemSave(type, position, rotation, scale, itemLayer, itemTag);
    }

    public LevelEditorData.ItemRoad ItemRoadType => itemRoadType;
}
