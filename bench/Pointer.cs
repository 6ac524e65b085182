using System.Globalization;

namespace Bench;

/// <summary>The pointer and keys of the display, through xdotool, on the game's window.</summary>
public sealed class Pointer
{
    private readonly string window;
    private readonly Vector2 size;

    public Pointer()
    {
        window = Do("search --sync --onlyvisible --name ^Quorvane.Tower$").Split('\n')[0];
        var geometry = Do($"getwindowgeometry --shell {window}").Split('\n').Select(line => line.Split('='))
            .Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        size = new(geometry["WIDTH"], geometry["HEIGHT"]);
    }

    /// <summary>A click at a point of the 1080 × 1920 picture, from the bottom left, with no time between press and release.</summary>
    public void Click(Vector2 screenPoint) => Do($"{MoveTo(screenPoint)} click --delay 0 1");

    public void Press(string key) => Do($"windowfocus {window} key --delay 0 {key}");

    private string MoveTo(Vector2 screenPoint)
    {
        var fit = size / Screen.Size;
        var point = size / 2 + (screenPoint - Screen.Size / 2) * new Vector2(1, -1) * MathF.Min(fit.X, fit.Y);
        return $"mousemove --window {window} {(int)point.X} {(int)point.Y}";
    }

    private static string Do(string commands)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", commands.Split(' ')) { RedirectStandardOutput = true })!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0 ? output.Trim() : throw new InvalidOperationException($"xdotool {commands} failed.");
    }
}
