using Game.Foundation;

namespace Game.Battle;

/// <summary>Makes the hit-point bars, and owns the root that they live under.</summary>
public sealed class DynamicMgr : Component
{
    private static DynamicMgr instance = null!;

    public Camera? mainCamera;
    public SceneObject Canvas = null!;
    public SceneObject? hpItemRoot;

    /// <summary>In the order in which they were made, which is the order in which their numbers find room.</summary>
    private readonly List<BaseBar> bars = [];

    private readonly NumberLayout numbers = new();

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
        bars.RemoveAll(static bar => !bar.IsAlive());
        numbers.Clear();
        foreach (var bar in bars)
        {
            bar.Follow();
            if (!bar.Object.IsActive)
                continue;
            var place = bar.NumberPlace;
            bar.LiftNumber(numbers.Place(place) * place.Size.Y);
        }
    }

    private EnemyHpBar AddBar(string template, SceneObject anchor, float hp, string barName)
    {
        var bar = ResourcesMgr.getUI(template, hpItemRoot).Get<EnemyHpBar>();
        bar.InitDynamicBarInfo(anchor, (int)hp, barName);
        bars.Add(bar);
        return bar;
    }
}
