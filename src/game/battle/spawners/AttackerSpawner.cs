using Game.Foundation;
using Game.Screens;

namespace Game.Battle;

/// <summary>A lane's spawner, with the list of its live attackers.</summary>
public sealed partial class AttackerSpawner : AttackerSpawnerBase
{
    public readonly List<Attacker> attackList = [];
    public RunWayItem runWayItem = null!;

    private static RunWayPanel Lanes => UIMgr.getInst().RunWayPanel!;

    public void Init(RunWayItem runWay)
    {
        runWayItem = runWay;
        Lanes.allSpawner.Add(this);
        Object.Child("langan").SetActive(false);
    }

    public override void AttackerSpawn(MonsterProps props, float speedFactor, int num)
    {
        createAttackEvent(props, speedFactor).setRoadList(RoadMgr.Instance.getCurRoadTrLst());
        Lanes.ReduceCurWaveAttackerSpawnerNum();
    }

    /// <summary>Makes and registers an attacker at the road's start, but gives it no road.</summary>
    public Attacker createAttackEvent(MonsterProps props, float speed)
    {
        base.AttackerSpawn(props, speed, 0);
        var attacker = Tr.Get<Attacker>();
        attacker.runWayItem = runWayItem;
        attacker.AttackerInit(this, props, speed, GameConst.AttackerHurtParticleStr);
        attackList.Add(attacker);
        Lanes.allAttackers.Add(attacker);
        return attacker;
    }
}
