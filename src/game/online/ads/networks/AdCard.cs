/*
 * Counts unscaled time down on a card created from a template, and ends it when the time is up or
 * the skip button is clicked. Show creates the card and then sets its callback; both endings meet
 * in End, which destroys the card and passes on whether it was watched.
 */
using Game.Foundation;

namespace Game.Online;

/// <summary>The stand-in for a video ad: a card that counts five seconds down, and can be skipped.</summary>
public sealed class AdCard : Component
{
    public const string Path = "Prefabs/UI/adCard";
    public const int Seconds = 5;

    private TextWidget countdown = null!;
    private ImageWidget progress = null!;
    private Action<bool>? ended;
    private float secondsLeft = Seconds;
    private int secondsShown;
    private bool isAppPaused;

    /// <param name="ended">Told, once, whether the card was watched to its end.</param>
    public static void Show(Action<bool> ended) => Assets.Template(Path).Create().Get<AdCard>().ended = ended;

    protected override void OnCreate()
    {
        countdown = Object.Child<TextWidget>("bg/clock/dial/countdown");
        progress = Object.Child<ImageWidget>("bg/clock/progress");
        Object.Child<ButtonWidget>("bg/skipBtn").Clicked = Skip;
        ShowTime();
    }

    protected override void OnFrame()
    {
        // Time spent with the app paused does not count as watching.
        if (isAppPaused)
            return;
        secondsLeft -= Clock.UnscaledDelta;
        if (secondsLeft > 0)
            ShowTime();
        else
            End(watched: true);
    }

    protected override void OnAppPause(bool paused) => isAppPaused = paused;

    private void ShowTime()
    {
        progress.FillAmount = secondsLeft / Seconds;
        var whole = (int)MathF.Ceiling(secondsLeft);
        // Sets the text only when the rounded-up second changes: 4.2 seconds left shows 5, until 4
        // or less remain.
        if (whole != secondsShown)
            countdown.Text = $"{secondsShown = whole}";
    }

    private void Skip()
    {
        AudioMgr.getInst().playSound(GameConst.PATH_Music_click);
        End(watched: false);
    }

    private void End(bool watched)
    {
        // Keeps the callback to one call if a skip and the end of the countdown both arrive.
        if (Object.IsDoomed)
            return;
        Object.Destroy();
        ended?.Invoke(watched);
    }
}
