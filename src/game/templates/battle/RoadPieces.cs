/*
 * Builds the road's templates and returns them directly instead of registering them with Assets.
 * Each root starts inactive, so a copy stays hidden until it is activated. Sizes are written in
 * canvas pixels and divided by Unit.
 */
using Game.Battle;

namespace Game.Templates;

/// <summary>What the road manager copies for each road cell, slot and hand rail.</summary>
public static class RoadPieces
{
    /// <summary>Canvas pixels to a unit inside a piece.</summary>
    public const float Unit = RoadGrid.ElementScale;

    /// <summary>
    /// Half a cell is 56 pixels, so rails at 52 lie 4 pixels inside its border.
    /// </summary>
    private const float CellSize = 112 / Unit, Edge = 52 / Unit;

    /// <summary>
    /// The warning covers the road and the burrow covers both, while the end is drawn above even
    /// the slots.
    /// </summary>
    public static Template Cell() =>
        Node("Road",
                Art("Image", null, DrawOrder.Road, Unit),
                Art("Start", "road/burrow", DrawOrder.Road + 2, Unit).Inactive(),
                Node("End", Art("End", "road/2001", DrawOrder.Slots + 1, Unit)).Inactive(),
                Art("ChangeRed", "road/warning", DrawOrder.Road + 1, Unit).Inactive())
            .With<RoadItem>().Inactive();

    /// <summary>
    /// The pick box spans the whole cell, whatever the size of the slot picture.
    /// </summary>
    public static Template Slot() =>
        Art("Tower", "road/slot", DrawOrder.Slots, Unit).WithBox(ColliderRole.Pick, CellSize, CellSize).With<TowerPosItem>().Inactive();

    public static Template HandRail() =>
        Node("HandRail",
                Art("Up", "road/rail_across", pixelsPerUnit: Unit).At(0, Edge),
                Art("Bottom", "road/rail_across", pixelsPerUnit: Unit).At(0, -Edge),
                Art("Left", "road/rail_along", pixelsPerUnit: Unit).At(-Edge, 0),
                Art("Right", "road/rail_along", pixelsPerUnit: Unit).At(Edge, 0))
            .With<HandRailItem>().Inactive();
}
