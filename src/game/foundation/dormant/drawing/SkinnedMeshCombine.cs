namespace Game.Foundation;

/// <summary>Merges a character's skinned meshes into one, with all their textures packed into one.</summary>
public sealed class SkinnedMeshCombine : Component
{
    private const int PackedSize = 1024;

    public bool is_CombineMeshes = true;

    /// <summary>How many entries of the bone list are repeats for further sub-meshes.</summary>
    public int subBonesNum { get; private set; }

    protected override void OnCreate()
    {
        if (!is_CombineMeshes)
            return;
        var parts = Object.AllBelow<SkinnedMeshView>().FindAll(part => part.Mesh is not null && part.Object != Object);
        var mesh = Mesh.Combine(parts, Object);
        var bones = CollectBones(parts, mesh);
        var packed = PackTextures(parts, mesh);
        parts.ForEach(part => part.Object.SetActive(false));

        var whole = Object.Add<SkinnedMeshView>();
        whole.Material = parts.Select(part => part.Material).FirstOrDefault(material => material is not null) ?? new();
        (whole.Mesh, whole.Bones, whole.Material.MainTexture) = (mesh, bones, packed);
        Log.Debug($">>>>>>>>>>>>>>>>bones num:{bones.Count}");
    }

    /// <summary>Parts may come with skeletons of their own; the character's bone of the same name takes over.</summary>
    private List<SceneObject> CollectBones(List<SkinnedMeshView> parts, Mesh whole)
    {
        List<SceneObject> bones = [];
        foreach (var part in parts)
        {
            var (mesh, first) = (part.Mesh!, bones.Count);
            var own = part.Bones.Select(bone => Object.Subtree().FirstOrDefault(o => o.Name == bone.Name) ?? bone).ToList();
            for (var i = 0; i < mesh.SubMeshCount; i++)
                bones.AddRange(own);
            subBonesNum += own.Count * (mesh.SubMeshCount - 1);
            whole.BoneOfVertex = [.. whole.BoneOfVertex, .. mesh.Vertices.Select((_, i) => Shifted(mesh.BoneOfVertex, i, first))];
        }
        return bones;

        static int Shifted(int[] indices, int vertex, int by) =>
            vertex < indices.Length && indices[vertex] >= 0 ? indices[vertex] + by : -1;
    }

    private static Texture PackTextures(List<SkinnedMeshView> parts, Mesh whole)
    {
        // A part without a texture gets a white one, so that every part has a place of its own.
        using var blank = new Texture(128, 128);
        blank.Fill(0, 0, blank.Width, blank.Height, Color.White);
        var packed = new Texture(PackedSize, PackedSize);
        var places = packed.Pack(parts.ConvertAll(part => part.Material?.MainTexture ?? blank));
        var placeOfVertex = parts.SelectMany((part, k) => Enumerable.Repeat(places[k], part.Mesh!.Vertices.Length));
        whole.Uvs = [.. whole.Uvs.Zip(placeOfVertex, (uv, place) => place.Min + place.Size * uv)];
        return packed;
    }
}
