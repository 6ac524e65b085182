/*
 * Catches one attacker in a bubble, in one of two modes. Init follows a lane and catches on
 * contact, while InitStart aims at a random attacker and catches in MoveFinish.
 */
using Game.Foundation;

namespace Game.Battle;

/// <summary>A bubble that catches an attacker: the first of one lane, or a random one.</summary>
public sealed class PopItemPanelBullet : ItemBulletBase
{
    public AttackerBase? target;
    public RunWayItem? targetRunWay;

    public void Init(RunWayItem runWay)
    {
        (targetRunWay, isMove) = (runWay, true);
        Run(FollowLane(runWay.attackerSpawner));
    }

    public override void InitStart()
    {
        if (Aim(target = GetCurRandomTargetAttack()))
            base.InitStart();
    }

    public override void MoveFinish()
    {
        // In lane mode target is not set, so this returns and the catch is left to OnContact.
        if (!target.IsAlive())
            return;
        target.SetPopSlowly();
        Object.Destroy(0.2f);
    }

    protected override void OnContact(Collider other)
    {
        // Attackers of other lanes are passed through. In random mode targetRunWay is null and
        // contact does nothing.
        if (!isMove || targetRunWay is null || AttackerOf(other) is not { } attacker || attacker.runWayItem != targetRunWay)
            return;
        attacker.SetPopSlowly();
        DestorySelf();
    }

    private IEnumerator<Wait> FollowLane(AttackerSpawner spawner)
    {
        yield return Wait.Seconds(GameMgr.getInst().testDelay);
        targetTr = spawner.Object;
        InitNormalStart();
        while (isMove)
        {
            // Aims anew at every step, so the bubble turns to the next attacker when the first is
            // gone, or to the spawner when the lane is empty.
            targetTr = spawner.attackList is [var first, ..] && first.IsAlive() ? first.Object : spawner.Object;
            yield return Wait.Step;
        }
        DestorySelf();
    }
}
