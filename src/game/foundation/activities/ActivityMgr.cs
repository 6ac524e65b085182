/*
 * Keeps the progress of the activities and a queue of those whose claim popup is waiting. The
 * state comes from loadSave or restartAllActivityInfo, and save hands it back to the archive. The
 * claims half of the class checks the goals, fills the queue, pays, and calls StartNextQuest when
 * a quest is claimed or runs out. The constructor sets the instance, so it must run before getInst
 * is of use.
 */
namespace Game.Foundation;

/// <summary>The win streak, the timed quest, the daily reward and the stage reward: their progress and their rows.</summary>
public sealed partial class ActivityMgr
{
    /// <summary>
    /// Levels per stage reward: with FinishNum at 2, the next is due at a curMaxLevel of 10 × (2 +
    /// 1) = 30.
    /// </summary>
    public const int stageLevelNum = 10;

    private static ActivityMgr instance = null!;

    public List<ActivityInfo> allActivityInfoLst = [];
    public Queue<ActivityInfo> curActivityInfoQueue = [];

    public ActivityMgr() => instance = this;

    private static ResourcesMgr Rows => ResourcesMgr.getInst();

    public static ActivityMgr getInst() => instance;

    /// <summary>
    /// The ! checks nothing: after a null list is loaded, restartAllActivityInfo must run before
    /// any lookup.
    /// </summary>
    public void loadSave(Archive acv) => (allActivityInfoLst, curActivityInfoQueue) = (acv.allActivityInfoLst!, acv.curActivityInfoQueue);

    public void save(Archive acv) => (acv.allActivityInfoLst, acv.curActivityInfoQueue) = (allActivityInfoLst, curActivityInfoQueue);

    public void restartAllActivityInfo()
    {
        var quest = new ActivityInfo { type = ActivityType.QuestActivity };
        StartNextQuest(quest);
        allActivityInfoLst =
        [
            new() { type = ActivityType.StageActivity, activityExcelProps = Rows.getRandomStageActivityProp() },
            new() { type = ActivityType.WinActivity, activityExcelProps = Rows.getWinActivityPropByNum(1) },
            quest,
            new() { type = ActivityType.ActivityReward, activityExcelProps = Rows.getActivityRewardProp() },
        ];
        // The queue may still hold infos of the replaced list, whose old rewards could otherwise
        // be claimed.
        curActivityInfoQueue.Clear();
    }

    /// <summary>Draws the daily reward of a new day.</summary>
    public void resetActivityRewardInfo()
    {
        if (getActivityInfobyType(ActivityType.ActivityReward) is not { } daily)
            return;
        (daily.activityExcelProps, daily.isCanGet, daily.isTodayGet) = (Rows.getActivityRewardProp(), false, false);
        // The same object goes back in as the only daily entry. If it is still queued, its cleared
        // isCanGet makes the queue skip it.
        allActivityInfoLst.RemoveAll(info => info.type == ActivityType.ActivityReward);
        allActivityInfoLst.Add(daily);
    }

    public ActivityInfo? getActivityInfobyType(ActivityType activityType)
    {
        foreach (var info in allActivityInfoLst)
        {
            if (info.type == activityType)
                return info;
        }
        Log.Error("没有这个活动存档 + " + activityType);
        return null;
    }

    /// <summary>Ends the win streak, and with it a reward that was not claimed.</summary>
    public void ClearWinActivityData()
    {
        if (getActivityInfobyType(ActivityType.WinActivity) is not { } streak)
            return;
        (streak.winningNum, streak.FinishNum, streak.isCanGet) = (0, 0, false);
        // With FinishNum at 0 the next reward needs 0 + 2 = 2 wins, which goes with row 1.
        streak.activityExcelProps = Rows.getWinActivityPropByNum(1);
    }

    public void AddQuestActivityGoalNum(AcitvityGoalType goalType)
    {
        // Only counts; the goal is tested when CheckActivityIsCanGet is called.
        if (getActivityInfobyType(ActivityType.QuestActivity) is { } quest && quest.activityExcelProps.goalType == goalType)
            quest.goalTypeNum++;
    }

    private static void StartNextQuest(ActivityInfo quest)
    {
        // The row is looked up by the previous quest's id, so lastActivityId may change only
        // afterwards. A new info passes 0.
        quest.activityExcelProps = Rows.getQuestActivityPropByNum(quest.lastActivityId);
        quest.lastActivityId = quest.activityExcelProps.id;
        (quest.openAcitvityTime, quest.goalTypeNum, quest.isCanGet) = (GameDataUtils.getCurDayTotalSeconds(), 0, false);
    }
}
