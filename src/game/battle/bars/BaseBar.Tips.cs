namespace Game.Battle;

public partial class BaseBar
{
    /// <summary>How far, in lines of its own height, and how often a number may move up to keep clear of those already in the air.</summary>
    private const int MostLinesUp = 8, MostTries = 32;

    private const float RiseSeconds = 0.5f, PopSeconds = 0.1f, PopScale = 1.5f;

    /// <summary>
    /// The numbers in the air over every bar, each with the whole stretch that it rises through at its popped size. Where attackers
    /// crowd, or one is hit again before its last number has landed, a new one rises above them instead of through them.
    /// </summary>
    private static readonly List<(BaseBar Bar, SceneObject Tip, Box Path)> Flying = [];

    private SceneObject? go_TipTxt;

    static BaseBar() => App.Starting += Flying.Clear;

    /// <summary>Throws a number out of the bar.</summary>
    public void showTip(string str, Color color)
    {
        var tip = (go_TipTxt ??= Object.Child("tipTxt")).Copy(Object);
        var label = tip.Get<TextWidget>();
        (label.Text, label.Color) = (str, color);
        tip.SetActive(true);
        var rise = new Vector2(Rng.Range(-30, 30), Rng.Range(15, 30));
        var (start, path) = FreePath(rise, Popped(label));
        tip.LocalPosition = start.WithZ();
        var flight = (this, tip, path);
        Flying.Add(flight);
        Tween.Sequence(tip)
            .Then(tip.MoveLocalTo((start + rise).WithZ(), RiseSeconds))
            .With(tip.ScaleTo(PopScale, PopSeconds))
            .Then(tip.ScaleTo(1, PopSeconds))
            .OnComplete(() =>
            {
                Flying.Remove(flight);
                tip.Destroy();
            });
    }

    /// <summary>The letters and their outline at their popped size, about the number's own origin, in the bar's pixels.</summary>
    private static Box Popped(TextWidget label)
    {
        var ink = label.InkBounds;
        return new(ink.Min * PopScale, ink.Max * PopScale);
    }

    /// <summary>
    /// The lowest start above the bar from which a number that rises by <paramref name="rise"/> passes through none in the air, and
    /// the stretch that it covers on the way, in the bar's pixels. Each start tried lies just above a stretch in the way.
    /// </summary>
    private (Vector2 Start, Box Path) FreePath(Vector2 rise, Box letters)
    {
        Flying.RemoveAll(flight => !flight.Tip.IsAlive());
        var path = letters.Including(letters.Moved(rise));
        var (lift, tried) = (0f, 0);
        while (Blocking(path.Moved(new(0, lift))) is { } above)
        {
            lift = above - path.Min.Y;
            if (++tried == MostTries || lift > MostLinesUp * letters.Size.Y)
                return (Vector2.Zero, path);
        }
        return (new(0, lift), path.Moved(new(0, lift)));
    }

    /// <summary>The top of a stretch in the air that <paramref name="path"/> covers, if it covers one. A loop, not a lambda, so that a hit makes no delegate for each start that it tries.</summary>
    private float? Blocking(Box path)
    {
        foreach (var (bar, _, flying) in Flying)
        {
            var other = flying.Moved((bar.Object.Position - Object.Position).XY() * Screen.PixelsPerUnit);
            if (other.Overlaps(path))
                return other.Max.Y;
        }
        return null;
    }
}
