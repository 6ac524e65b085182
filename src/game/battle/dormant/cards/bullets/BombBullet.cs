/*
 * Shows a bomb's explosion and applies its damage when the effect calls back. InitStart stores the
 * card data, sets the size and starts the effect, which later calls Burst. Burst removes the bomb
 * and, in a normal wave only, takes all health from the victims.
 */
using Game.Foundation;
using WaveType = LevelEditor.LevelEditorData.WaveType;

namespace Game.Battle;

/// <summary>Swells, bursts and fells every attacker within its radius. A boss takes no harm.</summary>
public sealed class BombBullet : SpecialBulletBase
{
    public Boss? boss;
    public float changeScale = 1;
    public float bombEffectRange = 0.75f;

    public static bool CheckRectangleMiddleRange(SceneObject attacker, SceneObject targetTr, float forwardDistance, float with) =>
        AttackerBase.CheckRectangleMiddleRange(attacker, targetTr, forwardDistance, with);

    /// <param name="attackers">The victims, or null for those in the radius at the burst.</param>
    public void InitStart(SkillCardType type, WaveType waveType, BossSkillCardProps? bossSkillCardProps,
        List<Attacker>? attackers, Boss? boss)
    {
        // An upper limit on the bomb's life, in case Burst has not removed it sooner.
        Object.Destroy(2);
        this.boss = boss;
        Init(type, waveType, bossSkillCardProps);
        // Must precede the effect, which is given changeScale. The effect hangs on the bomb's
        // parent so that it can outlast the bomb.
        setRange(type);
        Log.Debug("Card     bombbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb");
        MakeEffect("Effect/BombEffect", Object.Parent, 10).Get<BombItemEffect>().Init(Object.Position, changeScale, () => Burst(attackers));
    }

    /// <summary>
    /// Combined bombs double both values of a single one: scale 1.5 becomes 3 and radius 0.75
    /// becomes 1.5.
    /// </summary>
    public void setRange(SkillCardType type) => (changeScale, bombEffectRange) = type switch
    {
        SkillCardType.Bomb => (1.5f, 0.75f),
        SkillCardType.Bomb_Bomb or SkillCardType.Rocket_Bomb => (3, 1.5f),
        _ => (1, 0.75f),
    };

    private void Burst(List<Attacker>? attackers)
    {
        Object.Destroy();
        if (waveType != WaveType.Normal)
            return;
        // A given list is used as it is, even when empty. FindAll builds a separate list, so the
        // loop below does not walk allAttackers while attackers are being felled.
        attackers ??= Field.allAttackers.FindAll(attacker => CommonTool.CheckCircleRange(Object, attacker.Object, bombEffectRange));
        if (attackers.Count > 0)
            Log.Debug("00000000: " + attackers.Count);
        foreach (var attacker in attackers)
            attacker.OrNull()?.ReduceHpAll();
    }
}
