namespace Engine;

/// <summary>Triangles, as three vertex indices each. Texture coordinates run from (0, 0) at the bottom left to (1, 1).</summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
    public int[] Triangles { get; set; } = [];

    /// <summary>For a skinned mesh: indices into its view's bones. A vertex with −1 or none moves with the view.</summary>
    public int[] BoneOfVertex { get; set; } = [];

    /// <summary>How many parts the mesh was modelled in. They are all drawn with the one material.</summary>
    public int SubMeshCount { get; set; } = 1;

    /// <summary>One mesh, in the local space of <paramref name="owner"/>, that looks like all the parts where they stand.</summary>
    public static Mesh Combine(IEnumerable<MeshView> parts, SceneObject owner)
    {
        var whole = new Mesh();
        foreach (var part in parts)
        {
            if (part.Mesh is not { } mesh)
                continue;
            var first = whole.Vertices.Length;
            whole.Vertices = [.. whole.Vertices, .. mesh.Vertices.Select(vertex => owner.ToLocal(part.Object.ToWorld(vertex)))];
            whole.Uvs = [.. whole.Uvs, .. mesh.Vertices.Select((_, i) => mesh.Uvs.ElementAtOrDefault(i))];
            whole.Triangles = [.. whole.Triangles, .. mesh.Triangles.Select(index => first + index)];
        }
        return whole;
    }
}
