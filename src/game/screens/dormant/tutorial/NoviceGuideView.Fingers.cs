/*
 * Points a finger at something and waits for the player to press there. Catch arms the guide
 * button and hands it back to be placed over the spot, while ShowFinger or a 3D finger marks it.
 * The button and the flat finger are shared, so each new target moves them and replaces the last
 * action.
 */
namespace Game.Screens;

public sealed partial class NoviceGuideView
{
    public void OpenFinger_3D(Vector3 localPos, Action? clickAction)
    {
        Catch(clickAction).LocalPosition = localPos;
        ShowFinger().LocalPosition = localPos;
    }

    public void OpenFinger_New3D(Vector3 UIlocalPos, Vector3 targetPos, Action? clickAction)
    {
        Catch(clickAction).LocalPosition = UIlocalPos;
        // Only one 3D finger is tracked, so the old one has to go before its reference is
        // overwritten.
        fingerTr3D?.Destroy();
        fingerTr3D = GuideUtils.MakeFinger3D(targetPos);
    }

    /// <summary>
    /// With no living target nothing is shown and the action is not registered, so it will not run.
    /// </summary>
    public void OpenFinger_UI(SceneObject? target, Action? clickAction)
    {
        if (!target.IsAlive())
            return;
        highlights.setRectTargetHightLight([target]);
        var catcher = Catch(clickAction);
        (catcher.Rect.Size, catcher.Position) = (target.Rect.Size, target.Position);
        ShowFinger().Position = target.Position;
    }

    /// <summary>
    /// The press is caught by the guide button lying over the close button, not by the close
    /// button's own listener.
    /// </summary>
    public void OpenFinger_UI_Close(Action? clickAction)
    {
        btn_Close.Object.SetActive(true);
        OpenFinger_UI(btn_Close.Object, clickAction);
    }

    public void openStaticFinger(SceneObject target)
    {
        guideGuideUI.SetActive(true);
        guideGuideUI.Position = target.Position;
    }

    public void CloseFinger()
    {
        fingerAnim.SetActive(false);
        guideGuideUI.SetActive(false);
        fingerTr3D?.Destroy();
    }

    private SceneObject ShowFinger()
    {
        fingerAnim.SetActive(true);
        // Brought forward on each showing, as it shares its place with the button.
        fingerAnim.MoveToFront();
        return fingerAnim;
    }

    /// <summary>Shows the guide button, which runs the action once.</summary>
    private SceneObject Catch(Action? clickAction)
    {
        btn_Guide.Object.SetActive(true);
        btn_Guide.Clicked = () =>
        {
            // Cleared first, so that an action which points at the next target keeps its own listener.
            btn_Guide.Clicked = null;
            Widgets.PlayClick();
            clickAction?.Invoke();
        };
        return btn_Guide.Object;
    }
}
