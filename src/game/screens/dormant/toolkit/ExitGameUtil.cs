/*
 * Shows a hint on the first press of the back key and quits on a second one while the hint is
 * still fading. OnStart records the text's colour, makes it clear and deactivates the object; Init
 * activates it again and sets the text. txtShow must be assigned before either runs.
 */
namespace Game.Screens;

/// <summary>Quits when the back key is pressed a second time before its hint has faded.</summary>
public sealed class ExitGameUtil : Component
{
    private const string showStr = "再次按下返回键退出游戏";
    private const float FaintestAlpha = 2f / 255;

    public TextWidget txtShow = null!;
    public float fadingSpeed = 1;

    private bool fading;
    private float startFadingTime;
    private Color originalColor, transparentColor;

    public void Init()
    {
        Object.SetActive(true);
        txtShow.Text = showStr;
    }

    protected override void OnStart()
    {
        originalColor = txtShow.Color;
        txtShow.Color = transparentColor = originalColor with { A = 0 };
        Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Presses are handled one by one, so two within a single frame start the fade and then
        // quit.
        for (var press = Input.KeyPresses(Key.Escape); press > 0; press--)
        {
            if (fading)
                App.Quit();
            else
                (fading, startFadingTime) = (true, Clock.Time);
        }
        if (!fading)
            return;
        // At speed 1 the fade takes about a second, and speed 2 halves it. Once alpha is below
        // FaintestAlpha the chance to quit ends, and the next press starts afresh.
        var color = Color.Lerp(originalColor, transparentColor, Maths.Clamp01((Clock.Time - startFadingTime) * fadingSpeed));
        fading = color.A >= FaintestAlpha;
        txtShow.Color = fading ? color : transparentColor;
    }
}
