namespace Game.Foundation;

// What starts afresh each day: the quotas of rewarded ads and the rating prompt.
public sealed partial class GameMgr
{
    public const int DailyLifeAds = 5;
    public const int DailyGoldAds = 5;
    private const int DailyPropAds = 2;

    public int curTodayAdBuyEngryTime;
    public int curTodayAdBuyLifeTime = DailyLifeAds;
    public int curTodayAdBuyGoldTime = DailyGoldAds;
    public int curTodayAdBuyPropsTime = DailyPropAds;

    public int evaluateFirstLV;
    public int evaluateAgainTimes;

    /// <summary>The first rating prompt has been shown.</summary>
    public bool isFirstEvaluate;
    public bool isCanAgainEvaluate = true;
    public bool isTodayEvaluate;
    public string? lastEvaluateDate;

    /// <summary>The day last given, as the save has it.</summary>
    private string? lastNewDayDate;

    /// <summary>Whether the last test found a new day.</summary>
    public bool IsNewDay { get; private set; }

    public void reduceCurTodayAdBuyLifeTime() => curTodayAdBuyLifeTime = Math.Max(0, curTodayAdBuyLifeTime - 1);

    public void reduceCurTodayAdBuyPropsTime() => curTodayAdBuyPropsTime = Math.Max(0, curTodayAdBuyPropsTime - 1);

    public void IsNewDayEvent()
    {
        // The save says which day it was given, so that a day mark that is lost or damaged cannot give the same day twice.
        IsNewDay = GameDataUtils.isNewDay(lastNewDayDate);
        if (IsNewDay)
        {
            Log.Debug(">>>>>>>>>>>>>>>>>>>>新的一天啦啦啦啦啦啦啦！！");
            ResetAdQuotas();
            isTodayEvaluate = false;
            LoadUpdateSave(true);
            lastNewDayDate = GameDataUtils.getCurDayString();
            ArchiveMgr.getInst().SaveGame();
        }
        // Only once the save has the day: a run that ends between the two then gives the day again rather than never.
        GameDataUtils.markDaySeen();
    }

    public void LoadUpdateSave(bool isNewDay)
    {
        if (isNewDay)
            activityMgr.resetActivityRewardInfo();
    }

    /// <summary>Asks for a rating: once past a certain level, and after that on a win streak, at most once a day.</summary>
    public void IsShowEvaluate()
    {
        if (isFirstEvaluate && !isCanAgainEvaluate)
            return;
        var today = GameDataUtils.getCurDayString();
        isTodayEvaluate &= lastEvaluateDate == today;
        var isDue = isFirstEvaluate
            ? !isTodayEvaluate && activityMgr.getActivityInfobyType(ActivityType.WinActivity)!.winningNum >= evaluateAgainTimes
            : curMaxLevel > evaluateFirstLV;
        if (!isDue)
            return;
        Announcements.Tell(Announcements.RatingDue);
        (isFirstEvaluate, isTodayEvaluate, lastEvaluateDate) = (true, true, today);
    }

    private void ResetAdQuotas()
    {
        curTodayAdBuyEngryTime = Detail(GameDetailData.shop_adBuyEngry_Maxtime);
        (curTodayAdBuyLifeTime, curTodayAdBuyGoldTime, curTodayAdBuyPropsTime) = (DailyLifeAds, DailyGoldAds, DailyPropAds);
    }
}
