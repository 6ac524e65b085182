namespace Engine;

/// <summary>All that a host gives the game.</summary>
public sealed record HostOptions
{
    public required string DataFolder { get; init; }
    public string ContentFolder { get; init; } = Path.Join(AppContext.BaseDirectory, "content");

    /// <summary>Text files by path, which stand in for or beside those of the content folder.</summary>
    public IReadOnlyDictionary<string, string> ExtraContent { get; init; } = new Dictionary<string, string>();

    /// <summary>Values by <see cref="Setting.Name"/>.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public int Seed { get; init; } = 1;
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public string Language { get; init; } = "en";
    public string DeviceModel { get; init; } = "Headless";
    public (int Width, int Height) ScreenSize { get; init; } = (Screen.Width, Screen.Height);
    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>Called on any thread.</summary>
    public Action<LogEntry> Log { get; init; } = _ => { };

    /// <summary>A line that the player must read at once, outside the game. Called on any thread.</summary>
    public Action<string> Tell { get; init; } = _ => { };

    /// <summary>Given each voice as it begins.</summary>
    public Action<Voice> PlaySound { get; init; } = _ => { };
}
