/*
 * Joins a kind of hand rail to the placement that ItemSaveBase keeps; the constructor passes that
 * on through ItemSave, and an omitted rotation or scale is zero.
 */
namespace LevelEditor;

/// <summary>A hand rail of a level.</summary>
public sealed class ItemSavePanel : ItemSaveBase
{
    public LevelEditorData.ItemPanel itemPanelType;

    public ItemSavePanel(LevelEditorData.ItemPanel itemPanel, LevelItemBehaviour.ItemType type, Vector3 position,
        Vector3 rotation = default, Vector3 scale = default, int itemLayer = 0, string itemTag = "")
    {
        itemPanelType = itemPanel;
        ItemSave(type, position, rotation, scale, itemLayer, itemTag);
    }

    public LevelEditorData.ItemPanel ItemPanelType => itemPanelType;
}
