/*
 * Draws a mesh's triangles in world space, as the painter's view sees them. Draw places the
 * vertices once, then hands them to DrawTriangles, first flattened by DrawShadow if the material
 * has a shadow shader, then as they stand, so the mesh covers its shadow.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Shows a mesh: flat, with its material's texture, or through its shader, whose coordinates are then the mesh's UVs.</summary>
public class MeshView : Drawable
{
    private static readonly Box UvBox = new(Vector2.Zero, Vector2.One);

    public Mesh? Mesh { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Mesh is not { Triangles.Length: > 0 } mesh)
            return;
        painter.Use(painter.View);
        Vector3[] points = [.. mesh.Vertices.Select((_, i) => WorldVertex(mesh, i))];
        if (Material?.ShadowShader is not null)
            DrawShadow(painter, mesh, points, Material);
        using var shader = Material?.Shader is null ? Textured(Material?.MainTexture) : Material.ToSkia(null, UvBox);
        DrawTriangles(painter, mesh, points, mesh.Uvs, shader, Color * (Material?.Color ?? Color.White));
    }

    /// <summary>
    /// An override moves the mesh and its shadow alike, as both are drawn from these points.
    /// </summary>
    private protected virtual Vector3 WorldVertex(Mesh mesh, int index) => Object.ToWorld(mesh.Vertices[index]);

    private static void DrawShadow(Painter painter, Mesh mesh, Vector3[] points, Material material)
    {
        var (plane, light) = (material.GetVector("_ShadowPlane"), material.GetVector("_ShadowProjDir").AsVector3());
        // Negative when the light runs against the plane's normal; near zero or above, the
        // division below would throw points far off or backwards.
        var slope = Vector3.Dot(plane.AsVector3(), light);
        if (slope > -1e-3f)
            return;
        // Slides each point along the light onto the plane: with normal (0, 1, 0), W 0 and light
        // (1, −1, 0), (2, 3, 0) moves three lights to (5, 0, 0).
        Vector3[] flat = [.. points.Select(p => p + light * (plane.W - Vector3.Dot(plane.AsVector3(), p)) / slope)];
        using var shader = material.ToSkia(null, UvBox, material.ShadowShader);
        DrawTriangles(painter, mesh, flat, [.. flat.Select(p => new Vector2(p.X, p.Z))], shader, Color.White);
    }

    private static void DrawTriangles(Painter painter, Mesh mesh, Vector3[] points, Vector2[] uvs, SKShader? shader, Color color)
    {
        // V is negated because the canvas has y down, as in Textured, whose matrix puts the
        // picture's top at −1.
        SKPoint[]? coordinates = uvs.Length == points.Length ? [.. uvs.Select(uv => new SKPoint(uv.X, -uv.Y))] : null;
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles, [.. points.Select(painter.PointOf)], coordinates, null, [.. mesh.Triangles.Select(i => (ushort)i)]);
        var paint = shader is null ? painter.Flat(color) : painter.Tinting(color);
        paint.Shader = shader;
        painter.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        // The paint is the painter's own and the caller disposes the shader, so it must not stay
        // set.
        paint.Shader = null;
    }

    private static SKShader? Textured(Texture? texture) => texture?.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
        Painter.Smooth, SKMatrix.CreateScaleTranslation(1f / texture.Width, 1f / texture.Height, 0, -1));
}
