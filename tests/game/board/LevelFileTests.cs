namespace Game.Tests;

public sealed class LevelFileTests
{
    [Fact]
    public void Grids_and_waves_load_into_the_model()
    {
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
        Assert.Equal([4, 4, 1], wave.getMonsterList());
        Assert.Equal(2, level.maxAttackers);
        Assert.Equal((1f, 2f, 1.5f, 1f), (wave.minSpawnDelay, wave.maxSpawnDelay, wave.monsterHpRatio, wave.monsterDefenseRatio));
        Assert.Equal(LevelEditorData.WaveType.Boss, wave.waveType);
    }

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

    [Fact]
    public void Bad_files_are_reported_by_name_and_the_others_still_load()
    {
        var good = new TestLevel("R").ToString();
        (string Name, string Text, string Fault)[] files =
        [
            ("Level_901", "{ \"board\": [", "JSON"), ("Bonus", good, "no level number"), ("Level_99999999999", good, "no level number"),
            ("L9_v02", good, ""), ("Level_902", good, "L9_v02"), ("Level_903", new TestLevel("R . . . . . . . B").ToString(), "8:0"),
        ];
        using var game = TestGame.Start(options =>
            options with { ExtraContent = files.ToDictionary(file => $"Data/LevelData/{file.Name}.json", file => file.Text) });

        var levels = EditorLevelMgr.getInst();
        Assert.All(files.Where(file => file.Fault != ""), file => Assert.Equal(1, game.Logged(file.Name + ".json", file.Fault)));
        Assert.Null(levels.getLevelData(901));
        Assert.Equal("L9_v02", levels.getLevelData(902)!.name);
        Assert.Single(levels.getLevelData(903)!.itemPiece);
    }

    [Fact]
    public void The_menu_refuses_a_level_that_did_not_load_and_charges_nothing()
    {
        using var game = TestGame.Start(options =>
            options with { ExtraContent = new Dictionary<string, string> { ["Data/LevelData/Level_03.json"] = "{" } });
        game.OpenMenuWithoutTutorial();
        game.RunUntil(() => !Ui.IsLoading);
        (Manager.curLevel, var energy) = (3, Manager.engryNum);
        Ui.OpenStartPopUps(0, null);
        game.Run(0.5f);

        game.Click(Ui.StartPopups!.StartBtn.Object);
        game.Run(4);
        Assert.Equal((Scenes.Menu, energy), (Scene.Name, Manager.engryNum));
    }

    private static string List<T>(IEnumerable<T> elements, Func<T, int> kind) where T : ItemSaveBase =>
        string.Join(' ', elements.Select(e => FormattableString.Invariant($"{e.position.X}:{e.position.Z}={kind(e)}")));
}
