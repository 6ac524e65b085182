namespace Game.Tests.Online;

/// <summary>A host with no scene, for the parts of the online services that need none.</summary>
internal class BareHost(Func<HostOptions, HostOptions>? adjust = null) : HeadlessHost(adjust?.Invoke(Plain) ?? Plain)
{
    private static HostOptions Plain => new() { DataFolder = "", Time = new ManualClock() };
}
