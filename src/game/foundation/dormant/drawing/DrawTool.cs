/*
 * Computes the points of sectors, circles and rectangles in one set of private helpers, which the
 * filled shapes use as well. The outline methods pass those points to Outline, which rewrites the
 * single LineView of the object. Drawing a second outline on the same object therefore replaces
 * the first.
 */
using Game.Templates;

namespace Game.Foundation;

/// <summary>Draws attack shapes on an object. They lie on the ground (x and z), except the 2D ones, which face the screen.</summary>
public static partial class DrawTool
{
    private const float LineWidth = 0.1f;
    private const int ArcSteps = 100;

    public static LineView GetOrAddLineRenderer(SceneObject t)
    {
        var line = t.GetOrAdd<LineView>();
        // Set again on each call, which undoes the thinner width that a circle leaves behind.
        line.Width = LineWidth;
        return line;
    }

    public static void DrawLine(SceneObject t, Vector3 start, Vector3 end) => Outline(t, [start, end]);

    /// <summary>
    /// The centre stands at both ends, so that the line also draws the two straight sides.
    /// </summary>
    public static void DrawSector(SceneObject t, Vector3 center, float angle, float radius) =>
        Outline(t, [center, .. SectorArc(t, center, angle, radius), center]);

    /// <param name="material">Not used: a circle always has the attack range's material.</param>
    public static void DrawCircle(SceneObject t, Vector3 center, float radius, Material? material = null)
    {
        var line = Outline(t, Circle(t, center, radius));
        // Keeps the line's present material when the attack range's cannot be found.
        line.Material = Materials.Find(Materials.AttackRange) ?? line.Material;
        // Outline has just reset the width to 0.1, so this gives 0.013 each time and does not
        // shrink further with repeated drawing.
        line.Width *= 0.13f;
    }

    public static void DrawRectangle(SceneObject t, Vector3 bottomMiddle, float length, float width) =>
        ClosedOutline(t, GroundCorners(t, bottomMiddle, length, width));

    public static void DrawRectangle2D(SceneObject t, float distance, float length, float width) =>
        ClosedOutline(t, ScreenCorners(t, distance, length, width));

    private static LineView Outline(SceneObject t, IEnumerable<Vector3> points)
    {
        var line = GetOrAddLineRenderer(t);
        line.Points.Clear();
        line.Points.AddRange(points);
        return line;
    }

    /// <summary>
    /// A line does not close by itself, so the first corner is repeated at the end.
    /// </summary>
    private static void ClosedOutline(SceneObject t, Vector3[] corners) => Outline(t, [.. corners, corners[0]]);

    /// <summary>
    /// Starts half the angle to one side of forward: for 90 degrees the first point is at -45 and
    /// each step turns 0.9.
    /// </summary>
    private static IEnumerable<Vector3> SectorArc(SceneObject t, Vector3 center, float angle, float radius) =>
        Arc(t, center, radius, -angle / 2, angle, ArcSteps - 2);

    /// <summary>
    /// One point more than there are steps: 101 points, 3.6 degrees apart, run from 0 to 360, so
    /// the last falls on the first and closes the ring.
    /// </summary>
    private static IEnumerable<Vector3> Circle(SceneObject t, Vector3 center, float radius) => Arc(t, center, radius, 0, 360, ArcSteps + 1);

    private static IEnumerable<Vector3> Arc(SceneObject t, Vector3 center, float radius, float from, float sweep, int count) =>
        Enumerable.Range(0, count)
            .Select(i => center + Vector3.Transform(t.Forward * radius, Maths.Turn(Vector3.UnitY, from + i * sweep / ArcSteps)));

    private static Vector3[] GroundCorners(SceneObject t, Vector3 bottomMiddle, float length, float width) =>
        Corners(bottomMiddle, t.Forward * length, t.Right * width / 2);

    /// <summary>
    /// The facing sign mirrors both the gap and the length. At x 3, facing left, with distance 2
    /// and length 4, the near edge is at x 1 and the far edge at -3.
    /// </summary>
    private static Vector3[] ScreenCorners(SceneObject t, float distance, float length, float width)
    {
        var facing = MathTool.IsFacingRight(t) ? Vector3.UnitX : -Vector3.UnitX;
        return Corners(t.Position + facing * distance, facing * length, Vector3.UnitY * width / 2);
    }

    /// <summary>
    /// The order goes round the rim, near edge first and then back along the far one. Outlines
    /// would cross themselves, and the fans of triangles would overlap, if two corners were
    /// swapped.
    /// </summary>
    private static Vector3[] Corners(Vector3 nearMiddle, Vector3 along, Vector3 halfAcross) =>
        [nearMiddle - halfAcross, nearMiddle + halfAcross, nearMiddle + halfAcross + along, nearMiddle - halfAcross + along];
}
