/*
 * Merges three sources of settings into one dictionary, where a later entry overwrites an earlier
 * one. Read takes the environment and the command line first, as they alone choose the data
 * folder, and only then looks for the file in it. What the three sources name passes through
 * Checked, which throws at the first setting that it refuses. The result holds data-dir and
 * log-level in any case, and other settings only if they were given.
 */
using System.Collections;
using System.Text.Json;
using Game;

namespace Desktop;

/// <summary>Gathers the settings: "settings.json" in the data folder, then QUORVANE_* variables, then the command line.</summary>
public static class SettingsReader
{
    private const string Prefix = "QUORVANE_";

    /// <summary>
    /// DoNotVerify has the path answered even if the folder does not exist yet; FromFile creates
    /// it. An empty value is refused because Path.GetFullPath throws on one.
    /// </summary>
    public static readonly Setting DataDir = new("data-dir", "folder", "Where the save, the log and settings.json live.",
        Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "QuorvaneTower"), Accepts: value => value.Length > 0);

    /// <summary>
    /// Only names pass, in any case, so a number is refused here although Enum.Parse in
    /// DesktopGame.Run would take it.
    /// </summary>
    public static readonly Setting LogLevel = new("log-level", "debug|info|warning|error", "The least that game.log records.", "info",
        Accepts: value => Enum.GetNames<LogLevel>().Contains(value, StringComparer.OrdinalIgnoreCase));

    private static IEnumerable<Setting> All => [DataDir, LogLevel, FrameLog.File, .. LaunchOptions.All];

    public static string Help() => $"""
        Usage: QuorvaneTower [--name value ...]

        {string.Join('\n', All.Select(Describe))}

        A setting may also be a variable ({Prefix}LOG_LEVEL) or a key ("log-level") of settings.json in the data folder.
        The command line overrides the variables, and they override the file.

        """;

    /// <summary>Also makes the data folder.</summary>
    /// <exception cref="LaunchException">A setting is unknown or malformed, or the folder cannot be used.</exception>
    public static Dictionary<string, string> Read(string[] args, IDictionary environment)
    {
        List<(string Name, string Value)> given = [.. FromEnvironment(environment), .. FromCommandLine(args)];
        // Without a match FindLast answers a default tuple, whose Value is null, and the default
        // folder is used. The last match wins, so the command line beats the variable.
        var folder = Path.GetFullPath(given.FindLast(setting => setting.Name == DataDir.Name).Value ?? DataDir.Default);
        var values = new Dictionary<string, string> { [LogLevel.Name] = LogLevel.Default };
        foreach (var (name, value) in FromFile(folder).Concat(given))
            values[name] = value;
        // Comes after the loop, so that a data-dir inside the file cannot displace the folder that
        // the file was read from.
        values[DataDir.Name] = folder;
        return values;
    }

    private static string Describe(Setting setting) =>
        $"  --{setting.Name} <{setting.Expects}>\n        {setting.Help}{(setting.Default == "" ? "" : $" Default: {setting.Default}")}";

    private static IEnumerable<(string, string)> FromCommandLine(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            // Splits at the first "=" only: "--name=a=b" gives the value "a=b".
            var parts = args[i].Split('=', 2);
            var name = parts[0].StartsWith("--", StringComparison.Ordinal) ? parts[0][2..] : "";
            // A value that itself starts with "--" has to be written with "=", or it is taken for
            // the next setting.
            var hasValue = i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal);
            yield return Checked(name, parts.Length == 2 ? parts[1] : hasValue ? args[++i] : null, parts[0]);
        }
    }

    /// <summary>
    /// QUORVANE_LOG_LEVEL becomes "log-level". A variable with the prefix but an unknown name stops
    /// the launch.
    /// </summary>
    private static IEnumerable<(string, string)> FromEnvironment(IDictionary environment) =>
        from variable in environment.Keys.OfType<string>()
        where variable.StartsWith(Prefix, StringComparison.Ordinal)
        select Checked(variable[Prefix.Length..].Replace('_', '-').ToLowerInvariant(), (string?)environment[variable], variable);

    private static List<(string, string)> FromFile(string folder)
    {
        var file = Path.Join(folder, "settings.json");
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(file))
                return [];
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            // The list is filled while the document is still open and inside the try, so a root
            // that is not an object is reported too. Numbers and booleans become text here.
            return [.. json.RootElement.EnumerateObject().Select(key => Checked(key.Name, $"{key.Value}", $"\"{key.Name}\" in {file}"))];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot use {(File.Exists(file) ? file : folder)}: {error.Message}");
        }
    }

    /// <summary>A refused value is not repeated in the message, because it may be a key.</summary>
    private static (string, string) Checked(string name, string? value, string where)
    {
        var setting = All.FirstOrDefault(s => s.Name == name) ?? throw new LaunchException($"Unknown setting {where}. --help lists them.");
        // A setting without Accepts yields null, which is not false, so any value but a missing
        // one passes.
        return value is not null && setting.Accepts?.Invoke(value) != false
            ? (name, value)
            : throw new LaunchException($"{where} expects {setting.Expects}.");
    }
}
