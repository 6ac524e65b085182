/*
 * Supplies the battle's roots for the road side: backdrop, limits, lanes, road grid and the
 * parents for logs and bullets. Components receive their references in With callbacks, which look
 * up children by the names or types given just before. The lanes themselves are not laid out here:
 * the lane panel gets a colour list and a template for one lane.
 */
using Game.Battle;

namespace Game.Templates;

public sealed partial class Scenes
{
    private static readonly RunWayType[] LaneColors = [RunWayType.Yellow, RunWayType.Blue, RunWayType.Red, RunWayType.Green];

    /// <summary>The backdrop, the lanes and the road.</summary>
    private static IEnumerable<Template> FieldRoots() =>
    [
        Art("Garden", "field/garden", DrawOrder.Ground),
        FieldBounds(),
        Lanes(),
        Node("RoadMgr", RoadPieces.Cell(), RoadPieces.Slot(), RoadPieces.HandRail())
            .At(Layout.RoadOrigin).Scaled(Layout.Pixel).With<RoadMgr>(),
        Node("BullectSpawner", Node("Logs"), Node("Bullets")).With<BullectSpawner>(spawner =>
            (spawner.rollingParent, spawner.bulletParent) = (spawner.Object.Child("Logs"), spawner.Object.Child("Bullets"))),
        .. SkillCards.SceneRoots(),
    ];

    /// <summary>
    /// Only the boss spawner is placed directly under the panel; the attacker spawners belong to
    /// the lane template.
    /// </summary>
    private static Template Lanes() =>
        Node("RunWayPanel", Node("Particles"), Spawner<BossSpawner>("Prefabs/Boss/Boss", Layout.BossRow)).With<RunWayPanel>(panel =>
        {
            panel.ParticlesParent = panel.Object.Child("Particles");
            panel.bossSpawner = panel.Object.FindBelow<BossSpawner>()!;
            // The four colours are listed twice for eight lanes, so lanes 0 and 4 are both yellow.
            panel.RunWayTypeList = [.. LaneColors.Concat(LaneColors).Select(color => (int)color)];
            panel.runWayPrefab = Art("RunWay", "field/lane", DrawOrder.Lanes)
                .Holding(Spawner<AttackerSpawner>("Prefabs/Attacker", Layout.TopRow)
                    .Holding(Art("langan", "road/rail_across", DrawOrder.Slots)))
                .With<RunWayItem>(lane =>
                {
                    // The search starts at the lane's own object, so a lane finds its own spawner
                    // and not a neighbour's.
                    lane.attackerSpawner = lane.Object.FindBelow<AttackerSpawner>()!;
                    lane.attackerParent = lane.attackerSpawner.Object;
                });
        });

    /// <summary>
    /// The node takes its name from the spawner type, and the attacker's template is looked up only
    /// when the callback runs.
    /// </summary>
    private static Template Spawner<T>(string attacker, float y) where T : AttackerSpawnerBase, new() =>
        Node(typeof(T).Name).At(0, y).With<T>(spawner => spawner.AttackerTr = Assets.Template(attacker));

    /// <summary>
    /// The board reaches four steps of 107 from its centre: x from -428 to 428 pixels, and y from
    /// -944 to -88.
    /// </summary>
    private static Template FieldBounds() =>
        Node("Points",
                Node("FieldMin").At(-Layout.FieldHalfWidth, Layout.FieldBottom),
                Node("FieldMax").At(Layout.FieldHalfWidth, Layout.FieldTop),
                Node("BoardMin").At(-4 * Layout.BoardStep, Layout.BoardBottom),
                Node("BoardMax").At(4 * Layout.BoardStep, Layout.BoardTop))
            .With<Points>(points =>
            {
                // One corner node serves as both the left and the lower limit, so moving it
                // changes both.
                points.runWayLeftxTr = points.runWayDownyTr = points.Object.Child("FieldMin");
                points.runWayRightxTr = points.runWayUpyTr = points.Object.Child("FieldMax");
                points.dragleftxTr = points.dargDownyTr = points.Object.Child("BoardMin");
                points.dragRightxTr = points.dragUpyTr = points.Object.Child("BoardMax");
            });
}
