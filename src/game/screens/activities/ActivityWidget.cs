using Game.Foundation;

namespace Game.Screens;

/// <summary>A button of the menu that stands for one activity and opens its popup.</summary>
public abstract class ActivityWidget : UIBase
{
    public ActivityInfo? activityInfo { get; private set; }

    public void ActivityBtnOnclick() => OpenPopup(events => events.Click);

    /// <summary>Applies the activity's claim rule, which may queue a claim or move it on, and keeps its record.</summary>
    protected ActivityInfo Take(ActivityType type)
    {
        ActivityMgr.getInst().CheckActivityIsCanGet(type);
        return activityInfo = ActivityMgr.getInst().getActivityInfobyType(type)!;
    }

    protected void OpenPopup(Func<ActivityEvents, string> message)
    {
        if (activityInfo is null)
            return;
        UIMgr.getInst().OpenActivityPopups().InitShow(activityInfo);
        ActivityEvents.Send(activityInfo, message);
    }

    protected override void OnCreate() => Object.Get<ButtonWidget>().Bind(ActivityBtnOnclick);
}
