namespace Game.Battle;

public partial class BaseBar
{
    /// <summary>How far the number stands above its place on the bar, in the bar's pixels.</summary>
    private float numberLift;

    /// <summary>The letters of the number and their outline where they stand when not lifted, from the bar's origin in its pixels.</summary>
    private Box numberLetters;

    /// <summary>Where <see cref="numberLetters"/> stand, in the bar's pixels from the field's middle.</summary>
    internal Box NumberPlace => numberLetters.Moved(Object.Position.XY() * Screen.PixelsPerUnit);

    /// <summary>Stands the number <paramref name="lift"/> pixels above its place on the bar.</summary>
    internal void LiftNumber(float lift)
    {
        if (lift == numberLift)
            return;
        barTipText.Object.Rect.AnchoredPosition += new Vector2(0, lift - numberLift);
        numberLift = lift;
    }

    /// <summary>Shows <paramref name="number"/>. Bars stand unscaled on their root, so the letters keep their place on the bar.</summary>
    private void ShowNumber(string number)
    {
        barTipText.Text = number;
        var origin = (barTipText.Object.Position - Object.Position).XY() * Screen.PixelsPerUnit - new Vector2(0, numberLift);
        numberLetters = barTipText.InkBounds.Moved(origin);
    }
}
