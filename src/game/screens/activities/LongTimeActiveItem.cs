/*
 * Drives both the stage reward widget and the win streak widget, told apart by the activity type.
 * Init takes the activity, shows its progress or dot, may open the popup, and then calls
 * updateLanguage for the texts. Stage progress is written in updateLanguage because its format is
 * translated, while the streak's plain numbers are written once in Init.
 */
using Game.Foundation;

namespace Game.Screens;

/// <summary>The widget of the stage reward or of the win streak.</summary>
public sealed class LongTimeActiveItem : ActivityWidget
{
    private const int stageLevelNum = ActivityMgr.stageLevelNum;

    public void Init(ActivityType type)
    {
        // Take comes first because the claim rule may move the activity on, and the counts below
        // must be read after that.
        var activity = Take(type);
        var isStage = type == ActivityType.StageActivity;
        if (!isStage)
            ShowStreak(activity.winningNum, ActivityMgr.WinsForNextStreakReward(activity));
        else if (GameMgr.getInst().curMaxLevel >= stageLevelNum * (activity.FinishNum + 1))
            Object.Show("dian", true);
        // An activity introduces itself on the level at which it appears.
        if (GameMgr.getInst().curLevel == (isStage ? ActivityPanel.StageLevel : ActivityPanel.StreakLevel))
            OpenPopup(events => events.Popup);
        finishInit = true;
        updateLanguage("");
    }

    public void StageBtnOnclick() => ActivityBtnOnclick();

    public override void updateLanguage(string data)
    {
        if (activityInfo is null)
            return;
        var isStage = activityInfo.type == ActivityType.StageActivity;
        var ribbon = Object.Child<ImageWidget>("titile");
        ribbon.Paint(Words.Of(isStage ? MenuText.StageRibbon : MenuText.StreakRibbon), nativeSize: true);
        Object.Write("titile/Text", Words.Of(activityInfo.activityExcelProps.titleNameId));
        if (!isStage)
            return;
        // The remainder starts again at each full stage, so a highest level of exactly twice
        // stageLevelNum shows 0.
        var won = GameMgr.getInst().curMaxLevel % stageLevelNum;
        Object.Write("Slider/fill/Text", string.Format(CultureInfo.InvariantCulture, Words.Of(MenuText.StageProgress), won, stageLevelNum));
        if (LanguageMgr.getInst().languageId == (int)MyLanguage.EN)
            ribbon.Object.Rect.AnchoredPosition = new(-150, -42);
    }

    /// <summary>
    /// Needs a positive goal: zero would make the fraction 0 / 0, and Math.Clamp throws on a
    /// negative one. Surplus wins are cut, so 7 of 5 shows 5 / 5 and a full bar.
    /// </summary>
    private void ShowStreak(int wins, int needed)
    {
        wins = Math.Clamp(wins, 0, needed);
        Object.Child<ImageWidget>("Slider/fill").FillAmount = (float)wins / needed;
        Object.Write("Slider/fill/Text", $"{wins} / {needed}");
    }
}
