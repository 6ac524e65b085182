using Game.Foundation;
using Game.Levels;
using Game.Screens;
using LevelEditor;

namespace Game.Battle;

/// <summary>Lays out a level's road, slots, cannons and hand rails, and is the way to the cannons for everything else.</summary>
public sealed partial class RoadMgr : SingletonOfMono<RoadMgr>
{
    /// <summary>Stands a cannon on the screen: its vertical axis points at the camera, and it looks to the right.</summary>
    public static readonly Vector3 CannonAngles = new(180, -90, 90);

    public LevelEditorData? leveleditordata;
    public readonly List<ItemSaveRoad> towerLst = [], towerPosLst = [];
    public ItemSaveRoad[] itemRoadLst = [];
    public readonly Dictionary<CannonType, CannonBase> cannonDic = [];

    /// <summary>The picture of the cannon placed last.</summary>
    public SpriteView? spriteRenderer;

    private readonly List<RoadItem> curRoadTrList = [];
    private SceneObject go_Road = null!, go_Tower = null!, go_HandRail = null!;

    /// <summary>The road in walking order.</summary>
    public List<RoadItem> CurRoadTrList => curRoadTrList;

    public List<RoadItem> getCurRoadTrLst() => curRoadTrList;

    public void InitRoad(int levelNum)
    {
        (go_Road, go_Tower, go_HandRail) = (HiddenChild("Road"), HiddenChild("Tower"), HiddenChild("HandRail"));
        leveleditordata = EditorLevelMgr.getInst().getLevelData(levelNum);
        if (leveleditordata is null)
        {
            Log.Error($"{EditorLevelMgr.LevelDataPath} has no road for level {levelNum}.");
            return;
        }
        itemRoadLst = leveleditordata.ItemRoads;
        towerLst.AddRange(itemRoadLst.Where(element => (CannonType)element.itemRoadType is >= CannonType.Red and <= CannonType.Blue));
        towerPosLst.AddRange(itemRoadLst.Where(element => element.itemRoadType == LevelEditorData.ItemRoad.Cannon_Pos));
        curRoadTrList.Clear();
        cannonDic.Clear();

        foreach (var element in leveleditordata.roadPathLst)
            AddRoadCell(element);
        foreach (var element in towerPosLst)
            AddSlot(element);
        foreach (var element in towerLst)
            AddCannon((CannonType)element.itemRoadType, AddSlot(element));
        foreach (var element in leveleditordata.ItemPanels)
            go_HandRail.Copy(Object).Get<HandRailItem>().Init(element);
    }

    public void setUpgradeTowerExp(CannonType cannonType, int num) => cannonDic.GetValueOrDefault(cannonType)?.setCacheUpgrade(num);

    public void releaseTowerSkill(CannonType cannonType) => cannonDic.GetValueOrDefault(cannonType)?.releaseSkill();

    public void LockAllTowerAttack(bool isActive)
    {
        foreach (var cannon in cannonDic.Values)
            cannon.isLockState = isActive;
    }

    public SceneObject[] getAllCannBase() => [.. cannonDic.Values.Select(cannon => cannon.Object)];

    public void releaseSuperUpgradeAll()
    {
        foreach (var cannon in cannonDic.Values)
            cannon.openSuperState();
    }

    protected override void OnStart()
    {
        InitRoad(GameMgr.getInst().curLevel);
        camera3D = UIMgr.getInst().Camera3D;
    }

    private SceneObject HiddenChild(string name)
    {
        var child = Object.Child(name);
        child.SetActive(false);
        return child;
    }

    private void AddRoadCell(ItemSaveRoad element)
    {
        var cell = go_Road.Copy(Object).Get<RoadItem>();
        cell.Init(element);
        Log.Debug("-------------------------------------" + RoadGrid.Label(element));
        cell.Object.Child("Start").SetActive(curRoadTrList.Count == 0);
        curRoadTrList.Add(cell);
    }

    private SceneObject AddSlot(ItemSaveRoad element)
    {
        var slot = go_Tower.Copy(Object);
        slot.Name = "Tower_" + RoadGrid.Label(element);
        RoadGrid.Place(slot, element, depth: 0);
        return slot;
    }

    private void AddCannon(CannonType type, SceneObject slot)
    {
        var resources = ResourcesMgr.getInst();
        var tower = resources.getPrefab("Tower/Tower", slot, false)!;
        tower.LocalAngles = CannonAngles;
        var cannon = tower.Add<CannonBase>(type switch
        {
            CannonType.Red => new RedCannon(),
            CannonType.Yellow => new YellowCannon(),
            CannonType.Green => new GreenCannon(),
            _ => new BlueCannon(),
        });
        spriteRenderer = tower.Child<SpriteView>("ParentTr/TowerGo");
        spriteRenderer.Sprite = ResourcesMgr.loadSprite($"tower/{(int)type}");
        cannon.baseInit(resources.getCannonInfo((int)type)!);
        cannonDic.Add(type, cannon);
        Run(DrainEffects());
    }
}
