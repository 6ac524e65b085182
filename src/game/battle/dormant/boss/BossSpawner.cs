/*
 * Sets up one boss per call, then lists it here and in the runway panel, and tells the panel that
 * this spawn is done. The boss takes itself off both lists when it ends.
 */
using Game.Foundation;
using Game.Screens;

namespace Game.Battle;

/// <summary>Makes bosses where it stands.</summary>
public sealed class BossSpawner : AttackerSpawnerBase
{
    public readonly List<Boss> bossList = [];

    public override void AttackerSpawn(MonsterProps props, float speedFactor, int num)
    {
        Tr = AttackerTr.Create(Object);
        Tr.LocalScale = new(0.6f);
        var boss = Tr.Get<Boss>();
        boss.BossInit(this, props, speedFactor, GameConst.AttackerHurtParticleStr);
        bossList.Add(boss);
        var lanes = UIMgr.getInst().RunWayPanel;
        lanes!.allBosss.Add(boss);
        lanes.ReduceCurWaveBossSpawnerNum();
    }
}
