/*
 * Registers "Prefabs/Tower/Tower", the single prefab behind cannons of all colours. Define nests
 * the turret and the gauge in a tree whose draw orders, from -2 for the range ring to 9 for the
 * level-up stars, rank parts only within the cannon, since the root is grouped at
 * DrawOrder.Cannons. The turret and its emblem come without pictures, so they show nothing until
 * sprites are set on them.
 */
using Game.Battle;

namespace Game.Templates;

/// <summary>The cannon of every colour: a base, a turret that turns, a range disc and a gauge.</summary>
public sealed class CannonTower : ITemplateSet
{
    /// <summary>
    /// Fewer pixels to a unit draw a picture larger, so turret art comes out 1.12 times as big as
    /// the base's scale would make it.
    /// </summary>
    private const float Unit = RoadPieces.Unit, TurretUnit = Unit / 1.12f;

    /// <summary>Makes the ring of "tower/range", 250 pixels in radius, as wide as the cannon's reach.</summary>
    private const float RangeUnit = 250 * CannonBase.RangeTipScale * Unit * Layout.Pixel;

    public void Define() => Assets.Define("Prefabs/Tower/Tower", () =>
        Node("Tower",
                Node("rangeTip", Art("Ring", "tower/range", -2, RangeUnit).LaidFlat()),
                Art("bg1", "tower/base", 0, Unit).LaidFlat(),
                Node("ParentTr", Turret()),
                Gauge(),
                Particles("LevelUp", "shots/star", 9, p =>
                {
                    (p.PixelsPerUnit, p.PlaysOnEnable, p.Burst) = (Unit, false, 14);
                    (p.Speed, p.Drag, p.Spin, p.Life, p.Scale, p.EndScale) = ((300, 480), 4, (-200, 200), (0.6f, 0.9f), (0.7f, 1.2f), 0.4f);
                }).LaidFlat())
            .WithBall(ColliderRole.Pick, 58 / Unit).Grouped(DrawOrder.Cannons));

    /// <summary>
    /// LaidFlat turns the picture's right side to the parent's forward, so the flash, 58 picture
    /// pixels to the right, sits ahead of the turret and turns with it. It waits to be played.
    /// </summary>
    private static Template Turret() => Art("TowerGo", null, 2, TurretUnit).LaidFlat().Holding(
        Art("Emblem", null, 3, TurretUnit).Upright(),
        Particles("TowerBullet", "shots/flash", 4, p =>
        {
            (p.PixelsPerUnit, p.PlaysOnEnable, p.Burst) = (Unit, false, 1);
            (p.Speed, p.Direction, p.Life, p.Scale, p.EndScale) = ((90, 90), (0, 0), (0.14f, 0.14f), (0.8f, 1), 1.3f);
        }).At(58 / TurretUnit, 0));

    /// <summary>
    /// The scale of 1 / Unit lets the children be placed and sized in canvas pixels.
    /// </summary>
    private static Template Gauge() =>
        Node("Canvas",
                Image("Slide", "tower/gauge", Image("Forward", "tower/gauge_fill").Set<ImageWidget>(i => i.FillMode = FillMode.Rightwards))
                    .At(16, -50),
                Text("Text", "", 20, 76, 30).At(17, -50),
                Image("Image", "tower/badge", Text("lv", "", 27, 34, 36)).At(-41, -49))
            .LaidFlat().Scaled(1 / Unit).With<Canvas>(canvas => (canvas.OverridesSorting, canvas.Order) = (true, DrawOrder.Labels));
}
