namespace LevelEditor;

/// <summary>A change to a cell: the brush before and after, or in <paramref name="index1"/> the layers or quarter turns added.</summary>
public sealed record MapChange(ChangeType type = ChangeType.index, int pos = -1, int index1 = 0, int index2 = 0)
{
    /// <summary>On the object layer, the objects that made way and the one that came. A brush index alone cannot bring them back.</summary>
    internal List<Placement> Removed { get; init; } = [];
    internal Placement? Added { get; init; }
}
