namespace Engine.Tests;

public sealed class StorageTests : Stage
{
    [Fact]
    public void The_store_outlives_the_host_and_the_device_id_outlives_the_store()
    {
        KeyValueStore.Set("day", 7);
        var id = Device.Id;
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
        KeyValueStore.Set("day", 1);
        Assert.Equal("{\"da", File.ReadAllText(file + ".damaged-1"));
        Directory.CreateDirectory(Path.Join(file + ".tmp", "kept"));
        KeyValueStore.Set("day", 2);
        Assert.True(Directory.Exists(Path.Join(file + ".tmp.damaged-1", "kept")));
        Assert.Contains("\"2\"", File.ReadAllText(file));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_store_and_is_told_once()
    {
        // So deep that no other name for a folder where the temporary file goes fits beside it.
        var deep = DataFolder;
        while (deep.Length < 4080)
            deep = Path.Join(deep, new string('d', Math.Min(200, 4080 - deep.Length - 1)));
        List<string> told = [];
        using var host = new HeadlessHost(new() { DataFolder = deep, Tell = told.Add });
        KeyValueStore.Set("day", 1);
        Directory.CreateDirectory(Path.Join(deep, "store.json.tmp"));

        KeyValueStore.Set("day", 2);
        KeyValueStore.Set("day", 3);

        Assert.Contains("\"1\"", File.ReadAllText(Path.Join(deep, "store.json")));
        Assert.Contains("store.json", Assert.Single(told));
        Assert.Contains(host.LogLines, line => line.Level == LogLevel.Error);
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
        Assert.Equal(id, SafeFile.ReadText(device));

        SafeFile.LetGo();
        SafeFile.Settle();
        Assert.Contains("\"2\"", File.ReadAllText(store));
        Assert.Equal(id, File.ReadAllText(device));

        SafeFile.Hold();
        KeyValueStore.Set("day", 3);
        using var next = new HeadlessHost(new() { DataFolder = DataFolder });
        Assert.Equal(3, KeyValueStore.GetInt("day"));
    }
}
