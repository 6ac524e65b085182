/*
 * Checks that the key-value store and the device id survive restarts, damaged files, blocked names
 * and failed writes, and that held writes keep their order. The store is written through a
 * temporary file beside it, and what stands in the way is renamed with a numbered ".damaged-"
 * ending instead of being lost. Tests prepare such obstacles in the data folder, use the store
 * through the current host and then read the files directly. Some need a folder path so long that
 * only certain file names still fit.
 */
namespace Engine.Tests;

public sealed class StorageTests : Stage
{
    [Fact]
    public void The_store_outlives_the_host_and_the_device_id_outlives_the_store()
    {
        KeyValueStore.Set("day", 7);
        var id = Device.Id;
        // A second host on the same folder plays the restart; the id has a file of its own, so
        // clearing the store leaves it.
        using var next = new HeadlessHost(new() { DataFolder = DataFolder });
        Assert.Equal(7, KeyValueStore.GetInt("day"));
        KeyValueStore.Clear();
        Assert.Equal((id, false), (Device.Id, KeyValueStore.Has("day")));
    }

    [Fact]
    public void A_damaged_store_and_a_folder_in_its_way_are_moved_aside()
    {
        var file = Path.Join(DataFolder, "store.json");
        File.WriteAllText(file, "{\"da");
        // The first use reads the store, finds the cut-off text and moves it aside before writing.
        KeyValueStore.Set("day", 1);
        Assert.Equal("{\"da", File.ReadAllText(file + ".damaged-1"));
        Directory.CreateDirectory(Path.Join(file + ".tmp", "kept"));
        KeyValueStore.Set("day", 2);
        Assert.True(Directory.Exists(Path.Join(file + ".tmp.damaged-1", "kept")));
        Assert.Contains("\"2\"", File.ReadAllText(file));
    }

    [Fact]
    public void A_link_or_stale_file_at_the_temporary_name_is_moved_aside_and_the_store_written()
    {
        var temporary = Path.Join(DataFolder, "store.json.tmp");
        // The link points to itself, so it can be moved but not opened. Each round adds 1, and the
        // second obstacle gets the number 2 because the first name is taken.
        foreach (var stale in (Action[])[() => File.CreateSymbolicLink(temporary, temporary), () => File.WriteAllText(temporary, "{\"da")])
        {
            stale();
            KeyValueStore.Set("day", KeyValueStore.GetInt("day") + 1);
        }

        Assert.Equal(temporary, new FileInfo(temporary + ".damaged-1").LinkTarget);
        Assert.Equal("{\"da", File.ReadAllText(temporary + ".damaged-2"));
        Assert.Contains("\"2\"", File.ReadAllText(Path.Join(DataFolder, "store.json")));
    }

