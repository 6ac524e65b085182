namespace Game.Foundation;

/// <summary>The four activities. The numbers are stored in the table and in saves.</summary>
public enum ActivityType
{
    WinActivity = 1,
    QuestActivity = 2,
    ActivityReward = 3,
    StageActivity = 9,
}
