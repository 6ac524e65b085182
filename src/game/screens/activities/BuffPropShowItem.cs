/*
 * Shows one running buff as a clickable icon with a bar and a time text. Init stores the buff,
 * picks the frame and picture, binds the click that opens the buff's popup, and starts the
 * countdown shared with that popup.
 */
using Game.Foundation;
using Game.Online;

namespace Game.Screens;

/// <summary>The menu's icon for a running buff.</summary>
public sealed class BuffPropShowItem : UIBase
{
    private UseStagePropInfo? info;

    public void Init(UseStagePropInfo info)
    {
        this.info = info;
        var activityId = info.getActivityId();
        // Ids up to 4000 get the middle frame and 4001 to 5000 the long one, so 4500 gets the long
        // one. Higher ids keep the template's frame.
        if (activityId <= 5000)
            Object.Get<ImageWidget>().Paint(activityId <= 4000 ? GameConst.PATH_Sprite_MiddleBuff : GameConst.PATH_Sprite_LongActivityBuff);
        Object.Child<ImageWidget>("icon").Paint(GameConst.PATH_Sprite_props + info.propItemExcelProps.imageId);
        Object.Get<ButtonWidget>().Bind(() =>
        {
            UIMgr.getInst().OpenBuffItemPopups().Init(info);
            GameMgr.getInst().sendMessage(DataPointMgr.Main_Buff_Id_Click, activityId);
        });
        var bar = Object.Child<ImageWidget>("bg/timebg/timebgForward");
        // CountDown skips the bar while more than the full time is left, so it needs a sensible
        // value beforehand.
        bar.FillAmount = 1;
        Run(BuffClock.CountDown(info, Object.Child<TextWidget>("bg/timebg/Text"), bar));
        MarkInitialised();
    }

    public override void updateLanguage(string data)
    {
        if (info is not null)
            Object.Write("bg/title", Words.Of(info.propItemExcelProps.nameId));
    }
}
