using Desktop;

namespace Bench;

/// <summary>
/// Plays all levels in one game, drawing two frames of every second, in a process that does nothing else, so that its peak
/// resident set is the game's.
/// </summary>
public static class Memory
{
    public const string Argument = "memory";

    /// <summary>Starts that process, and reads what it says.</summary>
    public static (int Peak, string Course) Measure()
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(Memory).Assembly.Location, Argument])
        {
            RedirectStandardOutput = true,
        })!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0 || lines.Length < 2)
            throw new InvalidOperationException("The memory run failed.");
        return (int.Parse(lines[^2]), lines[^1]);
    }

    /// <summary>In the process of its own: prints the peak and then the course, each on a line.</summary>
    public static void Run()
    {
        using var window = Shown.Window();
        using var game = TestGame.Start();
        Assets.WarmUp();
        NativeHeap.TrimBetweenScenes();
        game.OpenMenuWithoutTutorial();
        game.Stepped = () =>
        {
            if (Clock.Frame % 30 == 0)
                window.Present(game.Draw);
        };
        List<long> sizes = [];
        foreach (var level in TestGame.ShippedLevels)
        {
            game.LoadLevel(level);
            var button = new SkilledPlayer(game).PlayOut().IsWon ? "winPopups/bg/nextButton" : "GameOverPopups/bg/CloseBtn";
            game.RunUntil(() => Scene.Find(button) is not null, what: $"{button} in level {level}");
            game.Run(1);
            game.Click(button);
            game.RunUntil(() => Scene.Find("startPanel") is not null);
            game.Run(1);
            foreach (var popup in UIMgr.getInst().PopoutLayer.Children)
                popup.Destroy();
            sizes.Add(Environment.WorkingSet >> 20);
        }
        Console.WriteLine(PeakMegabytes());
        var noted = new[] { 0, 4, 9, 14, sizes.Count - 1 }.Where(index => index < sizes.Count).Distinct().ToList();
        Console.WriteLine($"resident {Listed(noted.Select(index => sizes[index]))} MB after levels "
            + Listed(noted.Select(index => TestGame.ShippedLevels[index])));

        static string Listed<T>(IEnumerable<T> numbers) => string.Join(", ", numbers.SkipLast(1)) + " and " + numbers.Last();
    }

    private static int PeakMegabytes()
    {
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return int.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) >> 10;
    }
}
