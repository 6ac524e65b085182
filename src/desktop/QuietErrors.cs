using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Shuts standard error for a while. Linux's display and sound libraries complain there of each thing that they try.</summary>
internal readonly partial struct QuietErrors(int saved) : IDisposable
{
    private const int StandardError = 2;

    public static QuietErrors Begin()
    {
        if (!OperatingSystem.IsLinux())
            return new(-1);
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        var saved = Duplicate(StandardError);
        if (saved >= 0)
            _ = Replace((int)nowhere.DangerousGetHandle(), StandardError);
        return new(saved);
    }

    public void Dispose()
    {
        if (saved < 0)
            return;
        // If either fails, there is nothing better to do than to go on.
        _ = Replace(saved, StandardError);
        _ = Close(saved);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Replace(int descriptor, int replaced);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
