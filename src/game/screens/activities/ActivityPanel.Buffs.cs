/*
 * Rebuilds the buff icons from GameMgr's list. UpdateBuffShow clears the old icons, drops expired
 * buffs from the shared list and lets TryShow place the others in the rows that OnCreate found.
 */
using Game.Foundation;
using Game.Online;

namespace Game.Screens;

public sealed partial class ActivityPanel
{
    private const int IconsInARow = 2;

    private readonly List<BuffPropShowItem> curBuffPropShowItem = [];
    private SceneObject[] buffRows = [];

    public void UpdateBuffShow()
    {
        var game = GameMgr.getInst();
        if (game.curLevel < QuestLevel)
            return;
        ClearBuffIcons();
        var buffs = game.useStagePropInfoList;
        // Runs backwards so that RemoveAt does not shift entries still to be visited. When the
        // rows are full the loop stops, and earlier entries stay in the list unchecked.
        for (var i = buffs.Count - 1; i >= 0; i--)
        {
            if (BuffClock.SecondsLeft(buffs[i]) <= 0)
                buffs.RemoveAt(i);
            else if (!TryShow(buffs[i]))
                return;
        }
    }

    private void ClearBuffIcons()
    {
        foreach (var icon in curBuffPropShowItem)
        {
            // It lingers until the frame ends, and must take no room in its row meanwhile.
            icon.Object.SetActive(false);
            icon.Object.Destroy();
        }
        curBuffPropShowItem.Clear();
    }

    private bool TryShow(UseStagePropInfo buff)
    {
        // With two rows, icons 0 and 1 go to the first and 2 and 3 to the second; a fifth finds no
        // row.
        if (buffRows.ElementAtOrDefault(curBuffPropShowItem.Count / IconsInARow) is not { } row)
        {
            Log.Debug("多了一个buff！！！！！！！！：：：：活动id：：：：：：" + buff.getActivityId());
            return false;
        }
        var icon = ResourcesMgr.getUI(GameConst.PATH_UI_BuffPropShowItem, row, false).Get<BuffPropShowItem>();
        curBuffPropShowItem.Add(icon);
        icon.Init(buff);
        GameMgr.getInst().sendMessage(DataPointMgr.Main_Buff_icon_Appear);
        return true;
    }
}
