/*
 * Writes through LogFile into temporary folders and reads back what is on disk: the current
 * "game.log" and the older half, "game.log.1". The tests cover the size limit across runs,
 * obstacles under either name, and a place where no log can be made. LogFile reports its own
 * trouble through a callback, which is Unexpected where none should occur and a list where it
 * should.
 */
namespace Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void It_stays_bounded_over_many_runs_and_keeps_the_latest_lines_of_its_level()
    {
        const int limit = 1000, longestLine = 60;
        using var data = new TempFolder();
        for (var run = 0; run < 20; run++)
        {
            using var log = new LogFile(data.Path, LogLevel.Info, Unexpected, limit);
            for (var line = 0; line < 10; line++)
                log.Write(new(LogLevel.Info, $"run {run} line {line}"));
            log.Write(new(LogLevel.Debug, "chatter"));
        }

        // Two files may each overrun by a line: 2 × (1000 + 60) = 2120 bytes. The 200 messages
        // alone come to 2500 characters, so a log that only grew would fail.
        Assert.InRange(Directory.GetFiles(data.Path).Sum(file => new FileInfo(file).Length), limit, 2 * (limit + longestLine));
        Assert.EndsWith("run 19 line 9", File.ReadLines(data["game.log"]).Last());
    }

    [Fact]
    public void Folders_where_the_log_and_its_older_half_go_are_moved_aside_under_names_that_overwrite_nothing()
    {
        using var data = new TempFolder();
        Directory.CreateDirectory(data["game.log/kept"]);
        Directory.CreateDirectory(data["game.log.1"]);
        File.WriteAllText(data["game.log.damaged-1"], "older");

        // The small limit forces a change to a new file within ten lines, so the folder at
        // "game.log.1" gets in the way as well. The block closes the log before its files are
        // read.
        using (var log = new LogFile(data.Path, LogLevel.Info, Unexpected, limit: 300))
        {
            for (var line = 0; line < 10; line++)
                log.Write(new(LogLevel.Info, $"line {line}"));
        }

        Assert.True(Directory.Exists(data["game.log.damaged-2/kept"]));
        Assert.True(Directory.Exists(data["game.log.1.damaged-1"]));
        Assert.Equal("older", File.ReadAllText(data["game.log.damaged-1"]));
        // The note about the move was among the earliest lines, so it has ended up in the older
        // half.
        Assert.Contains("game.log.damaged-2", File.ReadAllText(data["game.log.1"]));
        Assert.EndsWith("line 9", File.ReadLines(data["game.log"]).Last());
    }

    [Fact]
    public void A_link_that_leads_nowhere_in_place_of_the_log_is_moved_aside()
    {
        using var data = new TempFolder();
        // The link points at itself, so opening it cannot succeed although the name is taken.
        File.CreateSymbolicLink(data["game.log"], data["game.log"]);

        using (var log = new LogFile(data.Path, LogLevel.Info, Unexpected))
            log.Write(new(LogLevel.Info, "kept"));

        Assert.Equal(data["game.log"], new FileInfo(data["game.log.damaged-1"]).LinkTarget);
        Assert.Contains("game.log.damaged-1", File.ReadAllText(data["game.log"]));
        Assert.EndsWith("kept", File.ReadLines(data["game.log"]).Last());
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_told_once_and_does_not_end_the_game()
    {
        using var data = new TempFolder();
        // A plain file stands where the folder should be, so no log can be created beneath it.
        File.WriteAllText(data["not a folder"], "");
        List<string> told = [];
        using var log = new LogFile(data["not a folder"], LogLevel.Info, told.Add);

        for (var line = 0; line < 3; line++)
            Assert.Null(Record.Exception(() => log.Write(new(LogLevel.Error, "lost"))));
        Assert.Contains("game.log", Assert.Single(told));
    }

    private static void Unexpected(string line) => Assert.Fail("Told: " + line);
}
