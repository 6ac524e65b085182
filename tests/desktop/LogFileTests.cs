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
            using var log = new LogFile(data.Path, LogLevel.Info, limit);
            for (var line = 0; line < 10; line++)
                log.Write(new(LogLevel.Info, $"run {run} line {line}"));
            log.Write(new(LogLevel.Debug, "chatter"));
        }

        Assert.InRange(Directory.GetFiles(data.Path).Sum(file => new FileInfo(file).Length), limit, 2 * (limit + longestLine));
        Assert.EndsWith("run 19 line 9", File.ReadLines(data["game.log"]).Last());
    }

    [Fact]
    public void A_log_that_cannot_be_written_does_not_end_the_game()
    {
        using var data = new TempFolder();
        Directory.CreateDirectory(data["game.log"]);
        using var log = new LogFile(data.Path, LogLevel.Info);
        Assert.Null(Record.Exception(() => log.Write(new(LogLevel.Error, "lost"))));
    }
}
