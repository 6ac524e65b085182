/*
 * Plays short games on a road without cannons and checks how attackers take damage, die, walk, and
 * react to slow, sleep, lift and freeze, and how their bars and damage numbers are drawn.
 * OpenRoad.Start returns when the first attacker appears, so the seconds in a test count from
 * there. A test then acts on the attacker directly, lets time pass with Run, Step or RunUntil, and
 * reads the outcome from the attacker or from static state such as Manager, Ui, Scene and Clock.
 */
namespace Game.Tests.Battle;

public sealed class AttackerTests
{
    [Fact]
    public void Defence_blunts_hits_but_not_poison_and_nobody_dies_in_the_first_two_seconds()
    {
        using var game = OpenRoad.Start("""{ "monsters": "4x1", "hp": 2, "defense": 4 }""", out var beetle);
        var (hp, defense) = (2f * beetle.props.hp, 4f * beetle.props.defense);
        // Defence leaves 10 of this hit. The expected loss of 17 leaves 7 for the rest, which fits
        // 1 for the hit below the defence and two poison ticks of 3.
        beetle.Hurt(defense + 10, 0);
        beetle.Hurt(defense - 2, 0);
        beetle.PosionHurt(3, 1.3f);
        game.Run(1.5f);
        Assert.Equal((hp - 17, hp - 17, false), (beetle.hp, beetle.EntityHp!.curVal, beetle.isPosionState));

        // The hit points are emptied at 1.5 s. The checks at 1.8 s and 2.1 s lie on either side of
        // the two seconds in which death is held back.
        beetle.ReduceHpAll();
        game.Run(0.3f);
        Assert.False(beetle.isDie);
        game.Run(0.3f);
        Assert.Equal((true, 1, 0), (beetle.isDie, Manager.CurKillMonster, game.Lanes.allAttackers.Count));
        game.Run(1.5f);
        Assert.False(beetle.IsAlive());
        Assert.Empty(Scene.All<BaseBar>());
    }

    /// <summary>
    /// Both rows start from five lives: 5 - 1 = 4 for a plain monster, 5 - 3 = 2 for a boss. The
    /// upgrade bar must stay at 0, since reaching the home is not a kill.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 2)]
    public void Reaching_the_home_costs_a_life_or_three(bool boss, int livesLeft)
    {
        using var game = OpenRoad.Start($$"""{ "monsters": "2x1", "speed": 2, "boss": {{(boss ? "true" : "false")}} }""", out var mouse);
        Assert.Equal(boss ? 1.2f : 0.8f, mouse.Object.LocalScale.X, 0.001f);
        game.RunUntil(() => mouse.isDie);
        Assert.Equal((livesLeft, 0f), (Manager.curLifeNum, Ui.GamePanel!.curUpgradeBarValue));
    }

    /// <summary>A fast mouse, whose frames at 2 x and 3 x carry it past a cell: the rest of such a frame walks on.</summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.4f)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_road_takes_as_long_in_game_time_at_every_speed(float scale)
    {
        // What is seen at the end of a frame may be a frame late, and a frame at 3 x is 0.05 s; a physics step more.
        const float tolerance = 3 * HeadlessHost.FrameSeconds + Clock.Step;
        Assert.Equal(WalkingTime(1), WalkingTime(scale), tolerance);

        static float WalkingTime(float scale)
        {
            // Each call has a game of its own and sets the scale once the mouse is on the road, so
            // the wait before that is not measured.
            using var game = OpenRoad.Start("""{ "monsters": "2x1", "speed": 1 }""", out var mouse);
            (Clock.Scale, var start) = (scale, Clock.Time);
            // The limit counts host seconds, so it shrinks as the scale grows: 10 s of game time
            // take 50 s at 0.2 x and about 3.3 s at 3 x.
            game.RunUntil(() => mouse.isDie, seconds: 10 / scale);
            return Clock.Time - start;
        }
    }

