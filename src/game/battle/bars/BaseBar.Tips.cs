namespace Game.Battle;

public partial class BaseBar
{
    private SceneObject? go_TipTxt;

    /// <summary>Throws a number out of the bar.</summary>
    public void showTip(string str, Color color)
    {
        var tip = (go_TipTxt ??= Object.Child("tipTxt")).Copy(Object);
        tip.LocalPosition = Vector3.Zero;
        var label = tip.Get<TextWidget>();
        (label.Text, label.Color) = (str, color);
        tip.SetActive(true);
        Tween.Sequence(tip)
            .Then(tip.MoveLocalTo(new(Rng.Range(-30, 30), Rng.Range(15, 30), 0), 0.5f))
            .With(tip.ScaleTo(1.5f, 0.1f))
            .Then(tip.ScaleTo(1, 0.1f))
            .OnComplete(tip.Destroy);
    }
}
