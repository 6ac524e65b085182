namespace Engine;

/// <summary>A mesh each of whose vertices moves with one bone, as <see cref="Mesh.BoneOfVertex"/> says.</summary>
public sealed class SkinnedMeshView : MeshView
{
    private Matrix4x4[] restPoses = [];

    /// <summary>The mesh is tied to the bones as they stand when they are set.</summary>
    public IReadOnlyList<SceneObject> Bones
    {
        get;
        set
        {
            field = value;
            restPoses =
                [.. value.Select(bone => Matrix4x4.Invert(bone.World, out var toBone) ? Object.World * toBone : Matrix4x4.Identity)];
        }
    } = [];

    private protected override Vector3 WorldVertex(Mesh mesh, int index)
    {
        var bone = index < mesh.BoneOfVertex.Length ? mesh.BoneOfVertex[index] : -1;
        return bone < 0 ? base.WorldVertex(mesh, index) : Bones[bone].ToWorld(Vector3.Transform(mesh.Vertices[index], restPoses[bone]));
    }
}
