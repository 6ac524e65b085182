/*
 * Starts the real program in conditions that it must refuse, and checks that it ends with code 1
 * after a single line naming the reason. Most tests go through Refusal, which runs the command on
 * a temporary data folder and hands back that line; AssertRefuses adds the usual command and looks
 * for a reason in it. Tests of damaged content run a ProgramCopy with one asset replaced, so the
 * shipped content stays untouched. A Display is supplied wherever the fault under test should be
 * the only one.
 */
using System.Text.RegularExpressions;

namespace Desktop.Tests;

/// <summary>What the real program says when it cannot, or need not, start.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public void Help_lists_the_settings() =>
        Assert.All(["--data-dir", "--log-level", "--server"], name => Assert.Contains(name, Child.Run([.. RealGame.Command, "--help"])));

    /// <summary>
    /// The first case passes no options and no display variable, so the missing display is the
    /// fault; the second must be refused for its option although there is no display either.
    /// </summary>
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
        // GLX is switched off in the display server and the EGL library is given a name that
        // cannot be loaded, which closes both ways to OpenGL.
        using var display = new Display("-extension", "GLX");
        AssertRefuses("needs OpenGL", [display.Variable, "SDL_EGL_LIBRARY=missing"]);
    }

    [Fact]
    public void The_game_ships_without_the_workbook_reader_that_only_the_importer_needs()
    {
        var shipped = File.ReadAllText(Path.Join(AppContext.BaseDirectory, "QuorvaneTower.deps.json"));
        // Finding the game's own assembly first shows that this is a real dependency list, so the
        // absence below means something.
        Assert.Contains("Quorvane.Game", shipped, StringComparison.Ordinal);
        Assert.DoesNotContain("ExcelDataReader", shipped, StringComparison.Ordinal);
    }

    [LinuxTheory]
    [InlineData("cut short", "$.")]
    [InlineData("malformed", "$.itemPropsData.allLst")]
    [InlineData("a cell of the wrong type", "$.monsterPropsData.allLst[0].hp")]
    [InlineData("a text that is null", "$.itemPropsData.allLst[0].nameEng")]
    public void A_damaged_configuration_gets_one_line_that_names_the_file_and_the_fault(string damage, string fault)
    {
        const string asset = ResourcesMgr.gameExcelPath + ".json";
        var whole = File.ReadAllText(Path.Join(AppContext.BaseDirectory, "content", asset));
        // The replacements change just the first match, so the fault sits at a known path, such as
        // row 0 of the monsters for "hp". A text cut in half can break anywhere, hence the bare
        // "$." expected for it.
        using var program = new ProgramCopy(asset, damage switch
        {
            "cut short" => whole[..(whole.Length / 2)],
            "malformed" => new Regex(@"\[").Replace(whole, "[,", 1),
            "a cell of the wrong type" => new Regex(@"""hp"":\d+").Replace(whole, @"""hp"":""many""", 1),
            _ => new Regex(@"""nameEng"":""[^""]*""").Replace(whole, @"""nameEng"":null", 1),
        });
        using var display = new Display();
        var line = Refusal([display.Variable, .. program.Command]);
        Assert.Contains($"{program.ContentFile(asset)} is damaged", line);
        Assert.Contains("Path: " + fault, line);
        // " at " would betray a stack trace. The log may not exist yet when the program gives up,
        // which counts as having none.
        Assert.DoesNotContain(" at ", File.Exists(data["game.log"]) ? File.ReadAllText(data["game.log"]) : "");
    }

    [LinuxFact]
    public void A_configuration_without_a_row_that_the_game_looks_up_or_that_cannot_be_read_gets_one_line()
    {
        const string asset = ResourcesMgr.gameExcelPath + ".json";
        var whole = File.ReadAllText(Path.Join(AppContext.BaseDirectory, "content", asset));
        // The pattern takes the row's whole line with its line break, so the rest still parses and
        // the refusal is about the missing row 2.
        using var withoutRow = new ProgramCopy(asset, new Regex(@"\{""id"":2,""nameEng"":""engry_CDTime""[^\n]*\n").Replace(whole, "", 1));
        using var unreadable = new ProgramCopy(asset, "");
        // Even root cannot read this one.
        File.Delete(unreadable.ContentFile(asset));
        // Reading would begin at address 0 of the process's own memory, where nothing is mapped,
        // so it fails whatever the user's rights are.
        File.CreateSymbolicLink(unreadable.ContentFile(asset), "/proc/self/mem");
        using var display = new Display();

        Assert.EndsWith("is damaged: gameDetailPropsData has no row 2.", Refusal([display.Variable, .. withoutRow.Command]));
        Assert.Contains($"{unreadable.ContentFile(asset)} cannot be read: ", Refusal([display.Variable, .. unreadable.Command]));
    }

    [LinuxFact]
    public void A_damaged_file_of_clips_gets_one_line_rather_than_a_blank_menu()
    {
        const string clips = "Animations/menu.json";
        using var program = new ProgramCopy(clips, File.ReadAllText(Path.Join(AppContext.BaseDirectory, "content", clips))[..100]);
        using var display = new Display();
        var line = Refusal([display.Variable, .. program.Command]);
        Assert.Contains($"The animation {program.ContentFile(clips)} is damaged: ", line);
        // The path may appear once only, so an inner error that names the file again would fail
        // here. It is escaped because its dots would otherwise match any character.
        Assert.Single(Regex.Matches(line, Regex.Escape(program.ContentFile(clips))));
    }

    /// <summary>
    /// Variables go ahead of the program's own command, and the options end up behind the data
    /// folder that Refusal adds.
    /// </summary>
    private void AssertRefuses(string reason, string[] variables, params string[] options) =>
        Assert.Contains(reason, Refusal([.. variables, .. RealGame.Command], options));

    /// <summary>The one line that the program says as it ends with code 1.</summary>
    private string Refusal(string[] command, params string[] options)
    {
        using var game = new Child([.. command, "--data-dir", data.Path, .. options]);
        var (code, output) = game.AwaitExit();
        Assert.Equal(1, code);
        // Trimming drops the last line break, which would otherwise split off an empty second
        // line; Single then fails on none or several lines.
        return Assert.Single(output.TrimEnd().Split('\n'));
    }
}
