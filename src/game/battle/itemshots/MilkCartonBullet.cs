namespace Game.Battle;

/// <summary>A trap at the foot of a random lane. It fells three attackers, and needs ten seconds between two.</summary>
public sealed class MilkCartonBullet : ItemBulletBase
{
    private const int Kills = 3, ArmedOrder = 0, SpentOrder = -9;
    private const float ReArmSeconds = 10;

    public int deadAttacker;
    public RunWayItem? runWayItem;
    public Vector3 targetPos;
    public bool isCanHurt;

    public override void InitStart()
    {
        var free = Lanes.runWayList.FindAll(lane => lane.milkCartonBullets.Count == 0);
        if (Lanes.runWayList.Count < 2 || free.Count == 0)
        {
            DestorySelf();
            return;
        }
        runWayItem = free[Rng.Range(0, free.Count)];
        targetToPos = targetPos = runWayItem.attackerSpawner.Object.Position with { Y = Bounds.runWayDowny };
        isMove = true;
        base.InitStart();
    }

    public override void MoveFinish()
    {
        Object.LocalAngles = new(0, 90, 0);
        Object.Position += new Vector3(0, 0.45f, 0);
        Arm(true);
    }

    public override void DestorySelf()
    {
        runWayItem?.milkCartonBullets.Remove(this);
        base.DestorySelf();
    }

    protected override void OnContact(Collider other)
    {
        if (!isCanHurt || AttackerOf(other) is not { } attacker)
            return;
        attacker.ReduceHpAll();
        Run(ReArm());
        if (++deadAttacker >= Kills)
            DestorySelf();
    }

    private IEnumerator<Wait> ReArm()
    {
        Arm(false);
        yield return Wait.Seconds(ReArmSeconds);
        Arm(true);
    }

    private void Arm(bool armed)
    {
        var carton = Object.Child<SpriteView>("New Sprite");
        (isCanHurt, carton.Order, carton.Greyed) = (armed, armed ? ArmedOrder : SpentOrder, !armed);
    }
}
