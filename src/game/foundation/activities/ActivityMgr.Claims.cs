using Game.Online;
using Game.Screens;

namespace Game.Foundation;

// When a reward is due, and how it is paid.
public sealed partial class ActivityMgr
{
    private const int LastStreakRow = 5;

    /// <summary>
    /// The wins in a row that the streak's next reward needs: two for the first, one more for each after it. The streak's card
    /// counts towards it, and the texts of the streak's rows ask for as much.
    /// </summary>
    public static int WinsForNextStreakReward(ActivityInfo streak) => streak.FinishNum + 2;

    /// <summary>Queues the activity's claim when its goal is reached. A quest that has run out gives way to the next.</summary>
    public void CheckActivityIsCanGet(ActivityType activityType)
    {
        if (getActivityInfobyType(activityType) is not { } info)
            return;
        if (activityType == ActivityType.QuestActivity && HasRunOut(info))
        {
            StartNextQuest(info);
        }
        else if (HasReachedGoal(info))
        {
            if (activityType == ActivityType.StageActivity)
                Log.Debug("阶段！！！！！！！！！！！！！！！！！！！！！！！！！");
            info.isCanGet = true;
            enqueueQueueActivityInfo(info);
        }
    }

    public void enqueueQueueActivityInfo(ActivityInfo info)
    {
        if (!curActivityInfoQueue.Contains(info))
            curActivityInfoQueue.Enqueue(info);
    }

    /// <summary>Opens the claim popup of the next queued activity whose reward is still due.</summary>
    public ActivityGetPopups? dequeueQueueActivityInfo()
    {
        while (curActivityInfoQueue.TryDequeue(out var info))
        {
            if (!info.isCanGet)
                continue;
            var popup = UIMgr.getInst().OpenGetActivityPopups();
            popup.Init(info);
            return popup;
        }
        Log.Debug(">>>>>>>>>>> 木有活动了");
        return null;
    }

    public static void GetAcivityAward(ActivityInfo info)
    {
        if (!info.isCanGet)
            return;
        info.FinishNum++;
        info.isCanGet = false;
        Pay(info.activityExcelProps);
        MoveOn(info);
        Announcements.Tell(Announcements.ActivityChanged, info.type);
    }

    private static bool HasRunOut(ActivityInfo quest) =>
        GameDataUtils.getCurDayTotalSeconds() - quest.openAcitvityTime >= quest.activityExcelProps.GoalSeconds();

    private static bool HasReachedGoal(ActivityInfo info) => info.type switch
    {
        ActivityType.WinActivity => info.winningNum >= WinsForNextStreakReward(info),
        ActivityType.QuestActivity => info.goalTypeNum >= info.activityExcelProps.goalNum,
        ActivityType.StageActivity => GameMgr.getInst().curMaxLevel >= stageLevelNum * (info.FinishNum + 1),
        _ => false,
    };

    private static void Pay(ActivityExcelProps row)
    {
        var player = GameMgr.getInst();
        player.AddGold(row.rewardGold);
        foreach (var prop in row.propLists)
            player.AddProp(prop.id, prop.num);
        var claimEvent = row.type switch
        {
            ActivityType.WinActivity => DataPointMgr.Main_ShortternReward_Id_Claim,
            ActivityType.QuestActivity => DataPointMgr.Main_LimitedActivityReward_Id_Claim,
            ActivityType.ActivityReward => DataPointMgr.Main_DailyActivityReward_Id_Claim,
            ActivityType.StageActivity => DataPointMgr.Main_LongternReward_Id_Claim,
            _ => null,
        };
        if (claimEvent is not null)
            player.sendMessage(claimEvent, row.id);
    }

    private static void MoveOn(ActivityInfo info)
    {
        switch (info.type)
        {
            case ActivityType.WinActivity:
                info.activityExcelProps = Rows.getWinActivityPropByNum(Math.Min(info.FinishNum + 1, LastStreakRow));
                break;
            case ActivityType.QuestActivity:
                StartNextQuest(info);
                break;
            case ActivityType.ActivityReward:
                info.isTodayGet = true;
                break;
            case ActivityType.StageActivity:
                info.activityExcelProps = Rows.getRandomStageActivityProp();
                break;
        }
    }
}
