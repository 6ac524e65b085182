/*
 * Checks that progress survives restarts, kills, damaged files and failed writes. Restart ends a
 * run, which saves it once it has loaded, and starts the next on the same data folder; the action
 * passed to it runs in between, so it can damage files without being overwritten. Values set on
 * the Manager are only in memory until such a save, a pause, a scene change or SaveGame. Tests
 * then look at the next run's Manager or read the file directly through Stored.
 */
using System.Reflection;

namespace Game.Tests.Foundation;

public sealed class SaveTests
{
    private const string Secret = "open-sesame";

    [Fact]
    public void A_restart_keeps_every_saved_field()
    {
        using var first = TestGame.Start().Loaded();
        Assert.Equal((2, 1, Manager.engryMaxNum), (Manager.loginNum, Manager.curLevel, Manager.engryNum));
        // Whatever the record and the manager both have is given a value of its own, so a field that is not copied shows.
        var shared = typeof(Archive).GetFields().Select(field => typeof(GameMgr).GetField(field.Name)).OfType<FieldInfo>()
            .Where(field => field.Name is not (nameof(Archive.loginNum) or nameof(Archive.lastOffLineTime)))
            .Where(field => field.FieldType.IsPrimitive || field.FieldType == typeof(string)).ToList();
        // Flags are inverted and the rest become 20, 21 and so on by position, so two fields that
        // were swapped would differ as well. loginNum and lastOffLineTime are left out because a
        // start changes them itself.
        var values = shared.Select((field, i) => field.GetValue(Manager) is bool on ? !on : Convert.ChangeType(i + 20, field.FieldType, CultureInfo.InvariantCulture))
            .ToList();
        // Guards against a comparison that passes because reflection matched few or no fields.
        Assert.True(shared.Count >= 17);
        shared.ForEach(field => field.SetValue(Manager, values[shared.IndexOf(field)]));
        Manager.AddProp(2, 3);
        Manager.AddProp(PropOfType(PropItemExcelProps.ScoreBuff).id, 1);
        // Differs from the prop's table entry, so the value can only come back from the save.
        Manager.useStagePropInfoList[0].propItemExcelProps.rewardStageNum = 7;
        Manager.curGuideFinishLevel.Add(4);
        Activity(ActivityType.WinActivity).winningNum = 2;
        Manager.activityMgr.CheckActivityIsCanGet(ActivityType.WinActivity);
        LanguageMgr.getInst().setLanguageId(0);

        using var second = first.Restart().Loaded();

        Assert.Equal(values, shared.Select(field => field.GetValue(Manager)));
        Assert.Equal((3, 3, 0), (Manager.loginNum, Manager.propDic[2].num, LanguageMgr.getInst().languageId));
        Assert.Equal(7, Assert.Single(Manager.useStagePropInfoList).propItemExcelProps.rewardStageNum);
        Assert.Equal([4], Manager.curGuideFinishLevel);
        // The queue must hold the very object found in the activity list. An equal copy would stop
        // following later changes to it.
        Assert.Same(Activity(ActivityType.WinActivity), Assert.Single(Manager.activityMgr.curActivityInfoQueue));
    }

    [Fact]
    public void The_game_saves_at_a_pause_and_at_every_scene_change()
    {
        using var game = TestGame.Start().Loaded();
        Manager.gold = 11;
        game.OnMenu();
        Assert.Equal(11, Stored().gold);

        Manager.gold = 12;
        game.SetPaused(true);
        Assert.Equal(12, Stored().gold);
    }

    [Fact]
    public void Quitting_before_the_first_frame_leaves_the_save_alone()
    {
        using var first = WithGold(50);
        // This run never gets a frame, so it has not loaded the gold. Had it saved on ending, the
        // third run would not find 50.
        using var second = first.Restart();
        using var third = second.Restart().Loaded();
        Assert.Equal(50, Manager.gold);
        Assert.Throws<ObjectDisposedException>(() => second.CanTap);
    }

    [Fact]
    public void A_file_cut_off_or_garbled_at_any_byte_is_refused()
    {
        using var game = WithGold(50);
        game.SetPaused(true);
        var (whole, saver, file) = (File.ReadAllBytes(SaveFile), new BinarySaver(), SaveFile + ".test");

        for (var i = 0; i < whole.Length; i++)
        {
            // Two damages for each position: the file cut off before byte i, from an empty file
            // on, and the file with one bit of byte i flipped. The bit moves along with i, for
            // example bit 2 at byte 10.
            foreach (var damaged in (byte[][])[whole[..i], [.. whole[..i], (byte)(whole[i] ^ 1 << i % 8), .. whole[(i + 1)..]]])
            {
                File.WriteAllBytes(file, damaged);
                Assert.Null(saver.DeserializeObject(file));
            }
        }
    }

