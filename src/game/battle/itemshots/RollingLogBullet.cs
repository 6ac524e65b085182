namespace Game.Battle;

/// <summary>A log that rolls up the field and carries along every attacker that it meets.</summary>
public sealed class RollingLogBullet : ItemBulletBase
{
    private const float RisePerStep = 0.02f;

    public bool isOut;

    public override void InitStart() => isOut = true;

    protected override void OnStep()
    {
        if (!isOut)
            return;
        Object.Position += new Vector3(0, RisePerStep, 0);
        if (Object.Position.Y >= Bounds.runWayUpy - 0.5f)
            DestorySelf();
    }

    protected override void OnContact(Collider other)
    {
        if (other.Object.Tag is "Attacker" or "Boss")
            other.Object.Find<AttackerBase>()?.SetRollingLogEffect(Object);
    }
}
