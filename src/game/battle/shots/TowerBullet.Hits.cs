/*
 * Carries out a bullet's hit according to its cannon's type. OnStep calls onAttack once the bullet
 * is close enough; that hurts, slows or poisons the target and then destroys the bullet. A yellow
 * hit also gathers the attackers nearby into a cached list and hurts them, and a green skill
 * leaves a puddle that poisons on contact. The figures are read from the cannon's row at the hit,
 * not at the shot.
 */
using Game.Foundation;
using Game.Screens;

namespace Game.Battle;

public sealed partial class TowerBullet
{
    public const float BurstScale = 0.4f, PuddleScale = 0.3117672f;

    private readonly List<Attacker> cacheBombAttackerLst = [];

    public int cannonLv => curCannonInfo.Lv;
    public int upgradeLv => cannonLv - 1;
    public int curAttack => curCannonInfo.attack;
    public List<float> curAttackValues => curCannonInfo.attackvValues;
    public List<float> curSkillValues => curCannonInfo.skillValues;
    public List<float> curUpgradeValues => curCannonInfo.upgradeValues;
    public static float attackeRangeRatio => GameMgr.getInst().attackeRangeRatio;

    /// <summary>How far the hit splashes, in world units. Only a yellow bullet's does.</summary>
    public float SplashRadius =>
        curCannonInfo.cannonType == CannonType.Yellow ? attackeRangeRatio * 0.5f + attackeRangeRatio * curAttackValues[0] : 0;

    /// <summary>
    /// Level 1 adds nothing. With attack 10, a step of 2 and level 3 it is 10 + 2 * 2 = 14.
    /// </summary>
    private float Damage => curAttack + curUpgradeValues[0] * upgradeLv;

    /// <summary>One of the row's attack values, grown with the level.</summary>
    private float Grown(int index) => curAttackValues[index] + curUpgradeValues[1] * upgradeLv;

    private void onAttack(SceneObject target)
    {
        // Without a ready attacker the bullet is not destroyed here. It stands still, as OnStep
        // has cleared isMove, until its lifetime runs out or OnFrame finds the target dead.
        if (target.Find<Attacker>() is not { isInit: true } attacker)
            return;
        switch (curCannonInfo.cannonType)
        {
            case CannonType.Red:
                var boost = curCannonInfo.isRedSkill ? curSkillValues[0] : 1;
                attacker.Hurt(Damage * boost, Grown(0) * boost);
                break;
            case CannonType.Yellow:
                // With Damage 14, an upgrade value of 0.1, an attack value of 0.5 and level 3, the
                // direct hit is 14 * 1.1 = 15.4 and the splash 15.4 * (0.5 + 0.1 * 2) = 10.78.
                var damage = Damage * (1 + curUpgradeValues[1]);
                attacker.Hurt(damage, 0);
                CheckBombAttack(attacker, damage * Grown(1));
                // Hung on the bullet's parent, since the bullet itself is destroyed at the end of
                // this method.
                Leave("AnimationLudra/quorvane/effects_zhadan", Object.Parent, BurstScale, seconds: 2);
                break;
            case CannonType.Green:
                attacker.Hurt(Damage, 0);
                Poison(attacker, strength: Grown(1), seconds: curAttackValues[0]);
                break;
            case CannonType.Blue:
                attacker.SetSlowlyState(Grown(1), curAttackValues[0]);
                attacker.Hurt(Damage, 0);
                break;
        }
        DestorySelf();
    }

    private void CheckBombAttack(Attacker hit, float splash)
    {
        if (UIMgr.getInst().RunWayPanel.OrNull() is not { } field)
            return;
        checkBombAttacker(field.allAttackers, hit);
        involveAttacker(hit, splash);
    }

    private void checkBombAttacker(List<Attacker> attackers, Attacker hit)
    {
        // Victims are gathered before any is hurt, so a death that changes the field's list cannot
        // break this loop. The attacker that was hit is left out, having had its damage already.
        cacheBombAttackerLst.Clear();
        foreach (var other in attackers)
        {
            if (other.IsAlive() && other != hit && CommonTool.CheckCircleRange(hit.Object, other.Object, SplashRadius))
                cacheBombAttackerLst.Add(other);
        }
    }

    private void involveAttacker(Attacker hit, float splash)
    {
        foreach (var other in cacheBombAttackerLst)
        {
            if (other.Object.Position != hit.Object.Position)
                other.Hurt(splash, 0);
        }
    }

    private void Poison(Attacker hit, float strength, float seconds)
    {
        if (!curCannonInfo.isGreenSkill)
        {
            hit.PosionHurt(strength, seconds);
            return;
        }
        // With the skill the target is not poisoned directly, only through the puddle's trigger.
        // Strength and duration are captured now, so a later upgrade leaves this puddle as it is.
        var puddle = Leave("Effect/exPoisonGround", Scene.Get("Level"), PuddleScale, curSkillValues[0]);
        puddle.Add<OnTriggerAction>().Init(other => other.Object.Find<AttackerBase>()?.PosionHurt(strength, seconds));
    }

    /// <summary>Leaves an effect where the bullet is.</summary>
    private SceneObject Leave(string path, SceneObject? parent, float scale, float seconds)
    {
        var effect = ResourcesMgr.getInst().getPrefab(path, parent, false)!;
        (effect.Position, effect.LocalScale) = (Object.Position, new(scale));
        effect.Destroy(seconds);
        return effect;
    }
}
