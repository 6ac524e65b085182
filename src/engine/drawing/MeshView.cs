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
        SKPoint[] points = [.. mesh.Vertices.Select(Object.ToWorld).Select(p => new SKPoint(p.X, -p.Y))];
        SKPoint[]? uvs = mesh.Uvs.Length == points.Length ? [.. mesh.Uvs.Select(uv => new SKPoint(uv.X, -uv.Y))] : null;
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, points, uvs, null, [.. mesh.Triangles.Select(i => (ushort)i)]);
        using var shader = Material?.Shader is null ? Textured(Material?.MainTexture) : Material.ToSkia(null, UvBox);
        var color = Color * (Material?.Color ?? Color.White);
        var paint = shader is null ? painter.Flat(color) : painter.Tinting(color);
        paint.Shader = shader;
        painter.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    private static SKShader? Textured(Texture? texture) => texture?.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
        Painter.Smooth, SKMatrix.CreateScaleTranslation(1f / texture.Width, 1f / texture.Height, 0, -1));
}
