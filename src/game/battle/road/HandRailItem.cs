using LevelEditor;

namespace Game.Battle;

/// <summary>A piece of fence along one side of a cell.</summary>
public sealed class HandRailItem : Component
{
    /// <summary>In the order of the template's sprites.</summary>
    private static readonly LevelEditorData.ItemPanel[] Sides =
    [
        LevelEditorData.ItemPanel.UpHandRail, LevelEditorData.ItemPanel.BottomHandRail,
        LevelEditorData.ItemPanel.LeftHandRail, LevelEditorData.ItemPanel.RightHandRail,
    ];

    public ItemSavePanel curItemSavePanel = null!;
    public List<SpriteView> curSpriteRenderers = [];

    public void Init(ItemSavePanel item)
    {
        curItemSavePanel = item;
        curSpriteRenderers = Object.AllBelow<SpriteView>();
        RoadGrid.Place(Object, item, RoadGrid.DepthOf(item) - 1);
        Log.Debug("HandRail:::::" + item.position.ToString("G", CultureInfo.InvariantCulture));
        foreach (var (view, side) in curSpriteRenderers.Zip(Sides))
            (view.Enabled, view.Order) = (side == item.itemPanelType, -1);
    }
}
