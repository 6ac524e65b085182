namespace Game;

/// <summary>What a host calls, once it stands, to start the game.</summary>
public static class GameStart
{
    /// <exception cref="LaunchException">The settings ask for something that does not exist.</exception>
    public static void Run()
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Catalogue.Define();
        if (LaunchOptions.StartScene.Value != Scenes.Editor)
        {
            Scene.Load(Scenes.First);
            return;
        }
        Scene.Load(Scenes.Editor);
        if (EditorLevelMgr.getInst().getLevelData(LaunchOptions.EditorLevel.Number) is null)
            throw new LaunchException($"There is no level {LaunchOptions.EditorLevel.Value} in {EditorLevelMgr.LevelDataPath}.");
    }
}