    [Fact]
    public void Damaged_saves_are_all_kept_aside_and_play_goes_on_from_a_new_record()
    {
        string[] damaged = ["", "[1, 2]", """{"archive":{"loginNum":5}}"""];
        var game = WithGold(50);
        foreach (var text in damaged)
        {
            game = game.Restart(() => File.WriteAllText(SaveFile, text)).Loaded();
            // Each new record starts with no gold and a login count of 2, where the 5 in the
            // damaged text must not show through.
            Assert.Equal((0, 2, 1), (Manager.gold, Manager.loginNum, game.Logged("error archive.")));
        }
        // Written by the saver itself, yet a record with hardly anything filled in is refused too:
        // the login count is 2 afterwards and not 6.
        using var last = game.Restart(() => new BinarySaver().SerializeObject(new() { loginNum = 5 }, SaveFile)).Loaded();

        Assert.Equal(2, Manager.loginNum);
        var kept = Directory.GetFiles(App.DataFolder, "AAAA.damaged-*").Order().Select(File.ReadAllText).ToList();
        // The last file kept is the one the saver wrote, so only the three texts before it are
        // compared, in the order in which they were set aside.
        Assert.Equal(damaged, kept[..^1]);
    }

    [Fact]
    public void What_a_kill_leaves_of_a_write_harms_neither_the_old_record_nor_the_next()
    {
        using var first = WithGold(50);
        // The leftover is far longer than a record, so a later write that did not cut it down
        // first would leave braces at its end.
        using var second = first.Restart(() => File.WriteAllText(SaveFile + ".tmp", new string('{', 100_000))).Loaded();
        Assert.Equal(50, Manager.gold);
        Manager.gold = 60;
        ArchiveMgr.getInst().SaveGame();
        Assert.Equal(60, Stored().gold);
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_record_and_is_told_once()
    {
        // A folder where the temporary file goes, and too little room beside it for another name.
        using var folder = new TempFolder();
        List<string> told = [];
        using var game = TestGame.Start(options => options with { DataFolder = folder.WithRoomFor(14), Tell = told.Add }).Loaded();
        Manager.gold = 50;
        ArchiveMgr.getInst().SaveGame();
        Directory.CreateDirectory(SaveFile + ".tmp");

        Manager.gold = 60;
        ArchiveMgr.getInst().SaveGame();
        ArchiveMgr.getInst().SaveGame();

        // Both failed saves are logged, but the player is told once, with the path of the save.
        Assert.Equal((50, 2), (Stored().gold, game.Logged("Could not write")));
        Assert.Contains(SaveFile, Assert.Single(told));
    }

    [Theory]
    [InlineData("ignore-save", 50)]
    [InlineData("clear-save", 1)]
    public void The_save_switches_start_a_new_player(string setting, int goldAfterwards)
    {
        using var first = WithGold(50);
        // A value outside the save file, to show that the switches treat the key-value store like
        // the save. With ignore-save the third run finds the old 50 in both, so nothing from the
        // second run was kept; with clear-save it finds the 1 written after clearing.
        KeyValueStore.Set("mark", 50);
        using var second = first.Restart(adjust: o => o.WithSettings((setting, "true"))).Loaded();
        Assert.Equal(0, Manager.gold);
        Manager.gold = 1;
        KeyValueStore.Set("mark", 1);

        using var third = second.Restart(adjust: o => o.WithSettings()).Loaded();

        Assert.Equal((goldAfterwards, goldAfterwards), (Manager.gold, KeyValueStore.GetInt("mark")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_password_is_stored_encrypted_and_a_lost_key_costs_nothing_else(bool garbled)
    {
        using var first = WithGold(50);
        Manager.Password = Secret;
        using var second = first.Restart().Loaded();
        Assert.Equal(Secret, Manager.Password);
        Assert.All(Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories),
            f => Assert.DoesNotContain(Secret, File.ReadAllText(f)));
        var keys = Path.Join(App.DataFolder, "keys");
        // Unix file modes cannot be read on Windows, so the check that only the owner may open the
        // key folder is left out there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(keys));

        // Spoils the keys between the runs, leaving the encrypted password without its key. It
        // must then read as empty while the gold stays.
        using var third = second.Restart(() =>
            Array.ForEach(Directory.GetFiles(keys), garbled ? f => File.WriteAllText(f, "<") : File.Delete));
        third.Step();
        Assert.Equal(("", 50), (Manager.Password, Manager.gold));

        // A password set after the loss must last through a restart again, which needs a new
        // working key.
        Manager.Password = Secret;
        using var fourth = third.Restart().Loaded();
        Assert.Equal(Secret, Manager.Password);
    }

    private static Archive Stored() => new BinarySaver().DeserializeObject(SaveFile)!;

    /// <summary>
    /// The gold is not yet on disk when this returns, so a caller that needs it there must restart,
    /// pause or save. The caller also has to end the game.
    /// </summary>
    private static TestGame WithGold(int gold)
    {
        var game = TestGame.Start().Loaded();
        Manager.gold = gold;
        return game;
    }
}
