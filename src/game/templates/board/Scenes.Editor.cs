namespace Game.Templates;

public sealed partial class Scenes
{
    public const string Editor = "LevelEditor";

    /// <summary>A battle with the painter beside it. When the game starts here, the scene also brings the lasting roots.</summary>
    private static IEnumerable<Template> EditorRoots() =>
    [
        .. GameMgr.getInst().IsAlive() ? [] : LastingRoots().Select(root => root.Do(NameTheManager)),
        Node("[EDITOR]").With<PrefabTileMap>(map => map.leveNum = LaunchOptions.EditorLevel.Number),
        .. BattleRoots(),
    ];

    private static void NameTheManager(SceneObject root)
    {
        if (root.Find<GameMgr>() is not null)
            root.Name = "[LevelEditor]";
    }
}
