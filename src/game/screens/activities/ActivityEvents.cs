/*
 * Maps an activity type to the names of its four analytics events and sends the one a caller
 * picks. Callers pass a selector such as events => events.Popup, so they need no switch on the
 * type. A type without an entry sends nothing.
 */
using Game.Foundation;
using Game.Online;

namespace Game.Screens;

/// <summary>The analytics events of one kind of activity.</summary>
public sealed record ActivityEvents(string Popup, string Click, string Play, string Close)
{
    /// <summary>
    /// The arguments run popup, click, play, close. All are strings, so a swapped pair would
    /// compile and report the wrong event.
    /// </summary>
    private static readonly Dictionary<ActivityType, ActivityEvents> ByType = new()
    {
        [ActivityType.WinActivity] = new(
            DataPointMgr.Main_ShortternReward_Id_Popup, DataPointMgr.Main_ShortternReward_Id_Click,
            DataPointMgr.Main_ShortternReward_Id_Clicktoplay, DataPointMgr.Main_ShortternReward_Id_Close),
        [ActivityType.QuestActivity] = new(
            DataPointMgr.Main_LimitedActivityReward_Id_Popup, DataPointMgr.Main_LimitedActivityReward_Id_Click,
            DataPointMgr.Main_LimitedActivityReward_Id_Clicktoplay, DataPointMgr.Main_LimitedActivityReward_Id_Close),
        [ActivityType.StageActivity] = new(
            DataPointMgr.Main_LongternReward_Id_Popup, DataPointMgr.Main_LongternReward_Id_Click,
            DataPointMgr.Main_LongternReward_Id_Clicktoplay, DataPointMgr.Main_LongternReward_Id_Close),
    };

    /// <summary>Sends one of the activity's events with the id of its row. The daily reward has none.</summary>
    public static void Send(ActivityInfo activity, Func<ActivityEvents, string> which)
    {
        if (ByType.TryGetValue(activity.type, out var events))
            GameMgr.getInst().sendMessage(which(events), activity.activityExcelProps.id);
    }
}
