/*
 * Plays a reminder about the skill cards: an animated tip together with an arrow that fades in.
 * InitTips must run first, since it finds and hides both objects. checkTipsShow is an endless
 * routine that calls ShowCardTip, and isShowTipsAnim keeps it from starting a tip while one is
 * playing.
 */
namespace Game.Screens;

public sealed partial class GamePanel
{
    /// <summary>
    /// The seconds are how long each step is held before the next clip starts, 9 in all.
    /// </summary>
    private static readonly (string Clip, float Seconds)[] TipSteps =
        [("Tr_TipsAnimShow", 2), ("Tr_TipsAnimStay", 5), ("Tr_TipsAnimClose", 2)];

    private SceneObject tr_Tips = null!;
    private CanvasGroup cg_TrArrow = null!;
    private bool isShowTipsAnim;

    /// <summary>Now and then reminds the player of the cards in the hand. Nothing in the game starts it.</summary>
    public IEnumerator<Wait> checkTipsShow()
    {
        // The random wait comes before the check for cards, so the hand is judged at the moment
        // the tip would appear. While a tip plays, the loop just looks again every 2 seconds.
        while (true)
        {
            if (!isShowTipsAnim)
            {
                yield return Wait.Seconds(Rng.Range(5, 10));
                if (skillCardPanel.haveSkillCard())
                    ShowCardTip();
            }
            yield return Wait.Seconds(2);
        }
    }

    private void InitTips()
    {
        tr_Tips = Object.Child("bg/Tr_Tips");
        tr_Tips.SetActive(false);
        cg_TrArrow = Object.Child<CanvasGroup>("bg/Tr_Arrow");
        cg_TrArrow.Alpha = 0;
    }

    private void ShowCardTip()
    {
        Run(tipsAnimProgressCor());
        // The arrow is cut off without fading after about 4 seconds, while the tip is still in its
        // stay step.
        Tween.Sequence(cg_TrArrow).Then(cg_TrArrow.Object.FadeTo(1, 1)).Pause(3).OnComplete(() => cg_TrArrow.Alpha = 0);
    }

    private IEnumerator<Wait> tipsAnimProgressCor()
    {
        isShowTipsAnim = true;
        tr_Tips.SetActive(true);
        foreach (var (clip, seconds) in TipSteps)
        {
            tr_Tips.Get<ClipPlayer>().Play(clip);
            yield return Wait.Seconds(seconds);
        }
        isShowTipsAnim = false;
    }
}