    /// <summary>
    /// The first check comes at 2 s: a slow of 1 s has run out by then while the grub sleeps, and
    /// one of 20 s is still running. By the second check at 22 s both effects are over, so the
    /// speed must be whole again, neither halved nor doubled.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void A_slow_that_overlaps_a_sleep_neither_wakes_nor_hurries_the_attacker(float slowSeconds)
    {
        using var game = OpenRoad.Start("""{ "monsters": "1x1", "speed": 0.1 }""", out var grub);
        var ownSpeed = grub.moveSpeed;
        grub.SetSlowlyState(0.5f, slowSeconds);
        Assert.Equal(ownSpeed / 2, grub.moveSpeed);
        grub.SetDandelionEffect();
        var bed = grub.Object.Position;
        game.Run(2);
        Assert.Equal((bed, "zzz"), (grub.Object.Position, grub.armature!.Current!.Name));
        game.Run(20);
        Assert.Equal((ownSpeed, "zou"), (grub.moveSpeed, grub.armature.Current.Name));
    }

    [Fact]
    public void A_lift_ends_with_its_log_and_does_not_thaw_a_frozen_attacker()
    {
        using var game = OpenRoad.Start("""{ "monsters": "1x1" }""", out var grub);
        var log = new SceneObject("log") { Position = new(0, 1, 0) };
        // The freeze outlasts the lift: the log goes at 1 s and the freeze ends at 3 s, so the
        // check at 2 s sees a frozen grub and the one at 3.5 s a walking one.
        grub.SetIdleState(3);
        grub.SetRollingLogEffect(log);
        log.Destroy(1);
        game.Run(2);
        // The log stays at y 1 and the grub is left 0.5 above it. Scaling by 100 before rounding
        // compares to two decimals.
        Assert.Equal((new Vector3(0, 1.5f, 0), false), (Vector3.Round(grub.Object.Position * 100) / 100, grub.isRolling));
        game.Run(1.5f);
        Assert.True(grub.Object.Position.Y > 1.6f);
    }

    [Fact]
    public void A_frozen_attacker_holds_its_pose_until_it_thaws_or_dies()
    {
        using var game = OpenRoad.Start("""{ "monsters": "1x2", "gap": [20, 20] }""", out var grub);
        var body = grub.armature!.Object.Child("rig/body");
        grub.SetIdleState(1);
        float[] waits = [0.9f, 0.2f];
        // Select calls MovesWithin as the assertion walks the sequence, so the waits follow each
        // other: still until 0.9 s, moving by 1.1 s, with the thaw at 1 s between.
        Assert.Equal([false, true], waits.Select(MovesWithin));

        // Death must not wait for the thaw, which would be 9 s away.
        grub.SetIdleState(9);
        grub.enterSiState();
        game.Run(0.6f);
        Assert.True(grub.Object.Child("attackerdDead").IsActive);

        bool MovesWithin(float seconds)
        {
            var pose = body.LocalRotation;
            game.Run(seconds);
            return pose != body.LocalRotation;
        }
    }

    [Fact]
    public void A_bar_follows_its_attacker_and_its_trail_catches_up_with_a_hit()
    {
        using var game = OpenRoad.Start("""{ "monsters": "1x1" }""", out var grub);
        var bar = DynamicMgr.getInst().AddEnemyHpBarItem(grub.Object, 100.5f, "");
        bar.ReduceBarValue(40, ShowDesType.Normal);
        bar.showTip("- 40", Color.White);
        // Counted while the tip is up, so one child fewer a second later means that the tip has
        // gone.
        var children = bar.Object.Children.Count;
        game.Run(1);
        Assert.InRange(Vector3.Distance(grub.Object.Position, bar.Object.Position), 0, 0.001f);
        Assert.Equal(children - 1, bar.Object.Children.Count);
        // The half point is dropped: 100 - 40 = 60 gives a fill of exactly 0.6, where 60.5 / 100.5
        // would be about 0.602.
        Assert.Equal(("60", 0.6f), (bar.Object.Child<TextWidget>("HpBar/barTipText").Text, Fill("imgBarForward")));
        // The trail starts at 1 and is halfway to 0.6 after one second.
        Assert.Equal(0.8f, Fill("imgBarGray"), 0.01f);

        bar.ReduceBarValue(99, ShowDesType.Normal);
        Assert.Equal(0, bar.curVal);

        float Fill(string image) => bar.Object.Child<ImageWidget>("HpBar/" + image).FillAmount;
    }

