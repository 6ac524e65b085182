namespace Game.Battle;

/// <summary>A harmless bullet that flies straight at its target and is gone after two seconds.</summary>
public sealed class NormalBullet : ItemBulletBase
{
    public RunWayItem? targetRunWay;

    public void Init(Vector3 position, SceneObject targetTr)
    {
        (this.targetTr, isMove) = (targetTr, true);
        Object.Position = position;
        InitNormalStart();
        Object.Destroy(2);
    }
}
