/*
 * Runs a boss from its set-up to its end. BossInit must come first, as it links the spawner and
 * takes the hit points from the level. CheckDestroy then decides between two ends: death when the
 * hit points are gone, or the revive offer when the boss reaches the bottom of the runway.
 * LeaveLists takes it out of the spawner's list and the panel's, where other code finds it.
 */
using Game.Foundation;
using Game.Screens;
using WaveType = LevelEditor.LevelEditorData.WaveType;

namespace Game.Battle;

/// <summary>A large attacker without a road, whose hit points come from the level. No wave spawns one.</summary>
public sealed class Boss : AttackerBase
{
    public SceneObject bossUpTr = null!;
    public SceneObject bossDownTr = null!;
    public SceneObject bossLeftTr = null!;
    public SceneObject bossRightTr = null!;
    public int bossHp;

    private BossSpawner? bossSpawner;

    public float BossUpY => bossUpTr.Position.Y;
    public float BossDownY => bossDownTr.Position.Y;
    public float BossLeftX => bossLeftTr.Position.X;
    public float BossRightX => bossRightTr.Position.X;

    public void BossInit(BossSpawner bossSpawner, MonsterProps props, float speedFactor, string hurtEffectTrStr)
    {
        this.bossSpawner = bossSpawner;
        var waves = GameMgr.getInst().CurLevelEditorData.waveList;
        // The level's first boss wave replaces the hit points in the props before baseInit gets
        // them. A level without such a wave gives 0.
        props.hp = bossHp = waves.FirstOrDefault(wave => wave.waveType == WaveType.Boss)?.bossHp ?? 0;
        baseInit(props, 2 * speedFactor, hurtEffectTrStr);
        Log.Debug("_props.hp: " + props.hp);
        CreateArt(hidden: id == 1003);
    }

    public override void CheckDestroy()
    {
        if (isDie)
            return;
        var game = GameMgr.getInst();
        // Tested before the position, so a boss that is killed just as it crosses the line dies
        // and opens no revive.
        if (bossSpawner is not null && hp <= 0)
        {
            enterSiState();
        }
        else if (game.isStart && BossDownY <= game.points.runWayDowny)
        {
            Log.Debug("走入Quorvane区");
            Halt();
            // Leaves the lists directly instead of through ClearMonsterData, which would count a
            // kill.
            LeaveLists();
            game.openRevive();
        }
    }

    public override void ClearMonsterData()
    {
        GameMgr.getInst().CurKillMonster++;
        LeaveLists();
    }

    public override void DesTroySelf() => RemoveAtOnce();

    /// <summary>
    /// Keeps its own X and Z and goes 1 above the given height: 3 gives 4.
    /// </summary>
    public override IEnumerator<Wait> MoveToUp(SceneObject targetTr) => Lift(targetTr, log => Object.Position with { Y = log.Y + 1 });

    private void LeaveLists()
    {
        bossSpawner?.bossList.Remove(this);
        UIMgr.getInst().RunWayPanel!.allBosss.Remove(this);
    }
}
