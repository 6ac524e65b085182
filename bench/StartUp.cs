using Desktop;

namespace Bench;

/// <summary>Starts the real program on an empty data folder, and waits for its log to report the first frame.</summary>
public static class StartUp
{
    public static string Measure() => $"{Enumerable.Range(0, 5).Select(_ => Once()).Order().ElementAt(2):0.00} s (median of 5)";

    private static double Once()
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-").FullName;
        var log = Path.Join(folder, "game.log");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(Window).Assembly.Location, "--data-dir", folder, "--log-level", "debug"]);
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(DesktopGame.FirstFrameLine))
        {
            if (game.WaitForExit(5))
                throw new InvalidOperationException("The game did not start.");
        }
        var seconds = watch.Elapsed.TotalSeconds;
        game.Kill();
        game.WaitForExit();
        Directory.Delete(folder, recursive: true);
        return seconds;
    }
}
