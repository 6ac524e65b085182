namespace Desktop.Tests;

/// <summary>What the real program says when it cannot, or need not, start.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public void Help_lists_the_settings() =>
        Assert.All(["--data-dir", "--log-level", "--server"], name => Assert.Contains(name, Child.Run([.. RealGame.Command, "--help"])));

    [LinuxTheory]
    [InlineData("no display")]
    [InlineData("--colour", "--colour", "red")]
    public void Without_a_display_or_with_a_bad_option_it_says_one_line(string reason, params string[] options) =>
        AssertRefuses(reason, [], options);

    [LinuxFact]
    public void An_unknown_level_gets_one_line()
    {
        using var display = new Display();
        AssertRefuses("999", [display.Variable], "--scene", Scenes.Editor, "--level", "999");
    }

    [LinuxFact]
    public void A_display_without_OpenGL_gets_one_line()
    {
        using var display = new Display("-extension", "GLX");
        AssertRefuses("needs OpenGL", [display.Variable, "SDL_EGL_LIBRARY=missing"]);
    }

    private void AssertRefuses(string reason, string[] variables, params string[] options)
    {
        using var game = new Child([.. variables, .. RealGame.Command, "--data-dir", data.Path, .. options]);
        var (code, output) = game.AwaitExit();
        Assert.Contains(reason, Assert.Single(output.TrimEnd().Split('\n')));
        Assert.Equal(1, code);
    }
}
