/*
 * Shows where to tap, with a flat hand for widgets or a separate finger object for the battle.
 * Where a click is wanted, the catcher Btn_ClickCB is laid over the spot and runs whatever
 * onFingerClickAction holds. InitFinger must come first, and CloseFinger hides the pointer,
 * forgets the click and destroys the battle finger.
 */
namespace Game.Screens;

/// <summary>Points at a button or a spot of the battle, and takes the click there with an invisible catcher.</summary>
public sealed class NG_Finger : Component
{
    private static readonly Vector2 SpotSize = new(80);

    private SceneObject icon_Finger = null!, quan_Finger = null!, Btn_ClickCB = null!;
    private Action? onFingerClickAction;
    private SceneObject? finger3D;
    private ButtonWidget? curClickButton;

    public void InitFinger()
    {
        Object.SetActive(false);
        (icon_Finger, quan_Finger, Btn_ClickCB) = (Object.Child("Image"), Object.Child("quan"), Object.Child("Btn_Guide"));
        // The field is read at the moment of the click, so the open methods only change the action
        // and never rewire the catcher.
        Btn_ClickCB.Get<ButtonWidget>().Clicked = () => onFingerClickAction?.Invoke();
        Btn_ClickCB.SetActive(false);
    }

    public void OpenFinger_UI(SceneObject? target)
    {
        if (target is null)
            return;
        ShowHand(true);
        PointAt(target);
    }

    /// <summary>A click runs <paramref name="callBack"/> and then the button's own listeners.</summary>
    public void OpenFinger_UI(ButtonWidget button, Action? callBack)
    {
        PointAt(button.Object);
        curClickButton = button;
        ShowCatcher(button.Object.Position, button.Object.Rect.Size);
        // This replaces any earlier action, while OpenFinger_3D adds its callback to what is
        // already held.
        onFingerClickAction = () =>
        {
            callBack?.Invoke();
            button.Clicked?.Invoke();
            reSetClickCallBack();
        };
    }

    public void OpenFinger_3D(Vector3 targetWorldPos, Action? callback)
    {
        ShowFinger3D(targetWorldPos);
        // The panel object moves to the battle point's place on the interface first, because the
        // catcher then takes its position from it.
        Object.LocalPosition =
            GuideUtils.getScreenPointToWorldPoint(GuideUtils._3DCamera, GuideUtils._UICamera, Object.Parent!, targetWorldPos).WithZ();
        ShowCatcher(Object.Position, SpotSize);
        onFingerClickAction += callback;
    }

    public void OpenFinger_3D_Move(Vector3 startWorldPos, Vector3 endWorldPos)
    {
        var finger = ShowFinger3D(startWorldPos);
        // The clip is sampled at its start, and the movement comes from the looping one-second
        // tween, which ignores the time scale. No catcher is shown for it.
        finger.Get<ClipPlayer>().Sample("hold", 0);
        finger.MoveTo(endWorldPos, 1).Looped().Unscaled();
    }

    public void refreshFinger()
    {
        // A button may move after the finger was opened, so the catcher is put back over it.
        // Without a living button nothing moves.
        if (curClickButton.IsAlive())
            Btn_ClickCB.Position = curClickButton.Object.Position;
    }

    public void CloseFinger()
    {
        Object.SetActive(false);
        reSetClickCallBack();
        finger3D?.Destroy();
    }

    public void reSetClickCallBack()
    {
        (onFingerClickAction, curClickButton) = (null, null);
        Btn_ClickCB.SetActive(false);
    }

    private void PointAt(SceneObject target)
    {
        Object.SetActive(true);
        Object.MoveToFront();
        Object.Position = target.Position;
    }

    private void ShowHand(bool shown)
    {
        icon_Finger.SetActive(shown);
        quan_Finger.SetActive(shown);
    }

    private void ShowCatcher(Vector3 position, Vector2 size)
    {
        Btn_ClickCB.SetActive(true);
        (Btn_ClickCB.Position, Btn_ClickCB.Rect.Size) = (position, size);
    }

    private SceneObject ShowFinger3D(Vector3 worldPos)
    {
        Object.SetActive(true);
        ShowHand(false);
        // The previous finger goes first, so repeated calls do not pile up fingers in the battle.
        finger3D?.Destroy();
        return finger3D = GuideUtils.MakeFinger3D(worldPos);
    }
}
