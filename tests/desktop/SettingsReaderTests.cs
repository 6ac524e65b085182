/*
 * Checks how SettingsReader merges the command line, the QUORVANE_ variables and "settings.json",
 * and how it rejects bad input. Read turns short texts into those three sources, writing the file
 * into a temporary data folder and pointing the reader there by a variable. Values come back as
 * strings, whatever type the file gave them.
 */
namespace Desktop.Tests;

public sealed class SettingsReaderTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void The_command_line_overrides_the_variables_and_they_override_the_file()
    {
        // The level is set in all three places and the server in two, while "test-panel" is only
        // in the file, so each rank shows. Both "--name=value" and "--name value" are used, and
        // PATH must be ignored as foreign.
        var settings = Read("--level=3 --log-level debug", "QUORVANE_LEVEL=2 QUORVANE_SERVER=http://variable PATH=/bin",
            """{ "level": 1, "server": "http://file", "test-panel": true }""");

        Assert.Equal(("3", "debug", "http://variable"), (settings["level"], settings["log-level"], settings["server"]));
        Assert.True(bool.Parse(settings["test-panel"]));
    }

    [Fact]
    public void A_data_folder_that_is_not_there_yet_is_made()
    {
        // The option must win over the data folder that Read sets by variable.
        Assert.Equal(data["a/b"], Read($"--data-dir {data["a/b"]}")["data-dir"]);
        Assert.True(Directory.Exists(data["a/b"]));
    }

    /// <summary>
    /// In "--server --level 2" the next option must not be taken for the server's value. The
    /// "--des-key" row is the one that gives the check for "secret" its force.
    /// </summary>
    [Theory]
    [InlineData("--colour red", "", "{}", "--colour")]
    [InlineData("stray", "", "{}", "stray")]
    [InlineData("--log-level loud", "", "{}", "--log-level expects")]
    [InlineData("--server --level 2", "", "{}", "--server expects")]
    [InlineData("--des-key secret", "", "{}", "--des-key expects")]
    [InlineData("", "QUORVANE_COLOUR=red", "{}", "QUORVANE_COLOUR")]
    [InlineData("", "QUORVANE_TEST_PANEL=maybe", "{}", "QUORVANE_TEST_PANEL expects")]
    [InlineData("", "", """{ "colour": "red" }""", "\"colour\" in")]
    [InlineData("", "", """{ "level": [1] }""", "settings.json expects")]
    [InlineData("", "", "{ broken", "settings.json")]
    [InlineData("", "", "[]", "settings.json")]
    public void An_unknown_or_malformed_setting_is_named_but_its_value_is_not(string args, string variables, string file, string named)
    {
        var message = Assert.Throws<LaunchException>(() => Read(args, variables, file)).Message;
        Assert.Contains(named, message);
        Assert.DoesNotContain("secret", message);
    }

    private Dictionary<string, string> Read(string args, string variables = "", string file = "{}")
    {
        File.WriteAllText(data["settings.json"], file);
        // Only the text between the first and second "=" is kept, so a test value cannot contain
        // one, and a repeated name throws.
        var environment = Words(variables).Select(variable => variable.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        environment["QUORVANE_DATA_DIR"] = data.Path;
        return SettingsReader.Read(Words(args), environment);
    }

    /// <summary>
    /// Dropping empty entries turns an empty text into no arguments, not into one empty argument.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
