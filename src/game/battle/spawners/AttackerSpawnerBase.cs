/*
 * Runs waves of monsters as routines that make one attacker, wait a random time and go on.
 * StartEditorSpawner stores the delays and sets isSpawner before it starts the routine, which
 * makes nothing while that flag is off. AttackerSpawn is virtual, so a derived spawner can build
 * on the bare object left in Tr. All waves share isSpawner: clearing it ends each of them at its
 * next turn.
 */
using Game.Foundation;
using WaveType = LevelEditor.LevelEditorData.WaveType;

namespace Game.Battle;

/// <summary>Turns a wave's monster list into attackers. Each wave keeps its own place in its list, so waves may overlap.</summary>
public class AttackerSpawnerBase : Component
{
    private const float ExtraPause = 0.2f;

    public float minSpawnDelay = 1.5f;
    public float maxSpawnDelay = 5;
    public float randomRoadTime;
    public Template AttackerTr = null!;
    public bool isSpawner;

    /// <summary>The attacker made last.</summary>
    public SceneObject Tr = null!;

    private int wavesRunning;

    public virtual void Init() { }

    public virtual void StartEditorSpawner(List<int> monsterIds, WaveType waveType, float maxSpawnDelay,
        float minSpawnDelay, float speedFactor, float randomRoadTime)
    {
        (this.minSpawnDelay, this.maxSpawnDelay, this.randomRoadTime, isSpawner) = (minSpawnDelay, maxSpawnDelay, randomRoadTime, true);
        StartSpawner(monsterIds, speedFactor, waveType);
    }

    public virtual void StartSpawner(List<int> monsterIds, float speedFactor, WaveType waveType) =>
        Run(AttackerComeNumEditor(monsterIds, speedFactor, waveType));

    public virtual IEnumerator<Wait> AttackerComeNumEditor(List<int> monsterIds, float speedFactor, WaveType waveType)
    {
        // Copied to locals so that a later wave, which overwrites the fields, does not change the
        // pace of this one.
        var (count, shortest, longest) = (monsterIds.Count, minSpawnDelay, maxSpawnDelay);
        Log.Debug("当前怪数量》》》》》》》》》》》》》》》》" + count);
        if (count == 0)
            yield break;
        wavesRunning++;
        for (var index = 0; index < count && isSpawner; index++)
        {
            // Id 3 is looked up as monster 2.
            var id = monsterIds[index] == 3 ? 2 : monsterIds[index];
            var row = ResourcesMgr.getInst().getMonsterProps(id) ?? throw new InvalidDataException($"There is no monster {id}.");
            AttackerSpawn(row, speedFactor, index);
            // With delays of 1.5 to 5, the wait is 1.7 to 5.2 between monsters and 1.5 to 5 after
            // the last.
            yield return Wait.Seconds(Rng.Range(shortest, longest) + (index + 1 < count ? ExtraPause : 0));
        }
        // The flag outlives this wave only if another still runs. The count drops even when the
        // flag is already off, because &= evaluates both sides.
        isSpawner &= --wavesRunning > 0;
    }

    public virtual void AttackerSpawn(MonsterProps props, float speedFactor, int num)
    {
        Tr = AttackerTr.Create(Object, RoadMgr.Instance.getCurRoadTrLst()[0].Object.Position);
        Tr.SetActive(true);
        Tr.LocalScale = new(0.8f);
    }
}
