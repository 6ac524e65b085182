namespace Game.Testing;

/// <summary>Gives a host its settings.</summary>
public static class HostSettings
{
    /// <summary>These settings, in place of any that the options had.</summary>
    public static HostOptions WithSettings(this HostOptions options, params (string Name, string Value)[] settings) =>
        options with { Settings = settings.ToDictionary() };
}
