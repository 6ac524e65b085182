namespace Game.Foundation;

/// <summary>The saved state of one activity.</summary>
public sealed class ActivityInfo
{
    public ActivityType type;

    /// <summary>The claims made so far.</summary>
    public int FinishNum;
    public ActivityExcelProps activityExcelProps = new();

    /// <summary>The length of the win streak.</summary>
    public int winningNum;

    /// <summary>The reward is due.</summary>
    public bool isCanGet;

    /// <summary>The id of the running quest.</summary>
    public int lastActivityId;

    /// <summary>When the running quest began, on the game clock.</summary>
    public long openAcitvityTime;

    /// <summary>The progress of the running quest.</summary>
    public int goalTypeNum;

    /// <summary>The daily reward has been claimed today.</summary>
    public bool isTodayGet;
}
