namespace Desktop.Tests;

/// <summary>A fact that needs Xvfb, xdotool or signals.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
