namespace LevelEditor;

/// <summary>Marks an object that covers several cells, with one marker over each.</summary>
public sealed class ObPrefabItem : Component
{
    public Vector3 posOffset;
    public List<SceneObject> pointTrList = [];
    public Vector3[] meshPointList = [new(-2, 0, -2), new(-2, 0, 2), new(2, 0, 2), new(2, 0, -2)];
}
