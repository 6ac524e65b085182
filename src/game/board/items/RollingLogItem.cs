using Game.Battle;
using Game.Core.Board;
using Game.Core.Item;
using Game.Foundation;

namespace Game.Items;

/// <summary>A one-cell log. It rises, and from the top row rolls on into the field.</summary>
public sealed class RollingLogItem : Item
{
    /// <summary>Just under the top row, in the space of the items' parent.</summary>
    private const float TopHeight = 3.49f;

    public bool isOut;

    public void OutTo() => CreatRollingLogBullet();

    public void CreatRollingLogBullet()
    {
        Roll(GameConst.PATH_Prefabs_RollingLogBullet, Object.Position);
        ReOrderDestory();
    }

    internal static void Roll(string bulletPath, Vector3 from)
    {
        var bullet = Spawn(bulletPath, BullectSpawner.getInst().rollingParent);
        bullet.Position = from;
        bullet.Add<RollingLogBullet>().InitStart();
    }

    protected override void OnFrame()
    {
        if (isOut || Cell?.Y != Board.Rows - 1 || Object.LocalPosition.Y < TopHeight)
            return;
        isOut = true;
        Run(Leave());
    }

    private IEnumerator<Wait> Leave()
    {
        yield return Wait.Seconds(0.3f);
        OutTo();
    }
}
