namespace LevelEditor;

/// <summary>Something placed in a level. The middle of cell (X, Y) is at x = X + 0.5, z = Y + 0.5.</summary>
public class ItemSaveBase
{
    public LevelItemBehaviour.ItemType type;
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale;
    public int itemLayer;
    public string itemTag = "";

    public LevelItemBehaviour.ItemType Type => type;
    public Vector3 Position => position;
    public Vector3 Rotation => rotation;
    public Vector3 Scale => scale;
    public int ItemLayer => itemLayer;
    public string ItemTag => itemTag;

    public virtual void ItemSave(
        LevelItemBehaviour.ItemType type, Vector3 position, Vector3 rotation, Vector3 scale, int itemLayer, string itemTag) =>
        (this.type, this.position, this.rotation, this.scale, this.itemLayer, this.itemTag) =
        (type, position, rotation, scale, itemLayer, itemTag);
}
