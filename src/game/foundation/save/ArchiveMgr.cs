/*
 * Holds the run's one save record in curArchive. OnCreate reads it or makes a new one, and
 * ReadArchive also settles in mayWrite whether later saves may touch the file. Pausing, quitting,
 * disabling and leaving a scene all go through SaveGame, which stamps the time and calls
 * SaveArchive; that passes the record to GameMgr and then has BinarySaver write it.
 */
using Game.Online;

namespace Game.Foundation;

/// <summary>Reads the save record as the game starts, and writes it at every pause, scene change and exit.</summary>
public sealed class ArchiveMgr : Component
{
    public const string ArchiveName = "AAAA";

    private static ArchiveMgr instance = null!;

    private readonly BinarySaver BS = new();
    /// <summary>
    /// False when the save is ignored; otherwise true, unless SafeFile.Read sets it to false while
    /// reading.
    /// </summary>
    private bool mayWrite;

    public Archive curArchive { get; private set; } = null!;

    private static bool clearSave => LaunchOptions.ClearSave.IsOn;
    private static bool isTest => LaunchOptions.IgnoreSave.IsOn;
    private static string FilePath => Path.Join(App.DataFolder, ArchiveName);

    public static ArchiveMgr getInst() => instance;

    public Archive ReadArchive()
    {
        Log.Debug("save path:" + FilePath);
        // Set before anything else is touched, so that a run that ignores the save leaves the
        // key-value store alone as well as the record.
        KeyValueStore.IsReadOnly = isTest;
        mayWrite = !isTest;
        if (isTest)
            return curArchive = new();
        // With ClearSave on, the condition ends before SafeFile.Read runs, so mayWrite stays true
        // and the next save replaces the old file. A null result falls through to a new record.
        if (!clearSave && SafeFile.Read(FilePath, BS.Deserialize, out mayWrite) is { } stored)
            return curArchive = stored;
        // Emptied along with the record, so that a new player does not start with values left from
        // the former one.
        KeyValueStore.Clear();
        return curArchive = new();
    }

    public void LoadGame() => ReadArchive();

    public void SaveGame()
    {
        // The time goes to GameMgr, not to the record, and so has to be set before SaveArchive
        // calls GameMgr.save.
        GameMgr.getInst().lastOffLineTime = GameDataUtils.getCurDayTotalSeconds();
        SaveArchive();
    }

    public void SaveArchive()
    {
        // Until GameMgr has loaded the save, its values are not the player's, and writing them
        // would overwrite real progress.
        if (curArchive is null || !GameMgr.getInst().HasLoadedSave)
            return;
        GameMgr.getInst().save(curArchive);
        // The record in memory has been through GameMgr.save even when the file must stay as it
        // is.
        if (mayWrite)
            BS.SerializeObject(curArchive, FilePath);
    }

    public static void SaveByJson() { }

    public static void LoadByJson() { }

    public static bool isNewPlayer() => false;

    protected override void OnCreate()
    {
        instance = this;
        ReadArchive();
    }

    protected override void OnEnable() => Scene.Leaving += SaveBeforeScene;

    protected override void OnAppPause(bool paused)
    {
        Log.Debug(">>>>>>>>>>>>>>>Archive Pause:" + paused);
        if (!paused)
            return;
        SaveGame();
        Announcements.Tell(Announcements.Record, new GameRecord(DataPointMgr.Game_Exit));
    }

    protected override void OnAppQuit()
    {
        Log.Debug(">>>>>>>>>>>>>>>Archive Quit:");
        SaveGame();
    }

    protected override void OnDisable()
    {
        // Pairs with OnEnable: without it, the event would go on calling a disabled manager, and
        // enabling it again would save twice per scene change.
        Scene.Leaving -= SaveBeforeScene;
        SaveGame();
        Log.Debug(">>>>>>>>>>>>>>>>>>>>>>>>>>>>>>> ExitGame");
    }

    private void SaveBeforeScene(string nextScene) => SaveGame();
}