    [Fact]
    public void What_cannot_be_moved_from_the_temporary_name_is_passed_by_and_what_cannot_be_read_is_kept_aside()
    {
        // Room for "store.json.tmp-" and six more characters, and not for "store.json.tmp.damaged-1".
        var deep = Deep(4095 - 1 - 21);
        // The folder takes 4073 characters and a separator. "store.json.damaged-1" has 20 more and
        // still fits below 4095, but the temporary file's damaged name has 24 and does not.
        var (store, id) = (Path.Join(deep, "store.json"), Path.Join(deep, "device-id"));
        File.WriteAllText(store, """{"day":"1"}""");
        File.WriteAllText(id, "kept");
        File.CreateSymbolicLink(store + ".tmp", store + ".tmp");

        // The open streams keep the host from reading either file but not from renaming it, so it
        // starts without the old values and both files survive under damaged names.
        using (new FileStream(store, FileMode.Open, FileAccess.Read, FileShare.None))
        using (new FileStream(id, FileMode.Open, FileAccess.Read, FileShare.None))
        using (new HeadlessHost(new() { DataFolder = deep }))
        {
            Assert.False(KeyValueStore.Has("day"));
            KeyValueStore.Set("day", 2);
            Assert.NotEqual("kept", Device.Id);
        }

        Assert.Equal(("""{"day":"1"}""", "kept"), (File.ReadAllText(store + ".damaged-1"), File.ReadAllText(id + ".damaged-1")));
        Assert.Contains("\"2\"", File.ReadAllText(store));
        Assert.Equal(store + ".tmp", new FileInfo(store + ".tmp").LinkTarget);
        // The substitute temporary file has become the store, so none is left behind.
        Assert.DoesNotContain(Directory.GetFiles(deep), file => file.StartsWith(store + ".tmp-", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_store_and_is_told_once()
    {
        // So deep that no other name for a folder where the temporary file goes fits beside it.
        var deep = Deep(4080);
        List<string> told = [];
        using var host = new HeadlessHost(new() { DataFolder = deep, Tell = told.Add });
        KeyValueStore.Set("day", 1);
        // The path is 4080 + 1 + 14 = 4095 characters long, so a longer name cannot be used. This
        // folder therefore blocks the writes of 2 and 3, and the 1 written before it stays.
        Directory.CreateDirectory(Path.Join(deep, "store.json.tmp"));

        KeyValueStore.Set("day", 2);
        KeyValueStore.Set("day", 3);

        Assert.Contains("\"1\"", File.ReadAllText(Path.Join(deep, "store.json")));
        // Two writes fail, but the user is told once.
        Assert.Contains("store.json", Assert.Single(told));
        Assert.Contains(host.LogLines, line => line.Level == LogLevel.Error);
    }

    /// <summary>A folder in the data folder whose path is this long.</summary>
    private string Deep(int length)
    {
        // Each round adds a separator and up to 200 letters, short enough for one folder name.
        // From 30 characters to 4073, twenty rounds reach 4050 and the last adds a separator and
        // 22 letters.
        var deep = DataFolder;
        while (deep.Length < length)
            deep = Path.Join(deep, new string('d', Math.Min(200, length - deep.Length - 1)));
        return Directory.CreateDirectory(deep).FullName;
    }

    [Fact]
    public void Held_writes_read_back_and_reach_the_disk_once_let_go_or_when_the_host_quits()
    {
        var (store, device) = (Path.Join(DataFolder, "store.json"), Path.Join(DataFolder, "device-id"));
        SafeFile.Hold();
        KeyValueStore.Set("day", 1);
        var id = Device.Id;
        KeyValueStore.Set("day", 2);
        Assert.False(File.Exists(store) || File.Exists(device));
        // Nothing is on the disk yet, so this text comes from the held write.
        Assert.Equal(id, SafeFile.ReadText(device));

        SafeFile.LetGo();
        // The files are looked at only after Settle, once the released writes are done.
        SafeFile.Settle();
        Assert.Contains("\"2\"", File.ReadAllText(store));
        Assert.Equal(id, File.ReadAllText(device));

        SafeFile.Hold();
        // This hold is not let go by the test, so the change of host has to carry the 3 across.
        KeyValueStore.Set("day", 3);
        using var next = new HeadlessHost(new() { DataFolder = DataFolder });
        Assert.Equal(3, KeyValueStore.GetInt("day"));
    }

    [Fact]
    public void Held_writes_reach_the_disk_in_the_order_of_their_last_asking_and_read_as_held()
    {
        var (save, store) = (Path.Join(DataFolder, "save"), Path.Join(DataFolder, "store"));
        SafeFile.Hold();
        SafeFile.Write(store, "seen yesterday");
        SafeFile.Write(save, "given today");
        // The store's mark of the day follows the save that holds the day, as on a new day's start.
        SafeFile.Write(store, "seen today");
        Assert.Equal("given today", SafeFile.Read(save, text => text, out _));

        SafeFile.LetGo();
        SafeFile.Settle();
        Assert.True(File.GetLastWriteTimeUtc(save) < File.GetLastWriteTimeUtc(store), "The store reached the disk before the save.");
    }
}
