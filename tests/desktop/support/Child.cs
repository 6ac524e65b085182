using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>A process that sees none of the developer's displays and settings, and does not outlive its test.</summary>
internal sealed class Child : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="command">Variables as NAME=value, then the program and its arguments.</param>
    public Child(params IEnumerable<string> command)
    {
        // A test run in the background ignores SIGINT, and would hand that on.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", .. command]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        foreach (var name in start.Environment.Keys.Where(IsPersonal).ToList())
            start.Environment.Remove(name);
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;
    public bool HasExited => process.HasExited;

    /// <summary>Runs a command that must succeed, and answers what it printed.</summary>
    public static string Run(params IEnumerable<string> command)
    {
        using var child = new Child(command);
        var (code, output) = child.AwaitExit();
        Assert.True(code == 0, $"{string.Join(' ', command)} failed: {output}");
        return output.Trim();
    }

    public string AwaitLine() => process.StandardOutput.ReadLineAsync().WaitAsync(RealGame.Patience).Result
        ?? throw new InvalidOperationException("It ended without a word: " + errors.Result);

    /// <summary>The output is all that a terminal would show.</summary>
    public (int Code, string Output) AwaitExit()
    {
        var output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(RealGame.Patience), "It does not end.");
        return (process.ExitCode, output.Result + errors.Result);
    }

    public void Signal(string name) => Run("sh", "-c", $"kill -{name} {Id}");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static bool IsPersonal(string variable) =>
        variable is "DISPLAY" or "WAYLAND_DISPLAY" or "XDG_RUNTIME_DIR" or "SESSION_MANAGER"
        || variable.StartsWith("QUORVANE_", StringComparison.Ordinal);
}
