/*
 * Covers the screen from openPanel until closePanel, then hides itself and runs the stored
 * callback. openPanel must come before setProgress, because it finds the bar.
 */
namespace Game.Screens;

/// <summary>The curtain behind which scenes change, with its progress bar.</summary>
public sealed class LoadingPanel : Component
{
    private const float OffScreenY = 2340;

    private ImageWidget img_Forward = null!;
    private Action? overCB;
    private Tween? filling, sliding;

    public float curPrg { get; private set; }

    public void openPanel()
    {
        // An earlier slide left running would move the reopened panel away and finish it; an
        // earlier fill would move the bar.
        StopRoutines();
        sliding?.Stop();
        filling?.Stop();
        img_Forward = Object.Child<ImageWidget>("bg/LoadingBar/Img_ForwardBar");
        img_Forward.FillAmount = curPrg = 0;
        Object.LocalPosition = Vector3.Zero;
        Object.SetActive(true);
    }

    public void setProgress(float prg)
    {
        // The value jumps at once, while the bar takes 0.3 seconds to follow.
        curPrg = prg;
        filling?.Stop();
        filling = img_Forward.FillTo(prg, 0.3f);
    }

    public void setOverCB(Action? overCB) => this.overCB = overCB;

    /// <summary>Slides off the menu, but leaves a battle at once.</summary>
    public void closePanel(bool showMainScene)
    {
        if (showMainScene)
            Run(SlideAway());
        else
            Finish();
    }

    private IEnumerator<Wait> SlideAway()
    {
        yield return Wait.Seconds(1);
        sliding = Object.MoveLocalYTo(OffScreenY, 1).Eased(Ease.InQuad).OnComplete(Finish);
    }

    /// <summary>
    /// Hidden before the callback runs, so the callback finds the panel inactive.
    /// </summary>
    private void Finish()
    {
        Object.SetActive(false);
        overCB?.Invoke();
    }
}
