/*
 * Turns level text into the model and checks both what is read and how faults are reported.
 * LevelFile.Parse is called directly for grids, waves and faults inside the text, while faults in
 * a file's name or JSON are tried by starting the whole game with extra content. There a bad file
 * stops the start with a LaunchException that names it, but a piece off the board is only logged
 * and left out.
 */
namespace Game.Tests;

public sealed class LevelFileTests
{
    [Fact]
    public void Grids_and_waves_load_into_the_model()
    {
        // The road is followed from the one arrow that no other arrow points at, here "^" at the
        // right end of the third line, up and around to E. Positions are cell centres: the last
        // board line lies at 0.5 and the last field line at 9.5, so the field sits above the
        // board.
        var level = LevelFile.Parse(new TestLevel("Rc . l2\n? G", """
            v  < <  .
            v  G_ ^ <
            >  v o  ^
            .  E .  .
            """, """{ "monsters": "4x2 1x1", "gap": [1, 2], "hp": 1.5, "boss": true }""", Lives: 2).ToString());

        Assert.Equal("3.5:10.5=10002 3.5:11.5=10003 2.5:11.5=10006 2.5:12.5=10003 1.5:12.5=10001 0.5:12.5=10004 0.5:11.5=10002 " +
            "0.5:10.5=10006 1.5:10.5=10003 1.5:9.5=2001", List(level.roadPathLst, road => (int)road.itemRoadType));
        Assert.Equal("1.5:11.5=1003 2.5:10.5=5", List(level.itemRoad, road => (int)road.itemRoadType));
        Assert.Equal("1.5:11.5=102", List(level.itemPanels, rail => (int)rail.itemPanelType));
        Assert.Equal("0.5:1.5=31 2.5:1.5=22 0.5:0.5=1001 1.5:0.5=1", List(level.itemPiece, piece => (int)piece.itemPieceType));
        var wave = Assert.Single(level.waveList);
        // "4x2 1x1" unrolls to monster 4 twice and then monster 1 once.
        Assert.Equal([4, 4, 1], wave.getMonsterList());
        Assert.Equal(2, level.maxAttackers);
        // The wave text gives no defence, so its ratio falls back to 1.
        Assert.Equal((1f, 2f, 1.5f, 1f), (wave.minSpawnDelay, wave.maxSpawnDelay, wave.monsterHpRatio, wave.monsterDefenseRatio));
        Assert.Equal(LevelEditorData.WaveType.Boss, wave.waveType);
    }

    /// <summary>
    /// Places in messages are column:row, counted from the bottom left with the field's last line
    /// as row 9; "&gt; &gt; . E" thus breaks off at 1:9. Waves are counted from 1.
    /// </summary>
    [Theory]
    [InlineData("R Q", null, null, "\"Q\" at 1:0")]
    [InlineData("", "> > . E", null, "does not go on after \">\" at 1:9")]
    [InlineData("", "> E <", null, "several starts")]
    [InlineData("", "> > v\n. ^ <", null, "does not go on")]
    [InlineData("", "> E . E", null, "not on the road")]
    [InlineData("", "> E R R", null, "several cannons")]
    [InlineData("", "> > > > > > > > E", null, "outside")]
    [InlineData("", null, """{ "monsters": "1*4" }""", "wave 1: \"1*4\"")]
    [InlineData("", null, """{ "monsters": "1x4", "gap": [3, 1] }""", "gap")]
    [InlineData("", null, """{ "monsters": "1x4", "sped": 1 }""", "sped")]
    [InlineData("", null, """{ "monsters": null }""", "monsters")]
    [InlineData("", null, "", "needs waves")]
    public void A_fault_is_named(string board, string? field, string? waves, string fault) =>
        Assert.Contains(fault,
            Assert.Throws<FormatException>(() => LevelFile.Parse(new TestLevel(board, field, waves).ToString())).Message);

    /// <summary>
    /// A number too long for an int counts as no number at all. The digits of L0_v3 join to 03,
    /// which clashes with Level_03, and the message names both.
    /// </summary>
    [Theory]
    [InlineData("Level_03", "{ \"board\": [", "Level_03.json is damaged: bad JSON")]
    [InlineData("Bonus", null, "Bonus.json is damaged: its name holds no level number")]
    [InlineData("Level_99999999999", null, "Level_99999999999.json is damaged: its name holds no level number")]
    [InlineData("L0_v3", null, "Level_03.json is damaged: L0_v3 is level 3 already")]
    public void A_bad_file_stops_the_game_as_it_starts_in_one_line_that_names_it(string name, string? text, string fault)
    {
        // Without a text of its own the case gets a valid level, so the name is the only thing
        // wrong.
        var file = new Dictionary<string, string> { [$"Data/LevelData/{name}.json"] = text ?? new TestLevel("R").ToString() };
        var refusal = Assert.Throws<LaunchException>(() => TestGame.Start(options => options with { ExtraContent = file }));
        Assert.Contains(fault, refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_is_numbered_by_the_digits_of_its_name_and_a_piece_off_the_board_is_reported_and_left_out()
    {
        // The game's own table is read, given guide rows for levels 902 and 903, and handed back
        // under its usual path beside the two new level files.
        var tables = GameExcelCfg.FromJson(File.ReadAllText(Path.Join(AppContext.BaseDirectory, "content", ResourcesMgr.gameExcelPath + ".json")));
        tables.guideData.allLst.AddRange([new() { curLevel = 902, targetLevel = 902 }, new() { curLevel = 903, targetLevel = 903 }]);
        var files = new Dictionary<string, string>
        {
            [ResourcesMgr.gameExcelPath + ".json"] = tables.ToJson(),
            ["Data/LevelData/L9_v02.json"] = new TestLevel("R").ToString(),
            ["Data/LevelData/Level_903.json"] = new TestLevel("R . . . . . . . B").ToString(),
        };
        using var game = TestGame.Start(options => options with { ExtraContent = files });

        var levels = EditorLevelMgr.getInst();
        // The digits 9 and 02 are joined, not added, to make 902.
        Assert.Equal("L9_v02", levels.getLevelData(902)!.name);
        Assert.Single(levels.getLevelData(903)!.itemPiece);
        // The ninth word lands in column 8, one past the last column, so only R is kept and the
        // log names 8:0.
        Assert.Equal(1, game.Logged("Level_903.json", "8:0"));
    }

    /// <summary>
    /// Formats with the invariant culture, since a decimal comma on some machines would break the
    /// expected strings.
    /// </summary>
    private static string List<T>(IEnumerable<T> elements, Func<T, int> kind) where T : ItemSaveBase =>
        string.Join(' ', elements.Select(e => FormattableString.Invariant($"{e.position.X}:{e.position.Z}={kind(e)}")));
}
