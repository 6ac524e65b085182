namespace Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    /// <summary>Raised whenever a host starts. Static state resets itself here: <c>static Pool() => App.Starting += Clear;</c></summary>
    public static event Action? Starting;

    /// <summary>The player's private folder.</summary>
    public static string DataFolder => Options.DataFolder;

    /// <summary>The wall clock.</summary>
    public static TimeProvider Time => Options.Time;

    public static int TargetFrameRate { get; set; } = 60;
    public static bool IsQuitting { get; private set; }

    internal static HostOptions Options { get; private set; } = new() { DataFolder = "" };

    /// <summary>Asks the host to end after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    internal static void Start(HostOptions options)
    {
        (Options, IsQuitting, TargetFrameRate) = (options, false, 60);
        Starting?.Invoke();
    }
}
