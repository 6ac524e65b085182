/*
 * Explains one activity and offers the next level. InitShow stores the activity, paints it and,
 * for a quest, starts the countdown; updateLanguage writes the texts and does nothing before that.
 * Both buttons destroy the popup, but only the close button sends the close event and moves
 * ActivityMgr's queue on, while the other opens the start popup.
 */
using Game.Foundation;

namespace Game.Screens;

/// <summary>Explains an activity and leads to the next level.</summary>
public sealed class ActivityPopups : UIBase
{
    /// <summary>
    /// Has one writer at a time: CountDown for a quest, updateLanguage for other types.
    /// </summary>
    private const string TimeText = "bg/centrebg/Image/Text";

    private ActivityInfo? activityInfo;
    private ActivityExcelProps? activityProps;

    public void InitShow(ActivityInfo activityInfo)
    {
        var row = activityInfo.activityExcelProps;
        (this.activityInfo, activityProps) = (activityInfo, row);
        var isQuest = activityInfo.type == ActivityType.QuestActivity;
        // A quest whose goal is a level gets no goal picture, and the description then takes the
        // other position below.
        var showsGoal = isQuest && row.goalType != AcitvityGoalType.Level;
        Object.Child<ImageWidget>("bg/centrebg").Paint("activity/" + row.img_Path, nativeSize: true);
        if (isQuest)
            Run(CountDown(activityInfo.openAcitvityTime, row.GoalSeconds()));
        Object.Show("bg/StateImg", showsGoal);
        // The picture is named by the enum's number, so renumbering AcitvityGoalType would change
        // which one is shown.
        if (showsGoal)
            Object.Child<ImageWidget>("bg/StateImg/Image").Paint("goal/" + (int)row.goalType);
        Object.Child("bg/Image").Rect.AnchoredPosition = showsGoal ? new(313.5f, -91) : new(244, -16);
        UIMgr.getInst().StartPanel?.upTr.Lift(CanvasOrder.TopBar);
        MarkInitialised();
        playAtion(Object.Child("bg"));
    }

    public override void updateLanguage(string data)
    {
        if (activityInfo is null || activityProps is null)
            return;
        Object.Write("bg/title", Words.Of(activityProps.titleNameId));
        Object.Write("bg/Image/desText", Words.Of(activityProps.acivityDesId));
        if (activityInfo.type != ActivityType.QuestActivity)
            Object.Write(TimeText, Words.Of(activityInfo.type == ActivityType.ActivityReward ? MenuText.OnceADay : MenuText.NoTimeLimit));
    }

    public void closePopups()
    {
        if (activityInfo is not null)
            ActivityEvents.Send(activityInfo, events => events.Close);
        ActivityMgr.getInst().dequeueQueueActivityInfo();
    }

    protected override void OnCreate()
    {
        Object.Bind("bg/CloseBtn", () =>
        {
            Object.Destroy();
            closePopups();
        });
        Object.Bind("bg/nextButton", () =>
        {
            UIMgr.getInst().OpenStartPopUps(StartPopups.FromActivity, activityInfo);
            Object.Destroy();
        });
    }

    /// <summary>
    /// Both values are in seconds. With a start of 1000 and a length of 3600, a clock at 1600 shows
    /// 3000 seconds left, and from 4600 on the text says the event is over. The loop has no exit of
    /// its own.
    /// </summary>
    private IEnumerator<Wait> CountDown(long start, long length)
    {
        while (true)
        {
            var elapsed = GameDataUtils.getCurDayTotalSeconds() - start;
            // A clock that is still before the start leaves the text as it was.
            if (elapsed >= 0)
                Object.Write(TimeText, elapsed >= length ? Words.Of(MenuText.EventOver) : Words.Duration(length - elapsed));
            yield return Wait.Seconds(1);
        }
    }
}
