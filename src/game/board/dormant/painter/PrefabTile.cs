/*
 * Holds a tile brush's settings, valid only once a prefab is set.
 */
namespace LevelEditor;

/// <summary>A tile brush.</summary>
public sealed class PrefabTile
{
    public Template? prefab;
    public bool autoChange;
    public Template[] changeTile = [];

    public bool IsValid => prefab is not null;
}
