namespace Game.Battle;

/// <summary>Makes the hit-point bars, and owns the root that they live under.</summary>
public sealed class DynamicMgr : Component
{
    private static DynamicMgr instance = null!;

    public Camera? mainCamera;
    public SceneObject Canvas = null!;
    public SceneObject? hpItemRoot;

    public static DynamicMgr getInst() => instance;

    public EnemyHpBar AddEnemyHpBarItem(SceneObject tran, float hp, string barName) => AddBar("EntityBar/HpBarEnemy", tran, hp, barName);

    public EnemyHpBar AddBossHpBarItem(SceneObject tran, float hp, string barName) => AddBar("EntityBar/HpBarBoss", tran, hp, barName);

    protected override void OnCreate()
    {
        instance = this;
        hpItemRoot ??= new("HpItemRoot", Canvas) { SiblingIndex = 0 };
    }

    private EnemyHpBar AddBar(string template, SceneObject anchor, float hp, string barName)
    {
        var bar = ResourcesMgr.getUI(template, hpItemRoot).Get<EnemyHpBar>();
        bar.InitDynamicBarInfo(anchor, (int)hp, barName);
        return bar;
    }
}
