using Game.Foundation;
using Game.Templates;

namespace Game.Screens;

public sealed partial class UIMgr
{
    /// <summary>
    /// The new scene's first frames drawn draw its pictures for the first time, pack them together and ready the graphics driver
    /// for them; behind the curtain, they do not show as a hitch as the scene appears. Where nothing is drawn, nothing waits.
    /// </summary>
    private const int FramesBehindCurtain = 4;

    private Action? prgCB;
    private LoadingPanel? loadingPanel;

    /// <summary>Whether the loading panel covers the screen, or is still sliding off it.</summary>
    public bool IsLoading => loadingPanel is { Object.IsActive: true };

    public void AsyncLoadScene(string sceneName, Action? loadedEvent)
    {
        var panel = loadingPanel ??= Make(GameConst.PATH_UI_Loading, LoadingLayer).Get<LoadingPanel>();
        DismissPopups();
        // The panel is kept, and must not call back for an earlier load.
        panel.setOverCB(null);
        if (GameMgr.getInst().isEditorOpen)
        {
            panel.closePanel(false);
            loadingScene(sceneName, loadedEvent);
            return;
        }
        panel.openPanel();
        Run(Load(panel, sceneName, loadedEvent));
    }

    public static void loadingScene(string sceneName, Action? loadedEvent)
    {
        Scene.Load(sceneName);
        loadedEvent?.Invoke();
    }

    protected override void OnStart() => Scene.Leaving += DropHud;

    protected override void OnFrame() => prgCB?.Invoke();

    protected override void OnDestroy() => Scene.Leaving -= DropHud;

    /// <summary>The canvas outlives the scene, so whatever is open on it would come along into the next.</summary>
    private void DismissPopups()
    {
        CloseShopPanel();
        foreach (var popup in PopoutLayer.Children)
            popup.Destroy();
    }

    /// <summary>The HUD is bound to objects of its scene, and must not run on without them.</summary>
    private void DropHud(string nextScene)
    {
        GamePanel?.Object.SetActive(false);
        CloseGamePanel();
    }

    private IEnumerator<Wait> Load(LoadingPanel panel, string sceneName, Action? loadedEvent)
    {
        var shown = 0f;
        while (true)
        {
            shown += Rng.Range(0.2f, 0.3f);
            panel.setProgress(shown);
            if (shown >= 0.5f)
                break;
            yield return Wait.Seconds(0.5f);
        }
        var load = Scene.LoadSoon(sceneName);
        var (behind, drawn) = (0, Screen.FramesDrawn);
        prgCB = () =>
        {
            if (load.Progress >= shown)
                panel.setProgress(load.Progress);
            if (load.Progress < 1)
                return;
            if (Screen.FramesDrawn != drawn && behind++ < FramesBehindCurtain)
            {
                drawn = Screen.FramesDrawn;
                return;
            }
            prgCB = null;
            panel.setOverCB(loadedEvent);
            panel.closePanel(sceneName == Scenes.Menu);
        };
    }
}
