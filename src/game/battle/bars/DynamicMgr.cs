namespace Game.Battle;

/// <summary>Makes the hit-point bars, and owns the root that they live under.</summary>
public sealed class DynamicMgr : Component
{
    /// <summary>How many lines a bar's number may rise to keep clear of the numbers of older bars.</summary>
    private const int MostLinesUp = 4;

    private static DynamicMgr instance = null!;

    public Camera? mainCamera;
    public SceneObject Canvas = null!;
    public SceneObject? hpItemRoot;

    /// <summary>In the order in which they were made, which is the order in which their numbers find room.</summary>
    private readonly List<BaseBar> bars = [];

    /// <summary>Where the numbers laid out so far in this frame stand, in the bars' pixels.</summary>
    private Box[] taken = new Box[64];

    public static DynamicMgr getInst() => instance;

    public EnemyHpBar AddEnemyHpBarItem(SceneObject tran, float hp, string barName) => AddBar("EntityBar/HpBarEnemy", tran, hp, barName);

    public EnemyHpBar AddBossHpBarItem(SceneObject tran, float hp, string barName) => AddBar("EntityBar/HpBarBoss", tran, hp, barName);

    protected override void OnCreate()
    {
        instance = this;
        hpItemRoot ??= new("HpItemRoot", Canvas) { SiblingIndex = 0 };
    }

    /// <summary>
    /// Moves the bars to their anchors, then keeps their numbers from covering each other: each goes on the lowest line, counted up
    /// from its bar, where it covers none of the numbers of older bars. An attacker's number thus stays put while the crowd walks.
    /// </summary>
    protected override void OnLateFrame()
    {
        var kept = 0;
        for (var i = 0; i < bars.Count; i++)
        {
            if (bars[i].IsAlive())
                bars[kept++] = bars[i];
        }
        bars.RemoveRange(kept, bars.Count - kept);
        if (taken.Length < bars.Count)
            Array.Resize(ref taken, 2 * bars.Count);
        var count = 0;
        foreach (var bar in bars)
        {
            bar.Follow();
            if (!bar.Object.IsActive)
                continue;
            var place = bar.NumberPlace;
            var lift = FreeLine(place, count) * place.Size.Y;
            bar.LiftNumber(lift);
            taken[count++] = place.Moved(new(0, lift));
        }
    }

    private EnemyHpBar AddBar(string template, SceneObject anchor, float hp, string barName)
    {
        var bar = ResourcesMgr.getUI(template, hpItemRoot).Get<EnemyHpBar>();
        bar.InitDynamicBarInfo(anchor, (int)hp, barName);
        bars.Add(bar);
        return bar;
    }

    /// <summary>The lowest line above <paramref name="place"/> that none of the first <paramref name="count"/> taken places covers; 0 when all are covered.</summary>
    private int FreeLine(Box place, int count)
    {
        var line = place.Size.Y;
        if (line <= 0)
            return 0;
        var (free, top) = ((1u << (MostLinesUp + 1)) - 1, place.Max.Y + MostLinesUp * line);
        for (var i = 0; i < count && free != 0; i++)
        {
            var other = taken[i];
            if (other.Max.X <= place.Min.X || place.Max.X <= other.Min.X || other.Max.Y <= place.Min.Y || top <= other.Min.Y)
                continue;
            // Line n covers the other where place.Min.Y + n × line lies strictly between other.Min.Y − line and other.Max.Y.
            var low = Math.Max((int)MathF.Floor((other.Min.Y - place.Min.Y) / line), 0);
            var high = Math.Min((int)MathF.Ceiling((other.Max.Y - place.Min.Y) / line) - 1, MostLinesUp);
            if (low <= high)
                free &= ~(((2u << high) - 1) & ~((1u << low) - 1));
        }
        return free == 0 ? 0 : BitOperations.TrailingZeroCount(free);
    }
}
