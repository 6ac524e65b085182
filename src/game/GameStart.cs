namespace Game;

/// <summary>What a host calls, once it stands, to start the game.</summary>
public static class GameStart
{
    public static void Run()
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Catalogue.Define();
        Scene.Load(Scenes.First);
    }
}
