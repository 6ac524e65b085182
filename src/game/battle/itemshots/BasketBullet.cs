namespace Game.Battle;

/// <summary>Flies to a random attacker and sets it off.</summary>
public sealed class BasketBullet : ItemBulletBase
{
    public AttackerBase? target;

    public override void InitStart()
    {
        if (Aim(target = GetCurRandomTargetAttack()))
            base.InitStart();
    }

    public override void MoveFinish()
    {
        target.OrNull()?.SetBasketEffect();
        Object.Destroy(2);
    }
}
