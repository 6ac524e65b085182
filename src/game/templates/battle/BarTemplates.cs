/*
 * Registers the enemy's and the boss's bar, both built by Bar from a size and a marker height, and
 * offers Root as the canvas that holds them.
 */
using Game.Battle;

namespace Game.Templates;

/// <summary>The hit-point bars, and the canvas that they stand on.</summary>
public sealed class BarTemplates : ITemplateSet
{
    public void Define()
    {
        Assets.Define("Prefabs/UI/EntityBar/HpBarEnemy", () => Bar("HpBarEnemy", 76, 20, markY: 34));
        Assets.Define("Prefabs/UI/EntityBar/HpBarBoss", () =>
            Bar("HpBarBoss", 240, 30, markY: 76).Holding(Text("barNameText", "", 32, 300, 40).At(0, 38)));
    }

    public static Template Root() =>
        CanvasRoot("BarCanvas", DrawOrder.Bars).With<DynamicMgr>(bars => (bars.Canvas, bars.mainCamera) = (bars.Object, Camera.Main));

    /// <summary>
    /// The taunt icon's centre keeps 18 units from the bar's right edge: x is 56 for a width of 76,
    /// and 138 for 240.
    /// </summary>
    private static Template Bar(string name, float width, float height, float markY) => Node(name,
            Node("HpBar",
                Image("bg", "bars/frame").Stretched(),
                Image("imgBarGray", "bars/trail").Stretched(3),
                Image("imgBarForward", "bars/fill").Stretched(3),
                Text("barTipText", "", height + 2, width, height + 4).With<Canvas>(Lifted(DrawOrder.BarNumbers))).Sized(width, height),
            Node("select", Image("art", "monsters/target")).At(0, markY).Animated("monsters/marks", "bob"),
            Image("TauntImg", "monsters/taunt").At(width / 2 + 18, 0).Inactive(),
            Text("tipTxt", "", 24, 140, 40).Pivoted(0.5f, 0.1f).Inactive()
                .With<Canvas>(Lifted(DrawOrder.Tips)))
        .With<EnemyHpBar>();

    /// <summary>
    /// The override gives numbers and tips an order of their own, so they are not bound to that of
    /// the bar canvas.
    /// </summary>
    private static Action<Canvas> Lifted(int order) => canvas => (canvas.OverridesSorting, canvas.Order) = (true, order);
}
