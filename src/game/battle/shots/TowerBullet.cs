using Game.Foundation;

namespace Game.Battle;

/// <summary>A cannon's shot. It homes in on one attacker and hits by distance, never by contact.</summary>
public sealed partial class TowerBullet : Component
{
    private const float Lifetime = 2, HitDistance = 0.1f;

    public bool isMove;
    public float moveSpeed = 10;

    private SceneObject targetTr = null!;
    private Collider? targetCollider;
    private AttackerBase? attackerBase;

    /// <summary>The cannon's own row, so that the level and the skill count as they are at the hit.</summary>
    private CannonInfo curCannonInfo = null!;

    public void Init(Vector3 position, SceneObject targetTr, CannonInfo cannonInfo)
    {
        (this.targetTr, curCannonInfo, isMove) = (targetTr, cannonInfo, true);
        (attackerBase, targetCollider) = (targetTr.Find<AttackerBase>(), targetTr.Find<Collider>());
        Object.Position = position;
        FaceTarget();
        Run(Expire());
    }

    public void DestorySelf()
    {
        isMove = false;
        BullectSpawner.getInst().curBulletList.Remove(this);
        Object.Destroy();
    }

    protected override void OnStep()
    {
        isMove &= targetTr.IsAlive() && targetCollider is not { Enabled: false } && attackerBase is not { isDie: true };
        if (!isMove)
            return;
        FaceTarget();
        Object.Position = Maths.MoveTowards(Object.Position, targetTr.Position, moveSpeed * Clock.Step * GameMgr.getInst().feibiaoSpeed);
        if (Vector3.Distance(Object.Position, targetTr.Position) >= HitDistance)
            return;
        isMove = false;
        onAttack(targetTr);
    }

    protected override void OnFrame()
    {
        if (attackerBase is { isDie: true })
            DestorySelf();
    }

    /// <summary>Like a cannon, a bullet has its vertical axis towards the camera.</summary>
    private void FaceTarget() => Object.Face(targetTr.Position, -Vector3.UnitZ);

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(Lifetime);
        DestorySelf();
    }
}
