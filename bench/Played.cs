using System.Globalization;

namespace Bench;

/// <summary>
/// The program as play.sh starts it, played at its window by a scripted pointer and the developers' keys (O for the energy that each level costs), in one process: level 1
/// and level 20 from the level button to the end at twice the speed, and each level between them entered, played for a while and
/// won with J. The program times every frame itself; its peak resident set is read from outside.
/// </summary>
public static class Played
{
    private const int Levels = 20;
    private const double BetweenClicks = 0.12, BetweenTries = 0.4;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), LongestLevel = TimeSpan.FromMinutes(6);

    /// <summary>What the game logs as a level ends, won or lost.</summary>
    private static readonly string[] Ends = ["winnnnnnnnnnnnnn", "gameoverrrrrrrrrrrr"];

    public sealed record Run(IReadOnlyList<Frame> Frames, int PeakMegabytes, string Course, int Won, int Played);

    public readonly record struct Frame(double Milliseconds, bool IsLoading);

    public static Run Measure(string program)
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-").FullName;
        var frameFile = Path.Join(folder, "frames");
        var places = Places.Learn(Path.Join(folder, "data"));
        using var game = Process.Start("dotnet",
            [program, "--data-dir", Path.Join(folder, "data"), "--log-level", "debug", "--frame-times", frameFile]);
        var log = Path.Join(folder, "data", "game.log");
        try
        {
            return Play(game, places, new FrameFile(frameFile), log);
        }
        catch (InvalidOperationException) when (File.Exists(log))
        {
            Console.Error.WriteLine(string.Join('\n', File.ReadLines(log).TakeLast(30)));
            throw;
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Run Play(Process game, Places places, FrameFile frames, string log)
    {
        Await(() => frames.Count > 0 && !frames.IsLoading, game);
        var pointer = new Pointer();
        var chance = new Random(1);
        List<long> sizes = [];
        var won = 0;
        for (var level = 1; level <= Levels; level++)
        {
            // Each level costs energy, which comes back only with time.
            pointer.Press("o");
            CrossLoading(game, frames, pointer, places.MenuStart, places.PopupStart);
            var (ends, watch) = (Count(log), Stopwatch.StartNew());
            var isWhole = level is 1 or Levels;
            if (isWhole)
                pointer.Click(places.Speed);
            while (Count(log) == ends)
            {
                Exit(game);
                if (!isWhole && watch.Elapsed.TotalSeconds > 3 || watch.Elapsed > LongestLevel)
                {
                    pointer.Press("j");
                    Thread.Sleep(TimeSpan.FromSeconds(BetweenTries));
                    continue;
                }
                pointer.Click(places.Cells[chance.Next(places.Cells.Length)]);
                Thread.Sleep(TimeSpan.FromSeconds(BetweenClicks));
            }
            sizes.Add(Status(game, "VmRSS"));
            CrossLoading(game, frames, pointer, places.Next, places.Close);
        }
        won = Occurrences(log, Ends[0]);
        var peak = (int)Status(game, "VmHWM");
        using (var kill = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
            kill.WaitForExit();
        if (!game.WaitForExit(Patience))
            throw new InvalidOperationException("The game did not quit.");
        int[] noted = [1, 5, 10, 15, 20];
        var course = $"resident {string.Join(", ", noted.SkipLast(1).Select(level => sizes[level - 1]))} and {sizes[^1]} MB at the end "
            + "of levels 1, 5, 10, 15 and 20";
        return new(frames.All(), peak, course, won, Levels);
    }

    /// <summary>Clicks the two places in turn until the loading screen comes, then waits until it has gone.</summary>
    private static void CrossLoading(Process game, FrameFile frames, Pointer pointer, Vector2 first, Vector2 second)
    {
        var (before, turn) = (frames.Count, 0);
        Await(() =>
        {
            if (frames.LoadingSince(before))
                return true;
            pointer.Click(turn++ % 2 == 0 ? first : second);
            Thread.Sleep(TimeSpan.FromSeconds(BetweenTries));
            return frames.LoadingSince(before);
        }, game);
        Await(() => !frames.IsLoading, game);
    }

    private static void Await(Func<bool> condition, Process game)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Exit(game);
            if (watch.Elapsed > Patience)
                throw new InvalidOperationException("The game did not get on.");
            Thread.Sleep(20);
        }
    }

    private static void Exit(Process game)
    {
        if (game.HasExited)
            throw new InvalidOperationException($"The game ended with {game.ExitCode}.");
    }

    private static int Count(string log) => Ends.Sum(end => Occurrences(log, end));

    /// <summary>The log is far below the size at which it begins a new file.</summary>
    private static int Occurrences(string log, string text) => File.ReadAllText(log).Split(text).Length - 1;

    /// <summary>In megabytes.</summary>
    private static long Status(Process game, string field)
    {
        var line = File.ReadLines($"/proc/{game.Id}/status").First(line => line.StartsWith(field + ":", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) >> 10;
    }
}
