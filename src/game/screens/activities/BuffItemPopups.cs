/*
 * Fills the popup of one buff and runs its countdown. Init must be called with the buff first: it
 * paints the picture, wires both buttons and starts BuffClock on the label. The name and
 * description come from updateLanguage, which does nothing until a buff is stored. Both buttons
 * end in Leave, which reports the choice and destroys the popup.
 */
using Game.Foundation;
using Game.Online;

namespace Game.Screens;

/// <summary>Says what a running buff does and for how much longer.</summary>
public sealed class BuffItemPopups : UIBase
{
    private UseStagePropInfo? info;

    public void Init(UseStagePropInfo info)
    {
        this.info = info;
        var activityId = info.getActivityId();
        var activity = ResourcesMgr.getInst().getActivityExcelPropsbyId(activityId);
        Object.Child<ImageWidget>("bg/centrebg").Paint("activity/" + activity?.img_Path);
        Object.Child<ButtonWidget>("bg/CloseBtn").Clicked = () => Leave(DataPointMgr.Main_Buff_Id_Close, activityId);
        // Opens the start popup before this one is destroyed, and reports a different event from
        // the close button's.
        Object.Child<ButtonWidget>("bg/nextButton").Clicked = () =>
        {
            UIMgr.getInst().OpenStartPopUps(StartPopups.FromBuff, null);
            Leave(DataPointMgr.Main_Buff_Id_Clicktoplay, activityId);
        };
        Run(BuffClock.CountDown(info, Object.Child<TextWidget>("bg/centrebg/Image/Text")));
        MarkInitialised();
        playAtion(Object.Child("bg"));
    }

    public override void updateLanguage(string data)
    {
        if (info is null)
            return;
        Object.Write("bg/title", Words.Of(info.propItemExcelProps.nameId));
        Object.Write("bg/Image/desText", Words.Of(info.propItemExcelProps.desId));
    }

    private void Leave(string message, int activityId)
    {
        GameMgr.getInst().sendMessage(message, activityId);
        Widgets.PlayClick();
        Object.Destroy();
    }
}
