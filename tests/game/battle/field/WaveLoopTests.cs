/*
 * Plays whole levels and checks how waves follow each other, how a level is won or lost, and which
 * levels are refused at launch. Most tests hand wave lines to TestGame.InLevel, advance time until
 * a condition holds, and compare the wave number, timers and lives kept by Manager and the lanes.
 * The refusal test writes a level file instead and expects the start itself to throw. The last one
 * covers lane highlighting.
 */
namespace Game.Tests.Battle;

public class WaveLoopTests
{
    /// <summary>The cannon stands out of the road's reach, with a free slot beside the road.</summary>
    private const string IdleCannon = """
        > > > v . . . .
        . . o v . . . .
        E < < < . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . R
        """;

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void A_level_is_won_by_bringing_the_cannon_up_and_lost_without(int speed, bool defends)
    {
        const string wave = """{ "monsters": "1x3", "hp": 0.1, "gap": [2, 2] }""";
        using var game = TestGame.InLevel("R R R R R R . .", IdleCannon, wave + "\n" + wave, lives: 2);
        if (speed == 2)
            game.Click("tempCanvas/btn_SpeedUp");
        // Taken in both cases, so the cannon holds the same 32 energy whether or not it defends.
        // The drag below is then the only difference between winning and losing.
        game.Tap(0, 0);
        if (defends)
            game.DragCannon(CannonType.Red, Scene.Get("Tower_2.5:14.5"));
        // Checked before the fight, so a wrong speed or a missing upgrade shows up here and not as
        // a puzzling result at the end.
        Assert.Equal(speed, Clock.Scale);
        Assert.Equal(32, game.Cannon(CannonType.Red).curCacheUpgrade);

        game.RunUntil(() => Scene.First<WinPopups>() is not null || Scene.First<GameOverPopups>() is not null, seconds: 60);
        Assert.Equal(defends, Scene.First<WinPopups>() is not null);
        Assert.Equal(defends ? 2 : 0, Manager.curLifeNum);
    }

    [Fact]
    public void Twelve_waves_end_when_the_next_one_is_called_at_every_chance()
    {
        var waves = string.Join('\n', Enumerable.Repeat("""{ "monsters": "1x4", "hp": 0.1, "gap": [4, 4], "time": 8 }""", 12));
        using var game = TestGame.InLevel(waves: waves, lives: 99);
        var spawnedByLane = new Dictionary<Attacker, int>();
        // The condition also does the playing: at every poll it calls the next wave if the button
        // is there and notes the attackers on the road. They are keyed by object, so one seen at
        // many polls still counts once.
        game.RunUntil(() =>
        {
            if (Scene.Find("tempCanvas/btn_Next") is { } button)
                game.Click(button);
            foreach (var attacker in game.Lanes.allAttackers)
                spawnedByLane[attacker] = attacker.runWayItem!.runWayId;
            return Scene.First<WinPopups>() is not null;
        }, seconds: 200);

        Assert.Equal(48, Manager.CurKillMonster);
        // Twelve waves of four make 48, spread as 20 + 7 * 4. The counts come in the order in
        // which the lanes were first seen, so the 20 belongs to the first lane used.
        Assert.Equal([20, 4, 4, 4, 4, 4, 4, 4], spawnedByLane.Values.CountBy(lane => lane).Select(lane => lane.Value));
    }

    [Fact]
    public void The_next_wave_comes_when_the_time_is_up_or_all_are_beaten()
    {
        // At this speed nobody reaches the home, so a wave can only change through its time or
        // through a kill.
        using var game = TestGame.InLevel(waves: """
            { "monsters": "1x1", "speed": 0.00001, "time": 4.5 }
            { "monsters": "1x1", "speed": 0.00001, "time": 40 }
            { "monsters": "1x1", "speed": 0.00001, "time": 30, "boss": true }
            """);
        game.RunUntil(() => game.Lanes.allAttackers.Count == 1);
        game.Run(4.9f);
        Assert.Equal(1, Manager.curWaveNum);
        game.Run(0.3f);
        Assert.Equal(2, Manager.curWaveNum);

        game.RunUntil(() => game.Lanes.allAttackers.Count == 2);
        game.Run(3.5f);
        // The total is 4.5 s for the first wave plus 3 s of the second. Once the second is beaten
        // early it counts with its full 40 s, so the total jumps to 44.5.
        Assert.Equal((3, 40, 7.5f), (game.Lanes.CurWaveTime, game.Lanes.MaxWaveTime, game.Lanes.CurAllWaveTimer));
        game.Lanes.allAttackers.ForEach(attacker => attacker.ReduceHpAll());
        game.Run(1.2f);
        Assert.Equal((3, WaveType.Boss, 44.5f), (Manager.curWaveNum, game.Lanes.CurWaveTyp, game.Lanes.CurAllWaveTimer));

        game.Run(40);
        // The boss wave's 30 s are over, so the number passes the last of the three waves, but the
        // level goes on while its attacker lives.
        Assert.Equal(4, Manager.curWaveNum);
        Assert.True(Manager.isStart, "The last attacker is still alive.");
    }

    /// <summary>
    /// Each row has a single fault, and the other parts are playable, so the words looked for can
    /// only come from that fault.
    /// </summary>
    [Theory]
    [InlineData("> E R R", TestLevel.EndlessWave, "several cannons")]
    [InlineData(". R", TestLevel.EndlessWave, "road")]
    [InlineData("> E", "", "waves")]
    [InlineData("> E", """{ "monsters": "1x2 77x1" }""", "monster 77")]
    public void A_level_that_cannot_be_played_stops_the_game_as_it_starts_in_one_line_that_names_its_file(string field, string waves,
        string fault)
    {
        const string file = "Data/LevelData/Level_03.json";
        var content = new Dictionary<string, string> { [file] = new TestLevel("", field, waves).ToString() };
        var refusal = Assert.Throws<LaunchException>(() => TestGame.Start(options => options with { ExtraContent = content }));
        Assert.Contains($"{Assets.FileOf(file)} is damaged: ", refusal.Message, StringComparison.Ordinal);
        Assert.Contains(fault, refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_nearest_lane_is_highlighted_while_the_point_is_over_the_field()
    {
        using var game = TestGame.InLevel();
        game.Lanes.SetHighLight(new(Layout.LaneX(2) + 0.2f, 1, 0));
        // The points lie 0.2 off their lane's centre. The second call must also clear lane 2, and
        // a point below the field must clear the rest.
        game.Lanes.SetHighLight(new(Layout.LaneX(5) - 0.2f, 1, 0));
        Assert.Equal([5], White());
        game.Lanes.SetHighLight(new(0, -1, 0));
        Assert.Empty(White());

        IEnumerable<int> White() =>
            game.Lanes.runWayList.Where(lane => lane.Object.Get<SpriteView>().Color == Color.White).Select(lane => lane.runWayId);
    }
}
