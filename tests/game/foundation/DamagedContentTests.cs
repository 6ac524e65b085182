/*
 * Starts the game on altered copies of its tables or of one level and checks how it refuses them.
 * The name of a case selects an edit, the resulting text goes in through ExtraContent under the
 * path of the file it stands for, and the start must throw a LaunchException whose message is one
 * line. The last test is the counterpart: unusual values that the game can still use are accepted.
 * The helpers change a parsed tree in place and return its text, so only the unchanged shipped
 * text is shared between cases.
 */
using System.Text.Json.Nodes;

namespace Game.Tests.Foundation;

/// <summary>Content that parses but that the game cannot run on stops it as it starts, in one line that names the file and the fault.</summary>
public sealed class DamagedContentTests
{
    private const string Tables = ResourcesMgr.gameExcelPath + ".json";
    private const string Level = EditorLevelMgr.LevelDataPath + "Level_03.json";

    private static readonly string Shipped = File.ReadAllText(Path.Join(AppContext.BaseDirectory, "content", Tables));

    /// <summary>
    /// The upper limit of 35791394 is the largest whole number that can be multiplied by 60 within
    /// an int: the product is 2147483640.
    /// </summary>
    [Theory]
    [InlineData("no tables", "itemPropsData has no row 1.")]
    [InlineData("a table removed", "gameDetailPropsData has no row 1.")]
    [InlineData("a row removed", "gameDetailPropsData has no row 2.")]
    [InlineData("every table empty", "itemPropsData has no row 1.")]
    [InlineData("a second key that empties a table", "cannonData has no row 1001.")]
    [InlineData("an energy interval of 0", "gameDetailPropsData row 2: number is 0, not a whole number from 1 to 35791394.")]
    [InlineData("an energy interval of half a minute", "gameDetailPropsData row 2: number is 0.5, not a whole number from 1 to")]
    [InlineData("a number column missing", "missing required properties including: 'number'. Path: $.gameDetailPropsData.allLst[0]")]
    [InlineData("an energy maximum of 1e40", "gameDetailPropsData row 1: number is Infinity, not a whole number from 1 to 2147483647.")]
    [InlineData("no quests", "activityExcelPropsData has no row of type 2.")]
    [InlineData("a guide row of a level without a file", "guideData row 7: its targetLevel has no level file.")]
    [InlineData("a level without a guide row", "guideData has no row 20.")]
    [InlineData("a level file cut short", "Level_03.json is damaged: bad JSON in line")]
    public void Is_refused_in_one_line_that_names_the_file_and_the_fault(string damage, string fault)
    {
        // Parsed anew for each case, since the edits below change the tree itself.
        var tables = JsonNode.Parse(Shipped)!.AsObject();
        // Indexes count from zero and the messages name row ids, so rows[6] is row 7 and
        // RemoveAt(19) takes out row 20. The second cannonData key is added as text because a
        // JsonObject cannot hold one name twice; the expected fault shows that the later, empty
        // table wins.
        var text = damage switch
        {
            "no tables" => "{}",
            "a table removed" => Without(tables, "gameDetailPropsData"),
            "a row removed" => Edit(tables, "gameDetailPropsData", rows => rows.RemoveAt(1)),
            "every table empty" => Emptied(tables),
            "a second key that empties a table" => Shipped.TrimEnd()[..^1] + """, "cannonData": { "allLst": [] } }""",
            "an energy interval of 0" => Edit(tables, "gameDetailPropsData", rows => rows[1]!["number"] = 0),
            "an energy interval of half a minute" => Edit(tables, "gameDetailPropsData", rows => rows[1]!["number"] = 0.5),
            "a number column missing" => Edit(tables, "gameDetailPropsData", rows => rows[0]!.AsObject().Remove("number")),
            "an energy maximum of 1e40" => Edit(tables, "gameDetailPropsData", rows => rows[0]!["number"] = 1e40),
            "no quests" => Edit(tables, "activityExcelPropsData", rows => rows.RemoveAll(row => (int)row!["type"]! == 2)),
            "a guide row of a level without a file" => Edit(tables, "guideData", rows => rows[6]!["targetLevel"] = 70),
            "a level without a guide row" => Edit(tables, "guideData", rows => rows.RemoveAt(19)),
            _ => Shipped,
        };
        // Cutting the text after 40 characters leaves JSON that breaks off in the middle. The
        // other cases get a whole level, so that only the tables can be at fault.
        var level = damage switch
        {
            "a level file cut short" => new TestLevel("R").ToString()[..40],
            _ => new TestLevel("R").ToString(),
        };

        var refusal = Assert.Throws<LaunchException>(() => TestGame.Start(options =>
            options with { ExtraContent = new Dictionary<string, string> { [Tables] = text, [Level] = level } }));

        // The prefix has to include the word "file": "a level without a guide row" also starts
        // with "a level", but its fault lies in the tables.
        var file = damage.StartsWith("a level file", StringComparison.Ordinal) ? Level : Tables;
        Assert.StartsWith($"The {(file == Level ? "level" : "configuration")} {Assets.FileOf(file)} is damaged: ", refusal.Message);
        // The message is passed along so that a failure shows the whole refusal and not just that
        // a fragment was missing.
        Assert.True(refusal.Message.Contains(fault, StringComparison.Ordinal), refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void The_shipped_content_and_a_hand_edited_table_that_keeps_what_the_game_needs_are_taken()
    {
        var tables = JsonNode.Parse(Shipped)!.AsObject();
        // A fraction is cut off, not refused, as long as a whole number in range remains: 1.9
        // becomes 1 here, while 0.5 would become 0 and is refused above. 1e9 is taken as a plain
        // whole number.
        var text = Edit(tables, "gameDetailPropsData", rows => (rows[1]!["number"], rows[0]!["number"]) = (1.9, 1e9));
        using var game = TestGame.Start(options => options with { ExtraContent = new Dictionary<string, string> { [Tables] = text } });
        game.OpenMenuWithoutTutorial();
        Assert.Equal((1, 1_000_000_000), (Manager.engryCDTime, Manager.engryMaxNum));
    }

    /// <summary>
    /// Hands the rows of one table to the edit and returns the text of all tables, the untouched
    /// ones included. The table must exist and keep its rows under allLst.
    /// </summary>
    private static string Edit(JsonObject tables, string table, Action<JsonArray> edit)
    {
        edit(tables[table]!["allLst"]!.AsArray());
        return tables.ToJsonString();
    }

    private static string Without(JsonObject tables, string table)
    {
        tables.Remove(table);
        return tables.ToJsonString();
    }

    /// <summary>
    /// Keeps every table and list but takes out the rows, unlike the "no tables" case, where the
    /// keys themselves are gone.
    /// </summary>
    private static string Emptied(JsonObject tables)
    {
        foreach (var list in tables.SelectMany(table => table.Value!.AsObject()))
            list.Value!.AsArray().Clear();
        return tables.ToJsonString();
    }
}
