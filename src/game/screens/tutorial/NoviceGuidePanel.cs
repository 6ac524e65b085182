/*
 * Gives the tutorial one entry point and forwards its calls to four helpers: the dialog, the
 * finger, the masks and the highlighter. InitView has to run first, because it finds the three
 * scene components that nearly all the other calls use. The helpers keep their own state, so a
 * step of the guide is built by several calls here and undone by the matching close or clear
 * calls, or together by CloseView.
 */
namespace Game.Screens;

/// <summary>The view through which the tutorial drives its dialog, finger, highlights and masks.</summary>
public sealed class NoviceGuidePanel : ViewBase
{
    private readonly NG_HightLight nG_HightLight = new();
    private NG_Dialog nG_Dialog = null!;
    private NG_Finger nG_Finger = null!;
    private NG_MaskCtrl nG_MaskCtrl = null!;
    private float delayTimer;

    public override void InitView()
    {
        (nG_Dialog = Object.FindBelow<NG_Dialog>()!).InitDialog();
        (nG_Finger = Object.FindBelow<NG_Finger>()!).InitFinger();
        (nG_MaskCtrl = Object.FindBelow<NG_MaskCtrl>()!).InitMask();
    }

    public override void OpenView() { }

    public override void CloseView()
    {
        // Highlights and masks are undone one by one, since hiding the panel alone would leave
        // lifted widgets and changed layers behind in the scene.
        closeDialogue();
        CloseFinger();
        hideTargetHightLight();
        clearAllTarget();
        Object.SetActive(false);
    }

    public override void RefreshView() => nG_Finger.refreshFinger();

    public void OpenGuide() => Object.SetActive(true);

    /// <param name="posType">1 top, 2 middle, 3 bottom.</param>
    public void OpenDialogue(Queue<string>? dialgQueue, int posType, Action? onceCallBack, Action? overCallback, bool immdiately)
    {
        // A null or empty queue leaves the current text and callbacks alone, though the box may
        // still move to the new position. With immdiately set, onceCallBack runs before that move.
        nG_Dialog.showDialogTxt(dialgQueue, onceCallBack, overCallback, immdiately);
        nG_Dialog.LoadDialogStyle(posType);
    }

    /// <summary>The dialog's arrow shows while a tap anywhere counts, and turns into a play sign when that tap ends the guide.</summary>
    public void ShowTapHint(bool guideAwaitsTap)
    {
        // The hint is worked out only at this call, so it has to be asked for again once the
        // dialog's queue or callbacks change.
        var arrow = nG_Dialog.btn_NextMessage.Object;
        arrow.SetActive(guideAwaitsTap || nG_Dialog.AwaitsTap);
        arrow.Show("Resume", guideAwaitsTap);
    }

    public void nextDialogClick(bool immdiately) => nG_Dialog.nextDialogClick(immdiately);

    public void closeDialogue() => nG_Dialog.closeDialogue();

    public void OpenFinger_3D(Vector3 targetWorldPos, Action? clickAction) => nG_Finger.OpenFinger_3D(targetWorldPos, clickAction);

    public void OpenFinger_3D_Move(Vector3 startPos, Vector3 endPos) => nG_Finger.OpenFinger_3D_Move(startPos, endPos);

    public void OpenFinger_UI(SceneObject? target) => nG_Finger.OpenFinger_UI(target);

    /// <summary>
    /// Unlike the overload for a plain object, this one also lays the click catcher over the
    /// button.
    /// </summary>
    public void OpenFinger_UI(ButtonWidget button, Action? callBack) => nG_Finger.OpenFinger_UI(button, callBack);

    public void CloseFinger() => nG_Finger.CloseFinger();

    public void setTargetHightLight(params IEnumerable<SceneObject> targets) => nG_HightLight.setTargetHightLight(targets);

    public void setRectTargetHightLight(params IEnumerable<SceneObject> targets) => nG_HightLight.setRectTargetHightLight(targets);

    public void hideTargetHightLight() => nG_HightLight.hideTargetHightLight();

    public void setMaskAll(bool isActive) => nG_MaskCtrl.setMaskAll(isActive);

    public void setCircleTarget(SceneObject target, bool isPauseGame, float timer) =>
        nG_MaskCtrl.setCircleTarget(target, isPauseGame, timer);

    public void setRectTarget(SceneObject target, bool isPauseGame, float timer) => nG_MaskCtrl.setRectTarget(target, isPauseGame, timer);

    public void setMaskEventPenetrate(SceneObject? target) => nG_MaskCtrl.setMaskEventPenetrate(target);

    public void clearAllTarget() => nG_MaskCtrl.clearAllTarget();

    protected override void OnFrame()
    {
        // With frames of 0.2 s the sum goes 0.2, 0.4, 0.6, so the third frame refreshes and the
        // count restarts from zero.
        delayTimer += Clock.Delta;
        if (delayTimer <= 0.5f)
            return;
        delayTimer = 0;
        RefreshView();
    }
}
