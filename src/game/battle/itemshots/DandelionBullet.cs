using WaveType = LevelEditor.LevelEditorData.WaveType;

namespace Game.Battle;

/// <summary>A seed that puts one attacker to sleep. It marks its target, so that no two seeds fly at the same one.</summary>
public sealed class DandelionBullet : ItemBulletBase
{
    public AttackerBase? target;

    public override void InitStart()
    {
        target = Lanes.CurWaveTyp == WaveType.Normal ? MarkAttacker() : FirstBoss();
        if (Aim(target))
            base.InitStart();
        else
            Log.Debug("target 没有");
    }

    public override void MoveFinish()
    {
        target.OrNull()?.SetDandelionEffect();
        DestorySelf();
    }

    public override void DestorySelf()
    {
        target?.isDandelionTarget = false;
        base.DestorySelf();
    }

    private static Attacker? MarkAttacker()
    {
        var attackers = Lanes.allAttackers;
        if (attackers.Count < 2 || attackers[Rng.Range(0, attackers.Count)] is not { isDandelionTarget: false } drawn)
            return null;
        drawn.isDandelionTarget = true;
        return drawn;
    }
}
