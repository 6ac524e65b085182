/*
 * Runs the guide's text box: LoadDialogStyle places it, ShowDialogueTxt fills it and pops it up,
 * and CloseDialogueAnim fades it out. InitDialogue has to run before these, since it finds the
 * objects they use. The typing routine is kept so that a new text can stop the one before.
 */
namespace Game.Screens;

public sealed partial class NoviceGuideView
{
    private const float LetterSeconds = 0.02f;

    private SceneObject go_Tips = null!, tr_DialogMessage = null!;
    private TextWidget txt_DialogMessage = null!;
    private Routine? typing;

    /// <param name="overCallBack">Runs once the box has popped up, not after the texts.</param>
    public void ShowDialogueTxt(IReadOnlyList<string> desLst, Action? overCallBack, bool immediately)
    {
        txt_DialogMessage.Object.SetActive(true);
        tr_DialogMessage.SetActive(true);
        // Otherwise the earlier routine would go on writing to the same label, over the new text.
        typing?.Stop();
        // Shows only the first text, so the list must not be empty.
        if (immediately)
            txt_DialogMessage.Text = desLst[0];
        else
            typing = Run(TypeInTurn(desLst));
        OpenDialogueAnim(overCallBack);
    }

    public void OpenDialogueAnim(Action? overCallBack) => GuideUtils.PopUp(tr_DialogMessage, overCallBack);

    public void CloseDialogueAnim()
    {
        (tr_DialogMessage.LocalScale, tr_DialogMessage.Opacity) = (Vector3.One, 1);
        // The fade ends at 0.4 seconds and the shrinking at 0.5, so the box is switched off only
        // once it is clear.
        tr_DialogMessage.FadeTo(0, 0.4f);
        tr_DialogMessage.ScaleTo(0.3f, 0.5f).Eased(Ease.OutBack).OnComplete(CloseDialogue);
    }

    public void CloseDialogue() => tr_DialogMessage.SetActive(false);

    public void LoadDialogStyle(int type)
    {
        CloseDialogue();
        if (GuideUtils.AnchorName(type) is not { } anchor)
            return;
        tr_DialogMessage.Position = go_Tips.Child(anchor).Position;
        tr_DialogMessage.SetActive(true);
    }

    private void InitDialogue()
    {
        go_Tips = Object.Child("Go_Tips");
        tr_DialogMessage = go_Tips.Child("Tr_TextTip");
        txt_DialogMessage = tr_DialogMessage.Child<TextWidget>("Text");
    }

    /// <summary>
    /// A text of 10 letters takes 10 × 0.02 = 0.2 seconds, then stands for one more. An empty one
    /// leaves the text before it in place for that second.
    /// </summary>
    private IEnumerator<Wait> TypeInTurn(IReadOnlyList<string> texts)
    {
        foreach (var text in texts)
        {
            for (var length = 1; length <= text.Length; length++)
            {
                txt_DialogMessage.Text = text[..length];
                yield return Wait.Seconds(LetterSeconds);
            }
            yield return Wait.Seconds(1);
        }
    }
}
