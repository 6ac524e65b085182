namespace Game.Battle;

public partial class BaseBar
{
    /// <summary>How often a number may move up a line to keep clear of those already in the air.</summary>
    private const int MostLinesUp = 6;

    /// <summary>The numbers in the air over every bar. Where attackers crowd, a new one goes above them instead of over them.</summary>
    private static readonly List<(BaseBar Bar, SceneObject Tip, Box Place)> Flying = [];

    private SceneObject? go_TipTxt;

    static BaseBar() => App.Starting += Flying.Clear;

    /// <summary>Throws a number out of the bar.</summary>
    public void showTip(string str, Color color)
    {
        var tip = (go_TipTxt ??= Object.Child("tipTxt")).Copy(Object);
        tip.LocalPosition = Vector3.Zero;
        var label = tip.Get<TextWidget>();
        (label.Text, label.Color) = (str, color);
        tip.SetActive(true);
        var place = FreePlace(new(Rng.Range(-30, 30), Rng.Range(15, 30)), label.TextSize);
        var flight = (this, tip, place);
        Flying.Add(flight);
        Tween.Sequence(tip)
            .Then(tip.MoveLocalTo(new(place.Centre.X, place.Min.Y, 0), 0.5f))
            .With(tip.ScaleTo(1.5f, 0.1f))
            .Then(tip.ScaleTo(1, 0.1f))
            .OnComplete(() =>
            {
                Flying.Remove(flight);
                tip.Destroy();
            });
    }

    /// <summary>The lowest of the places above <paramref name="foot"/> where the number covers none in the air, in the bar's pixels.</summary>
    private Box FreePlace(Vector2 foot, Vector2 size)
    {
        Flying.RemoveAll(flight => !flight.Tip.IsAlive());
        var place = new Box(foot - new Vector2(size.X / 2, 0), foot + new Vector2(size.X / 2, size.Y));
        for (var line = 0; line < MostLinesUp && CoversAny(place); line++)
            place = place.Moved(new(0, size.Y));
        return place;
    }

    /// <summary>Whether the place covers a number in the air. A loop, not a lambda, so that a hit makes no delegate for each line that it tries.</summary>
    private bool CoversAny(Box place)
    {
        foreach (var (bar, _, flying) in Flying)
        {
            if (flying.Moved((bar.Object.Position - Object.Position).XY() * Screen.PixelsPerUnit).Overlaps(place))
                return true;
        }
        return false;
    }
}
