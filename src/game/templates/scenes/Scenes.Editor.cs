using Game.Battle;
using Game.Foundation;
using Game.Levels;
using LevelEditor;

namespace Game.Templates;

public sealed partial class Scenes
{
    public const string Editor = "LevelEditor";

    /// <summary>Takes the place of the first scene before its managers have started, so that they start in the editor.</summary>
    public static void OpenEditor()
    {
        if (EditorLevelMgr.getInst().getLevelData(LaunchOptions.EditorLevel.Number) is null)
            throw new LaunchException($"There is no level {LaunchOptions.EditorLevel.Value} in {EditorLevelMgr.LevelDataPath}.");
        GameMgr.getInst().Object.Name = PrefabTileMap.ManagerName;
        Scene.Load(Editor);
    }

    /// <summary>A battle with the painter beside it, and its ranges drawn in.</summary>
    private static IEnumerable<Template> EditorRoots() =>
    [
        Node("[EDITOR]").With<PrefabTileMap>(map => map.leveNum = LaunchOptions.EditorLevel.Number),
        .. BattleRoots(),
        Node("RangeWires").With<RangeWires>(),
    ];
}
