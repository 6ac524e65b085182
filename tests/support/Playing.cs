namespace Game.Testing;

/// <summary>Short ways to the player's state and to what the screen shows.</summary>
public static class Playing
{
    public static GameMgr Manager => GameMgr.getInst();
    public static UIMgr Ui => UIMgr.getInst();
    public static ResourcesMgr Tables => ResourcesMgr.getInst();
    public static string SaveFile => Path.Join(App.DataFolder, ArchiveMgr.ArchiveName);

    public static ActivityInfo Activity(ActivityType type) => Manager.activityMgr.getActivityInfobyType(type)!;

    public static PropItemExcelProps PropOfType(int type) => Tables.getPropItemExcelProps.First(row => row.type == type);

    public static string Read(string path) => Scene.Get(path).Get<TextWidget>().Text;

    public static bool IsShown(string path) => Scene.Find(path) is not null;

    /// <summary>Runs the first frame, in which the save is read.</summary>
    public static TestGame Loaded(this TestGame game)
    {
        game.Step();
        return game;
    }

    public static TestGame OnMenu(this TestGame game)
    {
        game.OpenMenuWithoutTutorial();
        return game;
    }
}
