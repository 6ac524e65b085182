namespace Engine;

/// <summary>Triangles, as three vertex indices each. Texture coordinates run from (0, 0) at the bottom left to (1, 1).</summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
    public int[] Triangles { get; set; } = [];
}
