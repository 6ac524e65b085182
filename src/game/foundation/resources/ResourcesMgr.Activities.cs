namespace Game.Foundation;

// These hand out the asset's own activity rows, not copies.
public sealed partial class ResourcesMgr
{
    public List<ActivityExcelProps>? getActivityPropsbyType(ActivityType type)
    {
        if (gameExcelCfg is null)
            Log.Error("gameExcelCfg== null");
        return gameExcelCfg?.GetActivityListByType(type);
    }

    public ActivityExcelProps getRandomStageActivityProp() => RandomActivityRow(ActivityType.StageActivity);

    public ActivityExcelProps getActivityRewardProp() => RandomActivityRow(ActivityType.ActivityReward);

    /// <summary>The row of a streak's claim number <paramref name="num"/>, or one without a reward.</summary>
    public ActivityExcelProps getWinActivityPropByNum(int num) =>
        getActivityPropsbyType(ActivityType.WinActivity)!.FindLast(row => row.goalNum == num) ?? new();

    /// <summary>The quest that follows the one with id <paramref name="num"/>; after the last, and for 0, the first.</summary>
    public ActivityExcelProps getQuestActivityPropByNum(int num)
    {
        var quests = getActivityPropsbyType(ActivityType.QuestActivity)!;
        return quests.FindLast(row => num != 0 && row.id == num + 1) ?? quests[0];
    }

    private ActivityExcelProps RandomActivityRow(ActivityType type)
    {
        var rows = getActivityPropsbyType(type)!;
        return rows[Rng.Range(0, rows.Count)];
    }
}
