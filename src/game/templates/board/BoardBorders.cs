using Game.Core.Level;

namespace Game.Templates;

/// <summary>A cell's border. Each picture is drawn for the top left quarter of a cell, and is turned or mirrored into the others.</summary>
public sealed class BoardBorders : ITemplateSet
{
    /// <summary>How far a rail moves to lie inside its cell instead of outside it.</summary>
    private const float Inward = 0.14f;

    /// <summary>In the order of the corner enumerations: left top, left bottom, right top, right bottom.</summary>
    private static readonly (int X, int Y)[] Quarters = [(1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>In the order of <see cref="LineBorderType"/>: the turn from the top edge, and −1 for the other half.</summary>
    private static readonly (int Degrees, int Mirror)[] HalfEdges =
        [(0, 1), (0, -1), (-90, 1), (-90, -1), (90, -1), (90, 1), (180, -1), (180, 1)];

    public void Define() => Assets.Define("Prefabs/Border/GameBorder (1)", () =>
        Node("GameBorder",
                Group("Corner", Corners("floor_corner", DrawOrder.BoardFrame + 2)),
                Group("Interior", Corners("floor", DrawOrder.BoardFrame + 1)),
                Group("OutLine", [.. HalfEdges.Select(edge => Rail(edge, edge.Degrees is 0 or 180)),
                    .. HalfEdges.Where(edge => edge.Degrees is 0 or 180).Select(edge => Rail(edge, false))]),
                Group("Line", HalfEdges.Select(edge => Along(edge, "grain", DrawOrder.BoardRails + 1))),
                Group("kuang", [.. Corners("rail_inner", DrawOrder.BoardRails + 2), .. Corners("rail_outer", DrawOrder.BoardRails)]))
            .With<GameBorder>());

    /// <summary>Undoes the offset and the scale that the level gives a border, so that the group lies exactly on its cell.</summary>
    private static Template Group(string name, IEnumerable<Template> sprites) =>
        Node(name, sprites).At((new Vector3(-3.5f, -3.5f, 0) - Level.BordersOrigin) / Level.BorderScale).Scaled(1 / Level.BorderScale);

    private static IEnumerable<Template> Corners(string sprite, int order) =>
        Quarters.Select(quarter => Piece(sprite, order).Scaled(quarter.X, quarter.Y));

    private static Template Rail((int Degrees, int Mirror) edge, bool inside) =>
        Along(edge, "rail", DrawOrder.BoardRails).At(0, !inside ? 0 : edge.Degrees == 0 ? -Inward : Inward);

    private static Template Along((int Degrees, int Mirror) edge, string sprite, int order) =>
        Piece(sprite, order).Turned(edge.Degrees).Scaled(edge.Mirror, 1);

    private static Template Piece(string sprite, int order) => Art(sprite, "board/" + sprite, order, BoardItems.PixelsPerCell);
}
