using Desktop;

namespace Bench;

public static class Shown
{
    /// <summary>A window on the screen, as the game's own is: a hidden one is spared the copy of each frame to the display.</summary>
    public static Window Window()
    {
        var window = new Window();
        window.Show();
        return window;
    }
}
