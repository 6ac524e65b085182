/*
 * Shows the picture of one kind of obstacle and how many have been cleared. Init or InitPanel is
 * called once on a new tile, and both end in Begin, which counts the first clearing, so a fresh
 * tile shows 1.
 */
using Game.Core.Item;
using Game.Core.ItemPanel;

namespace Game.Screens;

/// <summary>The tile that counts the cleared obstacles of one kind.</summary>
public sealed class ObstacleItem : Component
{
    public int obstacleNum { get; private set; }
    /// <summary>
    /// Only the property that matches the Init method used is set; the other keeps its enum's
    /// default value.
    /// </summary>
    public ItemType itemType { get; private set; }
    public ItemPanelType itemPanelType { get; private set; }

    public void Init(ItemType type)
    {
        itemType = type;
        Begin(ItemFactory.GetItemTypeSprite(type));
    }

    public void InitPanel(ItemPanelType type)
    {
        itemPanelType = type;
        Begin(ItemFactory.GetItemPanelTypeSprite(type));
    }

    public void AddObatacleNum()
    {
        Object.Write("obstacleNumText", (++obstacleNum).ToString(CultureInfo.InvariantCulture));
        Object.Get<ClipPlayer>().Play("pop");
    }

    private void Begin(Sprite? picture)
    {
        Object.Get<ImageWidget>().Sprite = picture;
        AddObatacleNum();
    }
}
