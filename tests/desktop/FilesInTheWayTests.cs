/*
 * Puts folders and files under the names that the game writes, starts the real program and checks
 * from outside what it did with them. The first test leaves room to move the obstacles aside and
 * expects working files in their place; the second uses up the free names, so the save cannot be
 * written at all. Both finish by closing the game, since output, exit code and files are judged
 * only after the process has ended.
 */
namespace Desktop.Tests;

/// <summary>The real program where something else stands in the way of the files that it writes.</summary>
public sealed class FilesInTheWayTests : IDisposable
{
    private const string Kept = "kept";

    /// <summary>The longest name that the game writes: "store.json.tmp".</summary>
    private const int LongestName = 14;

    private readonly RealGame game = new();

    public void Dispose() => game.Dispose();

    [LinuxFact]
    public void What_stands_where_the_game_writes_its_files_is_moved_aside_and_it_saves_and_logs_as_ever()
    {
        string[] files = [ArchiveMgr.ArchiveName, ArchiveMgr.ArchiveName + ".tmp", "store.json", "device-id", "game.log"];
        // The inner folder keeps these from being empty, and finding it later under the new name
        // shows that the contents moved too.
        foreach (var file in files)
            Directory.CreateDirectory(Path.Join(game.Data[file], Kept));
        File.WriteAllText(game.Data["AAAA.damaged-1"], "an older damaged save");
        File.WriteAllText(game.Data["keys"], "not the folder of keys");

        game.Start();
        game.Await(() => File.Exists(game.SaveFile));
        game.Close();
        game.AwaitCleanExit();

        Assert.NotNull(new BinarySaver().DeserializeObject(game.SaveFile));
        Assert.Equal("an older damaged save", File.ReadAllText(game.Data["AAAA.damaged-1"]));
        Assert.True(Directory.Exists(game.Data[$"AAAA.damaged-2/{Kept}"]));
        // The save itself is skipped because "damaged-1" was taken beforehand, so it went to
        // "damaged-2"; the other four get number 1.
        Assert.All(files.Skip(1), file => Assert.True(Directory.Exists(game.Data[$"{file}.damaged-1/{Kept}"]), file));
        Assert.All(files.Skip(2), file => Assert.True(File.Exists(game.Data[file]), file));
        Assert.True(Directory.Exists(game.Data["keys"]) && File.Exists(game.Data["keys.damaged-1"]));
        Assert.Contains("A folder stood where", game.Log);
    }

    [LinuxFact]
    public void A_folder_that_cannot_be_moved_aside_is_told_once_on_the_terminal_and_play_goes_on()
    {
        // The next free name, "AAAA.damaged-10", is one character too long for the folder.
        game.DataFolder = game.Data.WithRoomFor(LongestName);
        Directory.CreateDirectory(Path.Join(game.SaveFile, Kept));
        // Takes numbers 1 to 9. "AAAA.damaged-9" has 14 characters and just fits; number 10 would
        // make 15.
        for (var older = 1; older < 10; older++)
            File.WriteAllText($"{game.SaveFile}.damaged-{older}", "");

        game.Start();
        // Minimising saves, and so does closing, so the failure comes up more than once while the
        // terminal may show one line.
        game.Minimise();
        game.Restore();
        game.Close();

        var (code, output) = game.Process.AwaitExit();
        Assert.Equal(0, code);
        Assert.Contains($"Could not write {game.SaveFile}", Assert.Single(output.TrimEnd().Split('\n')));
        Assert.True(Directory.Exists(Path.Join(game.SaveFile, Kept)));
    }
}
