namespace Desktop.Tests;

internal sealed partial class RealGame
{
    private const int DragSteps = 4;

    private string window = "";

    public Vector2 WindowSize { get; private set; }

    /// <summary>A click has no time between its press and its release.</summary>
    public void Make(Gesture gesture)
    {
        var way = Enumerable.Range(1, DragSteps).Select(step => MoveTo(Vector2.Lerp(gesture.From, gesture.To, (float)step / DragSteps)));
        var action = gesture.From == gesture.To ? "click --delay 0 1" : $"mousedown 1 {string.Join(" sleep 0.05 ", way)} mouseup 1";
        display.Do($"{MoveTo(gesture.From)} {action}");
    }

    /// <summary>
    /// Clicks there as quickly as the display takes them, and returns once the display has delivered them all. It puts a click
    /// wherever the pointer is when it delivers it, and a jump of the pointer goes ahead of the clicks still waiting, so the next
    /// gesture would carry the last clicks of the storm along to its own place. A nudge waits in line behind them.
    /// </summary>
    public void Storm(Gesture at, int clicks) =>
        display.Do($"{MoveTo(at.From)} click --repeat {clicks} --delay 0 1 mousemove_relative --sync 1 0");

    /// <summary>
    /// Presses a key so many times. The game counts every press in a frame, but presses with no time between them reach it as
    /// one key held down.
    /// </summary>
    public void Press(string key, int times) => display.Do($"windowactivate --sync {window} key --repeat {times} --delay 10 {key}");

    public void Resize(int width, int height)
    {
        display.Do($"windowmove {window} 0 0 windowsize --sync {window} {width} {height}");
        WindowSize = new(width, height);
    }

    public void Minimise() => display.Do($"windowminimize --sync {window}");

    public void Restore() => display.Do($"windowactivate --sync {window}");

    /// <summary>Asks the window manager, as the button in the title bar does.</summary>
    public void Close() => display.Do($"windowactivate --sync {window} key alt+F4");

    private void FindWindow()
    {
        window = display.Do("search --sync --onlyvisible --name ^Quorvane.Tower$");
        var geometry = display.Do($"getwindowgeometry --shell {window}").Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        WindowSize = new(geometry["WIDTH"], geometry["HEIGHT"]);
    }

    private string MoveTo(Vector2 screenPoint)
    {
        var fit = WindowSize / Screen.Size;
        var point = WindowSize / 2 + (screenPoint - Screen.Size / 2) * new Vector2(1, -1) * MathF.Min(fit.X, fit.Y);
        return $"mousemove --window {window} {(int)point.X} {(int)point.Y}";
    }
}
