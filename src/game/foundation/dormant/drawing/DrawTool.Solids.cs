/*
 * Turns the point lists that the outlines also use into flat meshes. The public shapes choose the
 * points, CreateMesh and CreateMeshInDrag choose the child's name and material, and Fan finds or
 * makes that child and replaces its mesh. Some shapes are then moved to a fixed ground height by
 * Grounded.
 */
using Game.Templates;

namespace Game.Foundation;

// Filled shapes. Each is a child of the object, and is reused when it is drawn again.
public static partial class DrawTool
{
    private const float GroundHeight = -0.8f;

    public static SceneObject DrawSectorSolid(SceneObject t, Vector3 center, float angle, float radius) =>
        CreateMesh(t, [center, .. SectorArc(t, center, angle, radius)]);

    public static SceneObject DrawCircleSolid(SceneObject t, Vector3 center, float radius, bool isDrag)
    {
        // The centre and the 101 points of the circle make 102 vertices and so 100 triangles; the
        // last rim point repeats the first, which closes the disc.
        Vector3[] points = [center, .. Circle(t, center, radius)];
        return Grounded(isDrag ? CreateMeshInDrag(t, points) : CreateMesh(t, points));
    }

    public static SceneObject DrawRectangleSolid(SceneObject t, Vector3 bottomMiddle, float length, float width) =>
        CreateMesh(t, GroundCorners(t, bottomMiddle, length, width));

    public static SceneObject DrawRectangleSolid2D(SceneObject t, float distance, float length, float width) =>
        CreateMesh(t, ScreenCorners(t, distance, length, width));

    /// <param name="center">Measured from the object.</param>
    public static SceneObject DrawRectangleSolidMiddle(SceneObject t, Vector3 center, float length, float width, bool isDrag)
    {
        // GroundCorners expects the middle of the near edge, so the centre is moved back by half
        // the length: with length 4 the shape reaches 2 behind and 2 ahead.
        var corners = GroundCorners(t, center - t.Forward * length / 2, length, width);
        var shape = isDrag ? CreateMeshInDrag(t, corners) : CreateMesh(t, corners);
        // The corners were computed from an offset, not a world position, so the shape is moved
        // onto its object here. Grounded must come after, or this would undo its height.
        shape.LocalPosition = Vector3.Zero;
        return Grounded(shape);
    }

    public static SceneObject CreateMesh(SceneObject t, Vector3[] points) => Fan(t, "mesh", Materials.AttackRange, points);

    /// <summary>
    /// The separate child name lets a dragged shape exist beside the attack range on one object.
    /// </summary>
    public static SceneObject CreateMeshInDrag(SceneObject t, Vector3[] points) => Fan(t, "hhhh", Materials.DraggedRange, points);

    private static SceneObject Fan(SceneObject t, string name, string material, Vector3[] points)
    {
        var shape = t.FindChild(name) ?? new(name);
        // The pose is cleared while the shape has no parent, when local and world values are the
        // same; otherwise the parent's scale would enter into it.
        shape.SetParent(null);
        (shape.Position, shape.Rotation, shape.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        shape.SetParent(t);
        var view = shape.GetOrAdd<MeshView>();
        view.Material ??= Materials.Find(material);
        // All triangles share point 0, so the points must run in order around a shape that is
        // wholly visible from the first. Four corners give 0, 1, 2 and 0, 2, 3. Fewer than two
        // points make Range throw.
        var triangles = Enumerable.Range(1, points.Length - 2).SelectMany(i => new[] { 0, i, i + 1 });
        view.Mesh = new() { Vertices = points, Triangles = [.. triangles] };
        return shape;
    }

    private static SceneObject Grounded(SceneObject shape)
    {
        shape.Position = shape.Position with { Y = GroundHeight };
        return shape;
    }
}
