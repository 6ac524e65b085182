/*
 * Shows one star as lit or unlit and passes a press, with the star's number, to the popup.
 */
namespace Game.Screens;

/// <summary>One star of the rating prompt.</summary>
public sealed class EvaluateStar : Component
{
    private int starNum;
    private EvaluatePopups? evaluatePopups;

    public bool isLight { get; private set; }

    public void Init(int starNum, EvaluatePopups evaluatePopups)
    {
        (this.starNum, this.evaluatePopups) = (starNum, evaluatePopups);
        SetIsLight(false);
    }

    public void SetIsLight(bool isLight)
    {
        this.isLight = isLight;
        Object.Show("lightImage", isLight);
        Object.Show("unLightImage", !isLight);
    }

    /// <summary>
    /// The fields are read at the press, not at binding, so Init may come later; before it a press
    /// does nothing.
    /// </summary>
    protected override void OnCreate() => Object.Get<ButtonWidget>().Bind(() => evaluatePopups?.SetLigheShow(starNum));
}
