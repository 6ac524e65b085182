/*
 * Gives a monster its spawner, its hit mark and its reward. AttackerInit comes first and sets up
 * the stats, then the rig. The base class's frame loop calls CheckDestroy, which starts the death
 * through enterSiState; that calls back into ClearMonsterData to leave the battle's lists, and the
 * reward follows.
 */
using Game.Foundation;
using Game.Screens;
using WaveType = LevelEditor.LevelEditorData.WaveType;

namespace Game.Battle;

/// <summary>The monster that waves are made of. Killing one feeds the upgrade bar.</summary>
public sealed partial class Attacker : AttackerBase
{
    private const float HitMarkSeconds = 3;

    private TimerTool? showHpTimer;

    public AttackerSpawner? AttackerSpawner { get; private set; }
    public RunWayItem? runWayItem { get; set; }

    public void AttackerInit(AttackerSpawner attackerSpawner, MonsterProps props, float speedFactor, string hurtEffectTrStr)
    {
        AttackerSpawner = attackerSpawner;
        baseInit(props, speedFactor, hurtEffectTrStr);
        // Comes after baseInit, which sets the id and the props that this reads.
        CreateArt(hidden: id == 3);
    }

    public override void Hurt(float value, float shieldRatio)
    {
        if (isDie)
            return;
        base.Hurt(value, shieldRatio);
        if (showHpTimer.IsAlive())
        {
            // A hit while the mark shows restarts its 3 seconds, so that no older timer hides it
            // early.
            showHpTimer.RestartTime();
            return;
        }
        selectTr?.SetActive(true);
        showHpTimer = TimerTool.OpenOnce(HitMarkSeconds, () => selectTr?.SetActive(false));
    }

    public override void CheckDestroy()
    {
        if (isDie || AttackerSpawner is null || hp > 0 || isChangedCube)
            return;
        // Arrival at the road's end and the basket's blast call enterSiState directly, so they pay
        // no reward.
        enterSiState();
        Reward();
    }

    public override void ClearMonsterData()
    {
        // An arrival at the road's end comes through here too, and so raises this count.
        GameMgr.getInst().CurKillMonster++;
        AttackerSpawner?.attackList.Remove(this);
        UIMgr.getInst().RunWayPanel!.allAttackers.Remove(this);
    }

    public override void DesTroySelf() => RemoveAtOnce();

    private void Reward()
    {
        // Where there is no upgrade bar, nothing would ever collect the effect.
        if (!GameMgr.getInst().IsOpenEngryBar || UIMgr.getInst().GamePanel is not { } hud)
            return;
        var effect = ResourcesMgr.getInst().getPrefab(GameConst.PATH_Effect_CollectEnergyEffSkill_Energy)!;
        effect.Position = Object.Position;
        // With no current wave the comparison fails and the smaller range applies.
        var points = CurrentWave?.waveType == WaveType.Boss ? Rng.Range(4, 9) : Rng.Range(1, 3);
        hud.setUpgardeBarValue(points, effect, hud.TempSkillPos);
    }
}
