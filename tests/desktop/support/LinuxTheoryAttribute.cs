namespace Desktop.Tests;

/// <summary>A theory that needs Xvfb, xdotool or signals.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