    [Theory]
    [InlineData(3, 2, 0f)]
    [InlineData(1, 4, 0.1f)]
    public void Numbers_stay_apart_all_the_way_up_when_a_crowd_or_one_attacker_is_hit_in_quick_succession(int attackers, int hits, float between)
    {
        using var game = OpenRoad.Start($$"""{ "monsters": "1x{{attackers}}", "gap": [0, 0], "hp": 500 }""", out _);
        game.RunUntil(() => game.Lanes.allAttackers.Count == attackers);
        var (shown, frames) = (0, 0);
        for (var hit = 0; hit < hits; hit++)
        {
            game.Lanes.allAttackers.ForEach(attacker => attacker.Hurt(20 + hit, 0));
            for (var frame = 0; frame == 0 || frame * HeadlessHost.FrameSeconds < between; frame++)
                Look();
        }
        while (frames < 40)
            Look();
        // The largest count seen in one frame must reach attackers * hits, so there has to be a
        // moment when all 6 or all 4 numbers are up together.
        Assert.Equal(attackers * hits, shown);

        void Look()
        {
            game.Step();
            frames++;
            var places = Scene.All<TextWidget>().Where(label => label.Object is { Name: "tipTxt", IsActive: true }).Select(Drawn).ToList();
            shown = Math.Max(shown, places.Count);
            // A box overlaps itself, so only a count above 1 means a neighbour.
            Assert.DoesNotContain(places, place => places.Count(place.Overlaps) > 1);
        }

        static Box Drawn(TextWidget label)
        {
            var (letters, scale) = (label.TextBounds, label.Object.LocalScale.X);
            // The bounds are scaled before they are moved; the other way round, the label's place
            // would be scaled too.
            return new Box(letters.Min * scale, letters.Max * scale).Moved(label.Object.Position.XY() * Screen.PixelsPerUnit);
        }
    }

    [Fact]
    public void The_number_of_a_bar_shows_over_a_neighbour_that_crowds_it()
    {
        using var game = OpenRoad.Start("""{ "monsters": "1x1" }""", out var grub);
        var place = grub.Object.Position + new Vector3(2, 0, 0);
        var covered = Bar(place, 88);
        // Only 40 pixels separate the two bars, so this one crowds the number of the first. Both
        // stand two units away from the grub and its own bar.
        Bar(place + new Vector3(40 / Screen.PixelsPerUnit, 0, 0), 1000);
        game.Run(0.1f);
        var picture = game.Capture(Screen.Width);
        var middle = Vector2.Round(Screen.PointOf(covered.Object.Child("HpBar/barTipText")));

        // Searches 3 to 11 pixels right of the number's middle, on the neighbour's side, where
        // near-white is taken as the digits showing on top.
        var white = from x in Enumerable.Range(3, 9)
                    from y in Enumerable.Range(-6, 13)
                    let pixel = picture[(int)middle.X + x, (int)middle.Y + y]
                    where pixel is { R: > 0.9f, G: > 0.9f, B: > 0.9f }
                    select pixel;
        Assert.NotEmpty(white);

        static BaseBar Bar(Vector3 at, int hp) => DynamicMgr.getInst().AddEnemyHpBarItem(new SceneObject("anchor") { Position = at }, hp, "");
    }

