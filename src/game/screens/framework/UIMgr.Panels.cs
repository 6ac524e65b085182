/*
 * Opens and closes the main panels, at most one of each kind, held in a field of its own. Show and
 * Close take that field by reference, so they alone decide whether a panel is reused, built or
 * forgotten. The public properties read the fields through OrNull, so callers must be ready for
 * null.
 */
using Game.Foundation;

namespace Game.Screens;

public sealed partial class UIMgr
{
    private StartPanel? _StartPanel;
    private GamePanel? _GamePanel;
    private ShopPanel? _ShopPanel;
    private NoviceGuidePanel? _NoviceGuidePanel;

    public StartPanel? StartPanel => _StartPanel.OrNull();
    public GamePanel? GamePanel => _GamePanel.OrNull();
    public ShopPanel? ShopPanel => _ShopPanel.OrNull();
    public NoviceGuidePanel? NoviceGuidePanel => _NoviceGuidePanel.OrNull();

    /// <summary>The older tutorial view. Nothing in the game opens one.</summary>
    public NoviceGuideView? GuidePanel { get => field.OrNull(); set; }

    public void OpenStartPanel()
    {
        // Show has stored the panel in the field by the time it returns, which the last step
        // relies on.
        var panel = Show(ref _StartPanel, GameConst.PATH_UI_StartPanel, ViewLayer);
        AudioMgr.getInst().playMusic(GameConst.PATH_Music_BGM_1);
        // Only now, because the popups that the activities open ask for the stored panel.
        panel.activityPanel.Init();
    }

    public void OpenGamePanel()
    {
        Show(ref _GamePanel, GameConst.PATH_UI_GamePanel, ViewLayer);
        AudioMgr.getInst().playMusic(GameConst.PATH_Music_BGM_2);
    }

    public void OpenShopPanel() => Show(ref _ShopPanel, GameConst.PATH_UI_ShopPanel, ViewLayer);

    public NoviceGuidePanel OpenGuidePanel() => Show(ref _NoviceGuidePanel, GameConst.PATH_UI_GuideViewNew, GuideLayer);

    public void CloseStartPanel() => Close(ref _StartPanel);

    public void CloseGamePanel() => Close(ref _GamePanel);

    public void CloseShopPanel() => Close(ref _ShopPanel);

    public void CloseGuidePanel() => Close(ref _NoviceGuidePanel);

    public static void OpenViewEvent(ViewBase view) => view.Object.SetActive(true);

    private static SceneObject Make(string template, SceneObject layer) => ResourcesMgr.getUI(template, layer, false);

    /// <summary>
    /// A kept panel is only switched on again, with its state as it was. One that is missing or
    /// about to be destroyed is built anew from its template, which must carry a T.
    /// </summary>
    private static T Show<T>(ref T? kept, string template, SceneObject layer) where T : ViewBase
    {
        if (kept is { Object.IsDoomed: false })
            OpenViewEvent(kept);
        else
            kept = Make(template, layer).Get<T>();
        return kept;
    }

    private static void Close<T>(ref T? kept) where T : ViewBase
    {
        // With nothing open this does nothing, so callers need not check first.
        kept.OrNull()?.Object.Destroy();
        // Forgotten at once, so that the next Show builds a new panel.
        kept = null;
    }
}
