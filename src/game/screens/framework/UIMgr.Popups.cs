/*
 * Opens the popups, with a method for each kind. They are placed on PopoutLayer, mostly through
 * Popup, which takes a template path; the caller then fetches the screen component and passes it
 * its arguments. The start and settings popups are also kept in fields, so that a later call can
 * find the one already open.
 */
using Game.Foundation;

namespace Game.Screens;

public sealed partial class UIMgr
{
    private StartPopups? startPopups;
    private SettingPopups? settingPopups;

    /// <summary>
    /// OrNull turns a reference to a destroyed popup into a plain null, so callers can test it with
    /// ?. or ??.
    /// </summary>
    public StartPopups? StartPopups => startPopups.OrNull();

    public void OpenStartPopUps(int index, ActivityInfo? activityInfo)
    {
        // While the earlier popup is alive the call ends here, and its index and activityInfo are
        // dropped.
        if (startPopups.IsAlive())
            return;
        startPopups = Popup(GameConst.PATH_UI_StartPopups).Get<StartPopups>();
        startPopups.Init(index, activityInfo);
    }

    /// <summary>
    /// The popup may already be open beneath later ones, hence the move to the front.
    /// </summary>
    public void OpenSettingPopups() => Show(ref settingPopups, GameConst.PATH_UI_SettingPopups, PopoutLayer).Object.MoveToFront();

    public void OpenShopPopUps(int index, Action? closeCB) => Popup(GameConst.PATH_UI_ShopPopups).Get<ShopPopoups>().Init(index, closeCB);

    public void OpenWinPopUps() => Popup(GameConst.PATH_UI_WinPopups);

    public void OpenGameOverPopUps() => Popup(GameConst.PATH_UI_GameOverPopups);

    public void OpenReviewPopUps() => Popup(GameConst.PATH_UI_RevivePopups);

    public void OpenPausePopups() => Popup(GameConst.PATH_UI_PausePopups);

    public void OpenEvaluatePopups() => Popup(GameConst.PATH_UI_EvaluatePopups);

    public ActivityPopups OpenActivityPopups() => Popup(GameConst.PATH_UI_ActivityPopups).Get<ActivityPopups>();

    public BuffItemPopups OpenBuffItemPopups() => Popup(GameConst.PATH_UI_BuffItemPopups).Get<BuffItemPopups>();

    public ActivityGetPopups OpenGetActivityPopups()
    {
        Log.Debug("///////////////////////////////////// 加载拉！！！！");
        return Popup(GameConst.PATH_UI_ActivityGetPopups).Get<ActivityGetPopups>();
    }

    public BuyResultPopups OpenBuyResultPopups() => Popup(GameConst.PATH_UI_BuyResultPopups).Get<BuyResultPopups>();

    public BuyPopus OpenBuyPopus(PropItemExcelProps prop, SkillCardBtnItem? skillCard)
    {
        var popup = Popup(GameConst.PATH_UI_BuyPopups).Get<BuyPopus>();
        popup.InitShow(prop, skillCard);
        return popup;
    }

    public SceneObject OpenTipsPopus(string str, float time)
    {
        var tip = Popup(GameConst.PATH_UI_TipsPopups);
        tip.Child<TextWidget>("bg/Text").Text = str;
        playAtion(tip.Child("bg"));
        // The caller gets an object with a short life: Words.Tip, for one, passes 0.8 seconds.
        tip.Destroy(time);
        return tip;
    }

    private SceneObject Popup(string template) => Make(template, PopoutLayer);
}
