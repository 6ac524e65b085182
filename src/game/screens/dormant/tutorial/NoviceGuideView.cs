/*
 * Holds the view's objects, its dark mask, its highlights and the timer of its skip button.
 * InitView finds the objects by name and hides what a step must ask for, so it comes before any
 * other call. A step then calls OpenGuide and adds highlights, fingers or dialog, and CloseView
 * takes these away again.
 */
namespace Game.Screens;

/// <summary>The older tutorial view, with a dialog that runs by itself and a skip button. Nothing in the game opens it.</summary>
public sealed partial class NoviceGuideView : ViewBase
{
    private const float SkipAfter = 6;

    private readonly NG_HightLight highlights = new();
    private SceneObject fingerAnim = null!, guideGuideUI = null!, GuideMask = null!;
    private ButtonWidget btn_Guide = null!, btn_Skip = null!, btn_Close = null!;
    private SceneObject? fingerTr3D;
    private Routine? checkSkipBtnShowCor;

    public override void InitView()
    {
        // First, because the close button is looked up below the dialog box that this finds.
        InitDialogue();
        (fingerAnim, guideGuideUI, GuideMask) = (Object.Child("FingerAnim"), Object.Child("Finger"), Object.Child("GuideMask"));
        btn_Guide = Object.Child<ButtonWidget>("Btn_Guide");
        btn_Skip = Object.Child<ButtonWidget>("Btn_Skip");
        btn_Close = tr_DialogMessage.Child<ButtonWidget>("Btn_Close");
        // Hiding comes after the lookups, since these calls use the objects just found.
        CloseFinger();
        CloseDialogue();
        GuideMask.SetActive(false);
    }

    public override void OpenView() { }

    public override void CloseView()
    {
        CloseFinger();
        CloseDialogue();
        hideTargetHightLight();
        btn_Guide.Object.SetActive(false);
        GuideMask.SetActive(false);
    }

    public override void RefreshView() { }

    public void OpenGuide()
    {
        GuideMask.SetActive(true);
        btn_Guide.Object.SetActive(true);
    }

    public void openCheckSkip()
    {
        // Stops a running wait and hides the button, so that calling again starts the six seconds
        // afresh instead of leaving two routines.
        closeCheckSkip();
        checkSkipBtnShowCor = Run(OfferSkip());
    }

    public void closeCheckSkip()
    {
        checkSkipBtnShowCor?.Stop();
        btn_Skip.Object.SetActive(false);
    }

    /// <summary>
    /// Highlights work on scene objects, so each widget is swapped for the object that carries it.
    /// </summary>
    public void setTargetHightLight(Widget[] rectArray) => highlights.setRectTargetHightLight(rectArray.Select(widget => widget.Object));

    public void setTargetHightLight(SceneObject[] trArray) => highlights.setTargetHightLight(trArray);

    public void hideTargetHightLight() => highlights.hideTargetHightLight();

    /// <summary>
    /// Assigns the callback, so a second call replaces the first.
    /// </summary>
    public void setBtnCloseEvent(Action? callback)
    {
        btn_Close.Object.SetActive(true);
        btn_Close.Clicked = callback;
    }

    private IEnumerator<Wait> OfferSkip()
    {
        yield return Wait.Seconds(SkipAfter);
        btn_Skip.Object.SetActive(true);
    }
}
