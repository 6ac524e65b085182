using Game.Foundation;
using Game.Screens;
using WaveType = LevelEditor.LevelEditorData.WaveType;

namespace Game.Battle;

/// <summary>What a board item sends into the field: the two homing moves and the random choice of a target.</summary>
public class ItemBulletBase : Component
{
    private const float ArrivalDistance = 0.1f, MaxTilt = 42;

    public bool isMove;
    public SceneObject? targetTr;

    /// <summary>Where a bullet flies that was never given an object to chase.</summary>
    public Vector3 targetToPos;
    public int rotationAngle = 1;
    public float distanceToTarget;
    public float moveSpeed = 10;

    protected static RunWayPanel Lanes => UIMgr.getInst().RunWayPanel!;
    protected static Points Bounds => GameMgr.getInst().points!;

    public virtual void InitStart() => Run(Home(Math.Clamp(-rotationAngle, -MaxTilt, MaxTilt), speedFactor: 1));

    public virtual void InitNormalStart() => Run(Home(tilt: 0, GameMgr.getInst().feibiaoSpeed));

    public virtual void MoveFinish() { }

    public virtual void DestorySelf()
    {
        isMove = false;
        Object.Destroy();
    }

    /// <summary>Draws lanes blindly, so it can miss the few that have attackers. Then the bullet is lost.</summary>
    public AttackerBase? GetCurRandomTargetAttack()
    {
        if (Lanes.CurWaveTyp != WaveType.Normal)
            return FirstBoss();
        var lanes = Lanes.runWayList;
        for (var draw = 0; draw < lanes.Count; draw++)
        {
            if (lanes[Rng.Range(0, lanes.Count)].attackerSpawner.attackList is { Count: > 0 } attackers)
                return attackers.Select(_ => attackers[Rng.Range(0, attackers.Count)]).FirstOrDefault(drawn => drawn.IsAlive());
        }
        Log.Debug("item == null");
        DestorySelf();
        return null;
    }

    protected static Boss? FirstBoss() => Lanes.CurWaveTyp == WaveType.Boss ? Lanes.allBosss.FirstOrDefault() : null;

    protected static Attacker? AttackerOf(Collider other) => other.Object.Tag == "Attacker" ? other.Object.Find<Attacker>() : null;

    protected override void OnFrame()
    {
        if (Object.Position.Y >= Bounds.runWayUpy)
            DestorySelf();
    }

    /// <summary>Aims at the target. Without one, the bullet is gone and the answer is false.</summary>
    protected bool Aim(AttackerBase? target)
    {
        (isMove, targetTr) = (true, target?.Object);
        if (target is null)
            DestorySelf();
        return isMove;
    }

    private IEnumerator<Wait> Home(float tilt, float speedFactor)
    {
        yield return Wait.Step;
        while (isMove)
        {
            if (targetTr is not null && !targetTr.IsAlive())
                DestorySelf();
            else
                Approach(targetTr?.Position ?? targetToPos, tilt, moveSpeed * Clock.Step * speedFactor);
            yield return Wait.Step;
        }
    }

    private void Approach(Vector3 point, float tilt, float stride)
    {
        distanceToTarget = Vector3.Distance(Object.Position, point);
        if (distanceToTarget < ArrivalDistance)
        {
            isMove = false;
            MoveFinish();
            return;
        }
        Object.Face(point);
        Object.Turn(new(tilt, 0, 0));
        Object.MoveAlong(new(0, 0, MathF.Min(stride, distanceToTarget)));
    }
}
