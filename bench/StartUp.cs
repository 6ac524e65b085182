using Desktop;

namespace Bench;

/// <summary>Starts the real program on an empty data folder, and waits for its log to report the first frame.</summary>
public static class StartUp
{
    private const int Later = 5;

    /// <summary>The first start after the build, and the median of the starts after it.</summary>
    public static (double First, double Later) Measure(string program)
    {
        var first = Once("dotnet", program);
        return (first, Median(Later, () => Once("dotnet", program)));
    }

    /// <summary>The medians of <c>play.sh</c> and of the program started directly, taken in turn.</summary>
    public static (double Script, double Direct) Script(string program)
    {
        var script = Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "..", "..", "..", "..", "play.sh"));
        List<double> scripted = [], direct = [];
        for (var i = 0; i < Later; i++)
        {
            scripted.Add(Once(script));
            direct.Add(Once("dotnet", program));
        }
        return (Median(scripted), Median(direct));
    }

    private static double Median(int count, Func<double> measure) => Median([.. Enumerable.Range(0, count).Select(_ => measure())]);

    private static double Median(List<double> figures) => figures.Order().ElementAt(figures.Count / 2);

    private static double Once(string program, params string[] arguments)
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-").FullName;
        var log = Path.Join(folder, "game.log");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(program, [.. arguments, "--data-dir", folder, "--log-level", "debug"]);
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(DesktopGame.FirstFrameLine))
        {
            if (game.WaitForExit(5))
                throw new InvalidOperationException($"{program} did not start.");
        }
        var seconds = watch.Elapsed.TotalSeconds;
        game.Kill();
        game.WaitForExit();
        Directory.Delete(folder, recursive: true);
        return seconds;
    }
}
