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
    public void A_damaged_store_is_moved_aside_and_a_failed_write_leaves_the_old_one()
    {
        var file = Path.Join(DataFolder, "store.json");
        File.WriteAllText(file, "{\"da");
        KeyValueStore.Set("day", 1);
        Assert.Equal("{\"da", File.ReadAllText(file + ".damaged-1"));
        Directory.CreateDirectory(file + ".tmp");
        KeyValueStore.Set("day", 2);
        Assert.Contains("\"1\"", File.ReadAllText(file));
        Assert.Contains(Host.LogLines, line => line.Level == LogLevel.Error);
    }
}
