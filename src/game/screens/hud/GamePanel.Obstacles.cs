/*
 * Counts cleared obstacles by kind, with one tile on the panel for each kind met so far. The first
 * clearing of a kind makes its tile, whose Init already counts one, and later clearings raise that
 * number. Items and item panels have separate dictionaries.
 */
using Game.Core.Item;
using Game.Core.ItemPanel;
using Game.Foundation;

namespace Game.Screens;

public sealed partial class GamePanel
{
    private readonly Dictionary<ItemType, ObstacleItem> obstacleShowDic = [];
    private readonly Dictionary<ItemPanelType, ObstacleItem> obstaclePanelShowDic = [];

    public void AddObstacleNum(ItemType itemType)
    {
        if (obstacleShowDic.TryGetValue(itemType, out var counter))
            counter.AddObatacleNum();
        else
            (obstacleShowDic[itemType] = NewCounter()).Init(itemType);
    }

    public void AddObstaclePanelNum(ItemPanelType itemPanelType)
    {
        if (obstaclePanelShowDic.TryGetValue(itemPanelType, out var counter))
            counter.AddObatacleNum();
        else
            (obstaclePanelShowDic[itemPanelType] = NewCounter()).InitPanel(itemPanelType);
    }

    /// <summary>Cleared panels are counted but score nothing.</summary>
    public int GetObstacleScore() => obstacleShowDic.Values.Sum(counter => counter.obstacleNum);

    public void UpdateClearObstacleShow()
    {
        foreach (var counter in obstacleShowDic.Values)
            counter.Object.Destroy();
        // The score is summed from these counters, so it drops to 0 here and must be read
        // beforehand.
        obstacleShowDic.Clear();
    }

    /// <summary>
    /// The tile's template carries no ObstacleItem, so the component is added to each copy.
    /// </summary>
    private ObstacleItem NewCounter() =>
        ResourcesMgr.getUI(GameConst.PATH_UI_GamePanel_ObstacleItem, upTr.Child("obstacle"), false)!.Add<ObstacleItem>();
}