    [Fact]
    public void The_numbers_of_a_tight_row_of_bars_stand_clear_of_each_other_and_keep_their_lines_as_the_row_walks()
    {
        using var game = OpenRoad.Start("""{ "monsters": "1x8", "gap": [0.15, 0.15], "hp": 50 }""", out _);
        game.RunUntil(() => game.Lanes.allAttackers.Count == 8);
        game.Run(0.1f);
        var bars = game.Lanes.allAttackers.Select(attacker => attacker.EntityHp!).ToList();
        var numbers = bars.Select(bar => bar.Object.Child<TextWidget>("HpBar/barTipText")).ToList();
        // The attackers must share one height, or their numbers might stand clear just because the
        // attackers do.
        Assert.Single(game.Lanes.allAttackers.Select(attacker => MathF.Round(attacker.Object.Position.Y, 3)).Distinct());
        var lines = Lines();

        Assert.Equal([.. bars.Select(bar => (true, bar.curVal.ToString(CultureInfo.InvariantCulture)))], numbers.Select(number => (number.Object.IsActive, number.Text)));
        var places = numbers.Select(number => Box.Around(Screen.PointOf(number.Object), number.TextSize)).ToList();
        Assert.DoesNotContain(places, place => places.Count(place.Overlaps) > 1);
        game.Run(1);
        Assert.Equal(lines, Lines());

        // Heights are taken relative to each number's parent and in whole pixels, so the walk
        // itself cancels out and only a change of line shows.
        List<float> Lines() => [.. numbers.Select(number => MathF.Round(Screen.PointOf(number.Object).Y - Screen.PointOf(number.Object.Parent!).Y))];
    }

    [Fact]
    public void An_apple_fells_only_the_attacker_that_it_hit()
    {
        using var game = OpenRoad.Start("""{ "monsters": "1x2", "gap": [0, 0] }""", out var first);
        game.Run(0.5f);
        first.SetBasketEffect();
        game.RunUntil(() => first.isDie, seconds: 3);
        Assert.False(Assert.Single(game.Lanes.allAttackers).isDie);
    }

    [Fact]
    public void Waves_that_overlap_on_one_spawner_each_spawn_their_whole_list()
    {
        using var game = OpenRoad.Start("""{ "monsters": "1x1", "speed": 0.01 }""", out _);
        var spawner = game.Lanes.allSpawner[7];
        // This list spawns at about 0, 2, 4 and 6 s and the one below at 1 and 1.5 s, which gives
        // 1, 4, 6, 1, 2, 5. The entry 3 is expected to come out as id 2.
        spawner.StartEditorSpawner([1, 1, 3, 5], WaveType.Normal, 2, 2, 0.01f, 0);
        game.Run(1);
        spawner.StartEditorSpawner([4, 6], WaveType.Normal, 0.5f, 0.5f, 0.01f, 0);
        game.Run(7);
        Assert.Equal([1, 4, 6, 1, 2, 5], spawner.attackList.Select(attacker => attacker.id));
        game.Run(1);
        Assert.False(spawner.isSpawner);
    }

    /// <summary>
    /// A boss feeds the bar four times as much as a plain monster, in both the least and the most.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2)]
    [InlineData(true, 4, 8)]
    public void A_kill_feeds_the_upgrade_bar(bool boss, int least, int most)
    {
        var wave = $$"""{ "monsters": "1x2", "gap": [20, 20], "boss": {{(boss ? "true" : "false")}} }""";
        using var game = OpenRoad.Start(wave, out var grub);
        grub.ReduceHpAll();
        game.Run(5);
        Assert.InRange(Ui.GamePanel!.curUpgradeBarValue, least, most);
        Assert.Null(Scene.Find("CollectEnergyEffSkill_Energy"));
    }

    [Fact]
    public void A_kill_in_level_1_leaves_no_energy_on_the_field()
    {
        using var game = OpenRoad.Start("""{ "monsters": "1x2", "gap": [20, 20] }""", out var grub, level: 1);
        grub.ReduceHpAll();
        game.Run(5);
        Assert.False(grub.IsAlive());
        Assert.Null(Scene.Find("CollectEnergyEffSkill_Energy"));
    }
}
