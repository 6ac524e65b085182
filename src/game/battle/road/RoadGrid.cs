using Game.Foundation;
using LevelEditor;

namespace Game.Battle;

/// <summary>Where the elements of a level stand below the road manager, which measures in canvas pixels.</summary>
public static class RoadGrid
{
    public const float ElementScale = 22.5f;

    private const float TopRow = 15.5f;

    /// <summary>Lower rows are nearer to the camera.</summary>
    public static float DepthOf(ItemSaveBase element) => (element.position.Z - TopRow) * 2;

    public static string Label(ItemSaveBase element) => FormattableString.Invariant($"{element.position.X}:{element.position.Z}");

    public static void Place(SceneObject target, ItemSaveBase element, float depth)
    {
        target.SetActive(true);
        target.LocalScale = new(ElementScale);
        target.LocalPosition = new(
            GameDetailCfg.roadItemStartX + (element.position.X - 0.5f) * GameDetailCfg.roadItemDelatX,
            GameDetailCfg.roadItemStartY + (element.position.Z - 0.5f) * GameDetailCfg.roadItemDelatY,
            depth);
    }
}
