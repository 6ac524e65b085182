/*
 * Shows the guide's texts one at a time and reports progress through two callbacks. showDialogTxt
 * takes over a queue and starts the first text, and each later tap arrives at nextDialogClick,
 * which completes the text, starts the next one or ends the dialog. InitDialog must run before any
 * of this. Closing only hides the object, and its active state then tells nextDialogClick to
 * ignore taps.
 */
namespace Game.Screens;

/// <summary>The guide's speech box. It types a queue of texts, which the player taps through.</summary>
public sealed class NG_Dialog : Component
{
    private const float TypingSeconds = 1;

    public float m_MsgWaitTime = 0.02f;
    public float autoNextTime = 1;

    private SceneObject tr_DialogMessage = null!;
    private TextWidget txt_DialogMessage = null!;
    private Tween? showDialogTweener, animSequence;
    /// <summary>
    /// This is the caller's own queue, not a copy, so showing texts empties it.
    /// </summary>
    private Queue<string> curDialogQueue = [];
    private string curDialogStr = "";
    private bool isImmdiately;
    private Action? curOnceCallBack, curOverCallBack;

    /// <summary>The arrow that asks for a tap. It takes none itself, since a tap anywhere counts.</summary>
    public ButtonWidget btn_NextMessage { get; private set; } = null!;

    public bool AwaitsTap => curDialogQueue.Count > 0 || curOverCallBack is not null;

    public void InitDialog()
    {
        tr_DialogMessage = Object.Child("DialogText");
        txt_DialogMessage = tr_DialogMessage.Child<TextWidget>("Text");
        btn_NextMessage = tr_DialogMessage.Child<ButtonWidget>("Btn_Next");
        tr_DialogMessage.SetActive(false);
        Object.SetActive(false);
    }

    public void showDialogTxt(Queue<string>? dialgQueue, Action? onceCallBack, Action? overCallback, bool immdiately)
    {
        if (dialgQueue is not { Count: > 0 })
            return;
        txt_DialogMessage.Object.SetActive(true);
        tr_DialogMessage.SetActive(true);
        Object.SetActive(true);
        (curDialogQueue, curOnceCallBack, curOverCallBack, isImmdiately) = (dialgQueue, onceCallBack, overCallback, immdiately);
        ShowNextText(immdiately);
        openDialogueAnim(null);
    }

    public void LoadDialogStyle(int type)
    {
        tr_DialogMessage.SetActive(true);
        if (GuideUtils.AnchorName(type) is { } anchor)
            tr_DialogMessage.Position = Object.Child("Pos/" + anchor).Position;
    }

    public void nextDialogClick(bool immdiately)
    {
        // A dialog that was closed half read must not call back into a guide that is over.
        if (!Object.IsActive)
            return;
        // With two texts, the first tap during typing completes text one, the second tap starts
        // text two and empties the queue, and the third lands here.
        if (curDialogQueue.Count == 0)
        {
            // Both callbacks are cleared before the call, so a callback that opens another dialog
            // keeps the new ones it sets, and a further tap cannot run this one twice.
            var over = curOverCallBack;
            curOnceCallBack = curOverCallBack = null;
            over?.Invoke();
        }
        else if (showDialogTweener is not null)
            ShowDialogImmdiately(curDialogStr);
        else
            ShowNextText(immdiately);
    }

    /// <summary>
    /// Runs the once callback for each text that is shown whole through here, not once for the
    /// dialog.
    /// </summary>
    public void ShowDialogImmdiately(string str)
    {
        showDialogTweener?.Stop();
        showDialogTweener = null;
        txt_DialogMessage.Text = str;
        curOnceCallBack?.Invoke();
    }

    public void openDialogueAnim(Action? overCallBack)
    {
        animSequence?.Stop();
        animSequence = GuideUtils.PopUp(tr_DialogMessage, overCallBack);
    }

    public void closeDialogueAnim()
    {
        // The running animation is stopped and the box set to full size first, so that the shrink
        // starts from the same state even if the pop-up was cut short.
        animSequence?.Stop();
        (tr_DialogMessage.LocalScale, tr_DialogMessage.Opacity) = (Vector3.One, 1);
        animSequence = tr_DialogMessage.ScaleTo(0, 0.5f).Eased(Ease.InOutBack).Unscaled();
    }

    public void closeDialogue() => Object.SetActive(false);

    /// <summary>Types a text on scaled time and then goes on by itself. The tutorial does not use it.</summary>
    public IEnumerator<Wait> delayShowDialog(string dialog)
    {
        foreach (var letter in dialog)
        {
            txt_DialogMessage.Text += letter;
            yield return Wait.Seconds(m_MsgWaitTime);
        }
        curOnceCallBack?.Invoke();
        if (autoNextTime < 0)
            yield break;
        yield return Wait.Seconds(autoNextTime);
        nextDialogClick(isImmdiately);
    }

    private void ShowNextText(bool immdiately)
    {
        // Dequeue throws on an empty queue, so callers check the count first.
        curDialogStr = curDialogQueue.Dequeue();
        if (immdiately)
        {
            ShowDialogImmdiately(curDialogStr);
            return;
        }
        showDialogTweener?.Stop();
        showDialogTweener = txt_DialogMessage.TypeOut(curDialogStr, TypingSeconds).Unscaled();
    }
}
