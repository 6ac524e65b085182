namespace Game.Foundation;

/// <summary>One goal of an activity, with its reward.</summary>
public sealed class ActivityExcelProps : ITableRow<ActivityExcelProps, ActivityExcelProps>
{
    public int id;
    public ActivityType type;

    /// <summary>How long a quest lasts, in minutes.</summary>
    public int goalTime;
    public AcitvityGoalType goalType;

    /// <summary>A quest's target count, or which claim of a win streak this is.</summary>
    public int goalNum;
    public int rewardGold;
    public List<PropItemInfo> propLists = [];
    public int titleNameId;
    public int acivityDesId;
    public string img_Path = "";

    int ITableRow<ActivityExcelProps, ActivityExcelProps>.Key => id;

    public static ActivityExcelProps Read(SheetRow row) => new()
    {
        id = row.Int(0),
        type = (ActivityType)row.Int(1),
        goalTime = row.Int(2),
        goalType = (AcitvityGoalType)row.Int(3),
        goalNum = row.Int(4),
        rewardGold = row.Int(5),
        propLists = row.Pairs(6),
        titleNameId = row.Int(7),
        acivityDesId = row.Int(8),
        img_Path = row.Text(9),
    };

    public long GoalSeconds() => goalTime * 60L;

    public ActivityExcelProps getCopyInfo()
    {
        var copy = (ActivityExcelProps)MemberwiseClone();
        copy.propLists = GameDataUtils.getCopyList(propLists);
        return copy;
    }
}
