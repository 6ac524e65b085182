using Game.Foundation;
using Game.Screens;
using Game.Templates;

namespace Game.Battle;

/// <summary>The lanes of the field, the registries of all that is alive on it, and the wave loop.</summary>
public sealed partial class RunWayPanel : Component
{
    public const int LaneCount = 8;

    public readonly List<RunWayItem> runWayList = [];

    /// <summary>The lanes by colour, then by half of the field: 0 is the left one.</summary>
    public readonly Dictionary<RunWayType, Dictionary<int, RunWayItem>> runWayDic = [];
    public readonly Dictionary<int, RunWayItem> redDic = [], yellowDic = [], blueDic = [], greenDic = [];

    public readonly List<Attacker> allAttackers = [];
    public readonly List<Boss> allBosss = [];
    public readonly List<AttackerSpawner> allSpawner = [];
    public BossSpawner bossSpawner = null!;
    public SceneObject ParticlesParent = null!;
    public List<int> RunWayTypeList = [];
    public Template runWayPrefab = null!;
    public RunWayItem? curHighItem;
    public float runWayInterval;

    public void Init()
    {
        SpawnerRunWayItem();
        if (Scene.Name == Scenes.Editor)
            GameMgr.getInst().StartGame();
        Run(startSpawner());
    }

    public void SpawnerRunWayItem()
    {
        foreach (var (index, value) in RunWayTypeList.Index())
        {
            var lane = runWayPrefab.Create(Object).Get<RunWayItem>();
            lane.Object.LocalPosition = new(Layout.LaneX(index), 0, 0);
            if (Enum.IsDefined((RunWayType)value))
                lane.Init((RunWayType)value, index);
            runWayList.Add(lane);
        }
        SetDic();
    }

    public void SetDic()
    {
        foreach (var lane in runWayList)
        {
            if (!runWayDic[lane.runWayType].TryAdd(lane.runWayId < LaneCount / 2 ? 0 : 1, lane))
                Log.Error($"Lane {lane.runWayId} is the second {lane.runWayType} one in its half of the field.");
        }
    }

    public float GetrunWayInterval() => runWayInterval = allSpawner[1].Object.Position.X - allSpawner[0].Object.Position.X;

    public void DestoryAllAttacker()
    {
        foreach (var attacker in allAttackers.Concat<AttackerBase>(allBosss))
            attacker.OrNull()?.Object.Destroy();
    }

    public void SetHighLight(Vector3 pos)
    {
        curHighItem.OrNull()?.SetRunWayColor();
        if (pos.Y < GameMgr.getInst().points!.runWayDowny)
            return;
        curHighItem = runWayList.MinBy(lane => MathF.Abs(pos.X - lane.Object.Position.X));
        curHighItem?.SehHighLight();
    }

    public void CancelHighLight()
    {
        curHighItem.OrNull()?.SetRunWayColor();
        curHighItem = null;
    }

    protected override void OnCreate()
    {
        UIMgr.getInst().RunWayPanel = this;
        (runWayDic[RunWayType.Red], runWayDic[RunWayType.Yellow]) = (redDic, yellowDic);
        (runWayDic[RunWayType.Green], runWayDic[RunWayType.Blue]) = (greenDic, blueDic);
    }
}
