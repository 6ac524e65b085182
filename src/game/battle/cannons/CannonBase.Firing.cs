/*
 * Picks a target, turns the turret to it and shoots. Two paths run side by side: OnStep turns the
 * turret and eases its recoil in every physics step, while FireLoop, started by baseInit, shoots
 * at the pace of the attack speed. Both ask checkAttacker afresh each time, so the target may
 * change between two shots.
 */
using Game.Foundation;
using Game.Screens;

namespace Game.Battle;

public partial class CannonBase
{
    /// <summary>How far a shot throws the turret back, in its own units, and how fast it returns.</summary>
    private const float Recoil = 0.4f, RecoilReturn = 2.5f;

    /// <summary>
    /// The last target picked. It stays set when nothing is in range any more, so it may be dead or
    /// gone.
    /// </summary>
    public Attacker? cacheAttacker;

    private readonly List<Attacker> cacheAttackerLst = [];
    private List<Attacker>? attackers;
    private ParticleEmitter muzzleFlash = null!;

    /// <summary>
    /// Looked up again on each use until the panel exists, then kept.
    /// </summary>
    private List<Attacker>? Attackers => attackers ??= UIMgr.getInst().RunWayPanel.OrNull()?.allAttackers;

    /// <summary>The attacker that the player tapped if it is in range, else the one in range that came first.</summary>
    public virtual Attacker? checkAttacker(List<Attacker>? attackers)
    {
        if (attackers is null)
            return null;
        // The list is shared scratch space, refilled by each call, so its content holds only until
        // the next one.
        cacheAttackerLst.Clear();
        foreach (var attacker in attackers)
        {
            if (attacker.IsAlive() && !attacker.isDie && IsInRange(attacker))
                cacheAttackerLst.Add(attacker);
        }
        if (cacheAttackerLst.Count == 0)
            return null;
        var tapped = RoadMgr.Instance.CurSelectAttackerBase as Attacker;
        return cacheAttacker = tapped is not null && cacheAttackerLst.Contains(tapped) ? tapped : cacheAttackerLst[0];
    }

    public virtual void checkFollowAttacker(Attacker attacker)
    {
        if (isLockState || !IsInRange(attacker))
            return;
        rotateTr.Face(attacker.Object.Position, Object.Up);
        // Keeps only the turn about the local Y axis, so that the turret does not tilt towards its
        // target.
        rotateTr.LocalAngles = new(0, rotateTr.LocalAngles.Y, 0);
    }

    public virtual void ToAttack(Attacker target)
    {
        BullectSpawner.getInst().BullectSpawn(bulletTr, target.Object, cannonInfo);
        AudioMgr.getInst().playSound("bullet_start", 1);
        muzzleFlash.Play();
        // Jumps back at once. OnStep brings it home at 2.5 units a second, so 0.4 takes about 0.16
        // s.
        towerTr.LocalPosition = new(0, 0, -Recoil);
    }

    protected override void OnStep()
    {
        if (checkAttacker(Attackers) is { } target)
            checkFollowAttacker(target);
        if (towerTr.LocalPosition != default)
            towerTr.LocalPosition = Maths.MoveTowards(towerTr.LocalPosition, default, RecoilReturn * Clock.Step);
    }

    private bool IsInRange(Attacker attacker) => CommonTool.CheckCircleRange(Object, attacker.Object, Reach);

    private IEnumerator<Wait> FireLoop()
    {
        while (true)
        {
            if (!isLockState && checkAttacker(Attackers) is { } target)
                ToAttack(target);
            // The attack speed is a gap in seconds, so a smaller one fires faster: 1 s at a ratio
            // of 2 gives 0.5 s. Both are read anew for each wait, so a change of ratio counts only
            // from the next wait on.
            yield return Wait.Seconds(curAttackSpeed / curAttackSpeedRatio);
        }
    }
}
