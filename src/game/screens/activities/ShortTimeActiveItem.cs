/*
 * Shows the timed quest's progress and counts its time down. Init takes the quest, writes the
 * progress, calls updateLanguage for title and tip, and starts CountDown. When the time is up,
 * CountDown applies the claim rule and asks the panel to update this activity type, which may lead
 * back into Init.
 */
using Game.Foundation;

namespace Game.Screens;

/// <summary>The widget of the timed quest.</summary>
public sealed class ShortTimeActiveItem : ActivityWidget
{
    private Routine? countdown;

    public void Init(ActivityType type)
    {
        var quest = Take(type);
        var goal = quest.activityExcelProps.goalNum;
        Log.Debug("3333333333333");
        Object.Write("bg/progress/Txt_Progress", $"{quest.goalTypeNum} / {goal}");
        Object.Child<ImageWidget>("bg/progress/Img_ProgressForward").FillAmount = (float)quest.goalTypeNum / goal;
        finishInit = true;
        updateLanguage("");
        // A repeated Init would otherwise leave two countdowns writing to one label and both
        // ending the quest.
        countdown?.Stop();
        countdown = Run(CountDown(quest));
    }

    public override void updateLanguage(string data)
    {
        if (activityInfo?.activityExcelProps is not { } row)
            return;
        Object.Write("bg/title", Words.Of(row.titleNameId));
        // The goal type is an offset into the texts from MenuText.Goals: value 2 reads Goals + 2.
        // An undefined value leaves the tip unchanged.
        if (Enum.IsDefined(row.goalType))
            Object.Write("bg/progress/Txt_Tips", Words.Of(MenuText.Goals + (int)row.goalType));
    }

    private IEnumerator<Wait> CountDown(ActivityInfo quest)
    {
        var label = Object.Child<TextWidget>("bg/timebg/Text");
        var length = quest.activityExcelProps.GoalSeconds();
        // With 3600 seconds allowed and 600 elapsed, the label shows 3000 seconds. A negative
        // elapsed time, from a clock set back before the opening, keeps the old text and goes on
        // waiting.
        for (long elapsed; (elapsed = GameDataUtils.getCurDayTotalSeconds() - quest.openAcitvityTime) < length;)
        {
            if (elapsed >= 0)
                label.Text = Words.Duration(length - elapsed);
            yield return Wait.Seconds(1);
        }
        label.Text = Words.Of(MenuText.QuestOver);
        // Not from within Init, which a quest without any time would otherwise enter without end.
        yield return Wait.Frame;
        // The claim rule runs before UpdateShow so that the panel sees its outcome.
        ActivityMgr.getInst().CheckActivityIsCanGet(quest.type);
        UIMgr.getInst().StartPanel?.activityPanel.UpdateShow(quest.type);
    }
}
