namespace Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    private static string? id;

    /// <summary>Random, made once, and kept in a file of its own so that clearing the key-value store does not change it.</summary>
    public static string Id => id ??= ReadOrMakeId();

    public static string Model => App.Options.DeviceModel;

    /// <summary>In pixels.</summary>
    public static (int Width, int Height) ScreenSize => App.Options.ScreenSize;

    /// <summary>A language tag such as "en" or "zh-CN".</summary>
    public static string Language => App.Options.Language;

    public static bool IsOnline => App.Options.IsOnline();

    internal static void Reset() => id = null;

    private static string ReadOrMakeId()
    {
        var path = Path.Join(App.DataFolder, "device-id");
        // One that cannot be read is kept aside: it may yet be put back, and with it the device that the server knows.
        if (SafeFile.Read(path, text => Guid.TryParse(text, out var stored) ? stored.ToString("N") : null, out var mayWrite) is { } kept)
            return kept;
        var made = Guid.NewGuid().ToString("N");
        if (mayWrite)
            SafeFile.Write(path, made);
        return made;
    }
}
