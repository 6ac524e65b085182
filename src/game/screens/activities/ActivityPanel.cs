/*
 * Shows or hides the menu's activity widgets by the player's level and starts those that are open.
 * Init refreshes the three widgets, queues the daily reward, rebuilds the buff icons and then
 * turns to ActivityMgr's queue. UpdateShow can also refresh one widget alone. OnCreate must have
 * run first, since it finds the scene objects that all of this uses.
 */
using Game.Foundation;
using Game.Online;

namespace Game.Screens;

/// <summary>The menu's activity widgets, each of which appears at its own level.</summary>
public sealed partial class ActivityPanel : Component
{
    public const int StageLevel = 4, StreakLevel = 8, QuestLevel = 12;

    /// <summary>
    /// The one widget that may be missing from the scene; Reveal then returns null and its Init is
    /// skipped.
    /// </summary>
    private SceneObject? stageRewardTr;
    private SceneObject winRewardTr = null!, questRewardTr = null!;

    public void Init()
    {
        if (stageRewardTr is null)
            Log.Debug("stageRewardTr == null");
        UpdateShow(ActivityType.StageActivity);
        UpdateShow(ActivityType.WinActivity);
        UpdateShow(ActivityType.QuestActivity);
        QueueDailyReward();
        UpdateBuffShow();
        // Last, so that a daily reward queued above is already there.
        ActivityMgr.getInst().dequeueQueueActivityInfo();
    }

    public void UpdateShow(ActivityType activityType)
    {
        switch (activityType)
        {
            case ActivityType.StageActivity:
                Reveal<LongTimeActiveItem>(stageRewardTr, StageLevel)?.Init(activityType);
                break;
            case ActivityType.WinActivity:
                Reveal<LongTimeActiveItem>(winRewardTr, StreakLevel)?.Init(activityType);
                break;
            // Reveal runs inside the guard and sets the widget's visibility even when it returns
            // null and the case is not taken.
            case ActivityType.QuestActivity when Reveal<ShortTimeActiveItem>(questRewardTr, QuestLevel) is { } quest:
                quest.Init(activityType);
                // Follows Init because the activity is read from the widget.
                ActivityEvents.Send(quest.activityInfo!, events => events.Popup);
                break;
        }
    }

    protected override void OnCreate()
    {
        stageRewardTr = Object.FindChild("Stage");
        winRewardTr = Object.Child("winReward");
        questRewardTr = Object.Child("QuestReward");
        buffRows = [Object.Child("BuffShow"), Object.Child("BuffShow2")];
    }

    /// <summary>The widget's component, or null while the player has not reached its level.</summary>
    private static T? Reveal<T>(SceneObject? widget, int fromLevel) where T : Component, new()
    {
        // At level 8, for example, the stage and win widgets are open and the quest widget is
        // hidden. GetOrAdd keeps a repeated refresh from adding a second component.
        var isOpen = GameMgr.getInst().curLevel >= fromLevel;
        widget?.SetActive(isOpen);
        return isOpen ? widget?.GetOrAdd<T>() : null;
    }

    private static void QueueDailyReward()
    {
        if (GameMgr.getInst().curLevel < QuestLevel)
            return;
        // Goes on only if the activity exists, can be claimed and has not been claimed today.
        if (ActivityMgr.getInst().getActivityInfobyType(ActivityType.ActivityReward) is not { isCanGet: true, isTodayGet: false } daily)
            return;
        ActivityMgr.getInst().enqueueQueueActivityInfo(daily);
        GameMgr.getInst().sendMessage(DataPointMgr.Main_DailyActivityReward_icon_Appear);
    }
}
