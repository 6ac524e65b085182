/*
 * Shows a due reward with a claim button, then leads on to the popup that explains the activity.
 * Claim switches the view, adds the reward icons and reports to ActivityMgr; Close opens
 * ActivityPopups and destroys this object. Init must run before either button is used, since both
 * handlers rely on the stored activity.
 */
using Game.Foundation;

namespace Game.Screens;

/// <summary>Hands over a due reward. It cannot be closed before the reward is claimed.</summary>
public sealed class ActivityGetPopups : ViewBase
{
    public ActivityInfo? activityInfo;

    public void Init(ActivityInfo activityInfo)
    {
        this.activityInfo = activityInfo;
        MarkInitialised();
    }

    public override void InitView()
    {
        Object.Bind("CloseButton", Close);
        Object.Bind("bg/get/GetButton", Claim);
        playAtion(Object.Child("bg"));
    }

    public override void OpenView() => ShowState(claimed: false);

    public override void CloseView() { }

    public override void RefreshView() { }

    public override void updateLanguage(string data)
    {
        if (activityInfo is not null)
            Object.Write("bg/tiitle/Text", Words.Of(activityInfo.activityExcelProps.titleNameId));
    }

    private void ShowState(bool claimed)
    {
        Object.Show("bg/get_icon", claimed);
        Object.Show("bg/close_icon", !claimed);
        Object.Show("CloseButton", claimed);
        Object.Show("bg/close", claimed);
        Object.Show("bg/get", !claimed);
    }

    private void Claim()
    {
        // Comes first because it hides bg/get, which holds the claim button, and shows bg/close,
        // which holds the icons added below.
        ShowState(claimed: true);
        var row = activityInfo!.activityExcelProps;
        if (row.rewardGold > 0)
            AddIcon<ActivityAwradGoldItem>().Init(row.rewardGold, "icon_gold");
        foreach (var prop in row.propLists)
            AddIcon<ActivityAwardPropItem>().Init(prop);
        // The icons only display the reward; this call is what hands the activity to ActivityMgr.
        ActivityMgr.GetAcivityAward(activityInfo);
    }

    private T AddIcon<T>() where T : Component, new()
    {
        var icon = ResourcesMgr.getUI(GameConst.PATH_UI_ActivityAwardPropItem, Object.Child("bg/close/awardCentre"), false);
        playAtion(icon);
        return icon.Add<T>();
    }

    private void Close()
    {
        UIMgr.getInst().OpenActivityPopups().InitShow(activityInfo!);
        // Sent here on behalf of the popup just opened, as ActivityPopups itself sends only its
        // close event.
        ActivityEvents.Send(activityInfo!, events => events.Popup);
        Object.Destroy();
    }
}
