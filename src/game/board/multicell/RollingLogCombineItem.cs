/*
 * Watches the first part each frame and, once it is in the top row, waits half a second and swaps
 * the log for a rolling bullet. OnFrame starts Leave, which reaches CreatRollingLogBullet through
 * OutTo.
 */
using Game.Foundation;
using Game.Items;

namespace Game.Core.CombineItems;

using Game.Core.Board;

/// <summary>A log of two or three cells. From the top row it rolls on into the field.</summary>
public sealed class RollingLogCombineItem : CombineItemBase
{
    public bool isOut;

    public void OutTo() => CreatRollingLogBullet();

    public void CreatRollingLogBullet()
    {
        var isLong = GetCombineItemType() == CombineItemType.RollingLogCombine3;
        var bullet = isLong ? GameConst.PATH_Prefabs_RollingLogBullet3 : GameConst.PATH_Prefabs_RollingLogBullet2;
        // The bullet starts from the first part's position, so it is made before the parts are
        // given up.
        if (combineItems[0].IsAlive())
            RollingLogItem.Roll(bullet, combineItems[0].Object.Position);
        combineItems.ForEach(part => part.ReOrderDestory());
        Object.Destroy();
    }

    protected override void OnFrame()
    {
        if (isOut || combineItems[0].Cell?.Y != Board.Rows - 1)
            return;
        // Set before the wait, because OnFrame keeps running during it and would start Leave
        // again.
        isOut = true;
        Run(Leave());
    }

    private IEnumerator<Wait> Leave()
    {
        yield return Wait.Seconds(0.5f);
        OutTo();
    }
}
