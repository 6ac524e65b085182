/*
 * Runs the real start script in a copied tree and checks when it builds and when it only starts
 * the program. The constructor copies the scripts, adds a few source files and puts a fake dotnet
 * in place, whose result is set through "fake/build-exit". Play runs the script once and turns the
 * fake's notes into words: "publish" for a build, "program" for a start. State stays in the tree
 * between calls, so the order of the steps within a test matters.
 */
namespace Desktop.Tests;

/// <summary><c>play.sh</c> in a small tree of its own, with a <c>dotnet</c> that only notes what it was asked to do.</summary>
public sealed class PlayScriptTests : IDisposable
{
    /// <summary>A publish that succeeds leaves a program where the runtime asked for would have it.</summary>
    private const string FakeDotnet = """
        #!/bin/sh
        here=$(dirname "$0")
        echo "$1" >> "$here/calls"
        [ "$1" = publish ] || exit 0
        [ "$(cat "$here/build-exit")" = 0 ] || exit 1
        while [ "$1" != --runtime ]; do shift; done
        mkdir -p "$here/../artifacts/publish/Desktop/release_$2"
        touch "$here/../artifacts/publish/Desktop/release_$2/QuorvaneTower.dll"
        """;

    /// <summary>
    /// Four folders up from the tests' output folder; if the output moves to another depth, the
    /// copying in the constructor fails.
    /// </summary>
    private static readonly string Repository = Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "..", "..", "..", ".."));
    private readonly TempFolder tree = new();

    public PlayScriptTests()
    {
        foreach (var file in new[] { "play.sh", "tools/packages.sh", "tools/program.sh" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(tree[file])!);
            File.Copy(Path.Join(Repository, file), tree[file]);
        }
        foreach (var file in new[] { "src/game/Cell.cs", "content/Data/level.json", "Directory.Build.props" })
            Write(file);
        Write("fake/dotnet", FakeDotnet);
        Write("fake/build-exit", "0");
        // Without the right to execute, the search along PATH would pass over the fake and could
        // reach a real dotnet. Windows does not support these modes, and the call would throw
        // there.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(tree["fake/dotnet"], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    public void Dispose() => tree.Dispose();

    [LinuxFact]
    public void It_builds_only_when_a_source_content_or_project_file_changed()
    {
        // Each row starts from what the rows before it left. A null change after a build shows
        // that the build was remembered; deleting and adding files must count as changes too.
        foreach (var (change, builds) in new (Action?, bool)[]
        {
            (null, true),
            (null, false),
            (() => Touch("src/game/Cell.cs"), true),
            (null, false),
            (() => File.Delete(tree["content/Data/level.json"]), true),
            (() => Touch("Directory.Build.props"), true),
            (() => Write("src/game/Road.cs"), true),
            (null, false),
        })
        {
            change?.Invoke();
            Assert.Equal((0, builds ? "publish program" : "program"), Play());
        }
    }

    [LinuxFact]
    public void A_build_that_fails_starts_nothing_and_the_next_start_builds_again()
    {
        Play();
        Touch("src/game/Cell.cs");
        Write("fake/build-exit", "1");
        Assert.Equal((1, "publish"), Play());
        // No file is touched after the failure, so the script must not have taken the failed build
        // for a finished one.
        Write("fake/build-exit", "0");
        Assert.Equal((0, "publish program"), Play());
    }

    /// <summary>The exit code, and what dotnet was asked to do.</summary>
    private (int Code, string Calls) Play()
    {
        // Starts the notes afresh, so that only this run counts. If the script then calls no
        // dotnet at all, reading them below throws.
        File.Delete(tree["fake/calls"]);
        // The fake's folder comes first in PATH, so it is found before an installed dotnet.
        using var script = new Child($"PATH={tree["fake"]}:{Environment.GetEnvironmentVariable("PATH")}", tree["play.sh"], "--help");
        var (code, _) = script.AwaitExit();
        var calls = File.ReadAllLines(tree["fake/calls"]).Select(call => call.EndsWith(".dll", StringComparison.Ordinal) ? "program" : call);
        return (code, string.Join(' ', calls));
    }

    /// <summary>The file system's own clock may be coarser, and lag behind this one.</summary>
    private void Touch(string file) => File.SetLastWriteTimeUtc(tree[file], DateTime.UtcNow);

    private void Write(string file, string text = "")
    {
        Directory.CreateDirectory(Path.GetDirectoryName(tree[file])!);
        File.WriteAllText(tree[file], text);
    }
}
