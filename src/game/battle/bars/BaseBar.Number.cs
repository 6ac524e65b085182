namespace Game.Battle;

public partial class BaseBar
{
    /// <summary>How far the number stands above its place on the bar, in the bar's pixels.</summary>
    private float numberLift;

    /// <summary>The letters of the number and their outline where they stand when not lifted, in the bar's pixels from the field's middle.</summary>
    internal Box NumberPlace
    {
        get
        {
            var (text, letters) = (barTipText.Object, barTipText.TextBounds);
            var outline = new Vector2(barTipText.OutlineWidth * barTipText.FittedFontSize / 2);
            var (min, max) = (text.ToWorld((letters.Min - outline).WithZ()), text.ToWorld((letters.Max + outline).WithZ()));
            return new Box(Vector3.Min(min, max).XY() * Screen.PixelsPerUnit, Vector3.Max(min, max).XY() * Screen.PixelsPerUnit)
                .Moved(new(0, -numberLift));
        }
    }

    /// <summary>Stands the number <paramref name="lift"/> pixels above its place on the bar.</summary>
    internal void LiftNumber(float lift)
    {
        if (lift == numberLift)
            return;
        barTipText.Object.Rect.AnchoredPosition += new Vector2(0, lift - numberLift);
        numberLift = lift;
    }
}
