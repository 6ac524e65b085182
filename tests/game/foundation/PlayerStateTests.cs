/*
 * Checks what the player owns or is owed over time: energy, props, gold, daily quotas and the
 * rating prompt. Time moves in two ways: Step runs frames, while WallClock.Advance moves the clock
 * with no frame in between, as when the game is closed or stalled. Restart ends one run and starts
 * another on the same data, and the action passed to it runs between the two, so clocks and files
 * can be changed there. Most tests set Manager fields, move time by one of these ways and compare
 * the fields afterwards.
 */
namespace Game.Tests.Foundation;

public sealed class PlayerStateTests
{
    [Theory]
    [InlineData(0, 2.25, 2, 0.75)]
    [InlineData(1, 20, 21, 1)]
    [InlineData(9, 20, 9, 1)]
    [InlineData(2, -100, 2, 1)]
    public void Time_away_is_paid_in_energy(int before, double intervalsAway, int after, double intervalsToNext)
    {
        using var first = TestGame.Start().Loaded();
        // The recharge time is in minutes, so this is one interval in seconds. After 2.25
        // intervals from 0 energy, 2 units are paid and 0.75 of an interval remains. Starting
        // below the maximum of 5, the whole absence is paid, 1 + 20 = 21; starting at 9, nothing
        // is added. A clock set back 100 intervals takes nothing away and begins a full interval.
        var interval = Manager.engryCDTime * 60;
        Manager.engryNum = before;

        using var second = first.Restart(() => first.WallClock.Advance(TimeSpan.FromSeconds(intervalsAway * interval))).OnMenu();

        Assert.Equal(after, Manager.engryNum);
        // The 10 seconds of slack allow for time that passes while the second run starts up.
        Assert.InRange(Manager.CurResidueEngryCdTime, intervalsToNext * interval - 10, intervalsToNext * interval);
    }

    [Fact]
    public void Energy_comes_back_in_play_up_to_the_maximum()
    {
        using var game = TestGame.Start().OnMenu();
        Manager.engryCDTime = 1;
        game.Run(1.1f);
        Manager.ReduceEngry(2);

        // With intervals of 60 seconds, 58 seconds must bring nothing and 62 seconds one unit. The
        // 130 seconds after that are more than the last unit needs, so they also show that energy
        // stops at the maximum and the timer is dropped.
        game.Step(frames: 58 * 4, seconds: 0.25f);
        Assert.Equal(Manager.engryMaxNum - 2, Manager.engryNum);
        game.Step(frames: 4 * 4, seconds: 0.25f);
        Assert.Equal(Manager.engryMaxNum - 1, Manager.engryNum);
        game.Step(frames: 130 * 4, seconds: 0.25f);
        Assert.Equal(Manager.engryMaxNum, Manager.engryNum);
        Assert.Null(Manager.engryCdTimer);
    }

    [Theory]
    [InlineData(37, 3, 33)]
    [InlineData(100, 4, 30)]
    [InlineData(600, 5, null)]
    public void Time_while_the_frames_stand_still_is_paid_as_it_fell_due(int stall, int after, int? secondsToNext)
    {
        using var game = TestGame.Start().OnMenu();
        Manager.engryCDTime = 1;
        game.Run(1.1f);
        Manager.ReduceEngry(3);
        // Puts the start of the current interval 48 seconds back. With one second of frames before
        // and after the stall, a stall of 37 makes 48 + 1 + 37 + 1 = 87 seconds: one unit is paid,
        // 27 seconds carry over and 33 remain. A stall of 100 makes 150, so two units and 30
        // seconds to go.
        Manager.lastFreeFishTime = GameDataUtils.getCurDayTotalSeconds() - 48;
        game.Step(frames: 4, seconds: 0.25f);

        game.WallClock.Advance(TimeSpan.FromSeconds(stall));
        game.Step(frames: 4, seconds: 0.25f);

        Assert.Equal(after, Manager.engryNum);
        Assert.Equal(secondsToNext, Manager.SecondsToNextEnergy);
        // No time is due once the energy is full, as after the stall of 600, so there is no next
        // unit to wait for.
        if (secondsToNext is not { } seconds)
            return;
        // Stops one second short of the due time and then goes one second past it, so a remainder
        // lost in the stall would show.
        game.Step(frames: (seconds - 1) * 4, seconds: 0.25f);
        Assert.Equal(after, Manager.engryNum);
        game.Step(frames: 2 * 4, seconds: 0.25f);
        Assert.Equal(after + 1, Manager.engryNum);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    [InlineData(2f, false)]
    public void A_unit_comes_back_one_interval_of_the_clock_later_whatever_the_speed_and_scene_changes(float scale, bool changesScenes)
    {
        using var game = TestGame.Start().OnMenu();
        Manager.engryCDTime = 1;
        game.Run(1.1f);
        Manager.ReduceEngry(1);
        Clock.Scale = scale;

        // Runs 55 seconds of frames. If scaled time were counted, a scale of 2 would make that 110
        // seconds and pay too early, and a scale of 0 would never pay. The scene changes at 15, 30
        // and 45 seconds must not restart the interval either.
        for (var quarter = 1; quarter <= 55 * 4; quarter++)
        {
            game.Step(seconds: 0.25f);
            if (changesScenes && quarter % (15 * 4) == 0)
                Ui.AsyncLoadScene(Scenes.Menu, null);
        }
        Assert.Equal(Manager.engryMaxNum - 1, Manager.engryNum);
        game.Step(frames: 7 * 4, seconds: 0.25f);
        Assert.Equal(Manager.engryMaxNum, Manager.engryNum);
    }

    [Fact]
    public void Props_go_to_the_inventory_the_energy_bar_or_the_running_buffs()
    {
        using var game = TestGame.Start().Loaded();
        var (pack, free) = (PropOfType(PropItemExcelProps.EnergyPack), PropOfType(PropItemExcelProps.FreeEnergyBuff));
        Manager.AddProp(1, 1);
        Manager.AddProp(3, 1);
        Manager.AddProp(3, 2);
        Manager.ReduceProp(1, 1);
        Manager.ReduceProp(3, 1);
        // Prop 3 ends at 1 + 2 - 1 = 2. Single also fails if prop 1 stays in the dictionary with a
        // count of 0, so a used-up prop must be removed.
        Assert.Equal((3, 2), Manager.propDic.Values.Select(prop => (prop.id, prop.num)).Single());

        Manager.engryNum = 0;
        Manager.AddProp(pack.id, 2);
        Manager.AddProp(free.id, 1);
        // Costs nothing, because the free-energy buff is running; the packs went straight into the
        // energy and not into the inventory.
        Manager.ReduceEngry(1);
        Assert.Equal(2 * pack.prop_num, Manager.engryNum);

        game.WallClock.Advance(TimeSpan.FromHours(free.rewardTime));
        // The clock has reached the exact end of the buff and no frame has run since, so expiry
        // must be noticed without one. Taking 99 then stops at 0.
        Manager.ReduceEngry(99);
        Assert.Equal((0, 0), (Manager.engryNum, Manager.useStagePropInfoList.Count));
    }

    [Fact]
    public void Gold_that_is_not_there_cannot_be_spent()
    {
        using var game = TestGame.Start().Loaded();
        List<int> heard = [];
        Manager.onGoldChangeAction += heard.Add;

        Manager.AddGold(99);

        Assert.False(Manager.ReduceGold(100));
        Assert.True(Manager.ReduceGold(99));
        // The refused spend is not reported: only the gain to 99 and the drop to 0 are heard.
        Assert.Equal([99, 0], heard);
    }

    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(1, 5, false)]
    [InlineData(-1, 5, false)]
    public void Another_day_renews_the_ad_quotas_and_the_daily_reward(int days, int goldAds, bool stillDue)
    {
        using var first = TestGame.Start().Loaded();
        Manager.curTodayAdBuyGoldTime = 3;
        Manager.TodayFirstWinAcitvityReward();

        // A day back counts as another day just as a day forward does; with 0 days the used quota
        // and the waiting reward stay.
        using var second = first.Restart(() => first.WallClock.Advance(TimeSpan.FromDays(days))).Loaded();

        Assert.Equal((goldAds, stillDue), (Manager.curTodayAdBuyGoldTime, Activity(ActivityType.ActivityReward).isCanGet));
    }

    [Fact]
    public void A_new_day_is_saved_at_once_so_that_a_run_killed_before_the_menu_keeps_it()
    {
        using var first = TestGame.Start().Loaded();
        Manager.curTodayAdBuyGoldTime = 3;
        Activity(ActivityType.ActivityReward).isTodayGet = true;

        using var second = first.Restart(() => first.WallClock.Advance(TimeSpan.FromDays(1))).Loaded();

        // Read from the file and not from the Manager, and before the menu is reached, since a
        // change of scene would save as well and hide a missing early save.
        var saved = new BinarySaver().DeserializeObject(SaveFile)!;
        var reward = saved.allActivityInfoLst!.Single(info => info.type == ActivityType.ActivityReward);
        Assert.Equal((GameMgr.DailyGoldAds, false), (saved.curTodayAdBuyGoldTime, reward.isTodayGet));
    }

    [Fact]
    public void A_run_ended_between_the_save_and_the_day_mark_neither_loses_the_day_nor_gives_it_twice()
    {
        using var first = TestGame.Start().Loaded();
        Manager.curTodayAdBuyGoldTime = 3;
        var store = Path.Join(App.DataFolder, "store.json");
        // The day mark lives in a file of its own beside the save, so the two can disagree after a
        // kill. This copy lets the test put the old mark back later.
        var yesterday = File.ReadAllText(store);

        // The mark ahead of the save: the day must still be given.
        using var second = first.Restart(() =>
        {
            first.WallClock.Advance(TimeSpan.FromDays(1));
            File.WriteAllText(store, $$"""{"lastLoginDate":"{{GameDataUtils.getCurDayString()}}"}""");
        }).Loaded();
        Assert.Equal(GameMgr.DailyGoldAds, Manager.curTodayAdBuyGoldTime);
        // Lowered again so that a second renewal in the third run would be visible.
        Manager.curTodayAdBuyGoldTime = 3;

        // The save ahead of the mark: the day is not given again.
        using var third = second.Restart(() => File.WriteAllText(store, yesterday)).Loaded();
        Assert.Equal(3, Manager.curTodayAdBuyGoldTime);
    }

    [Theory]
    [InlineData("garbled")]
    [InlineData("a folder")]
    [InlineData("unreadable")]
    public void A_day_mark_that_cannot_be_read_does_not_give_the_day_twice(string damage)
    {
        using var first = TestGame.Start().Loaded();
        Manager.curTodayAdBuyGoldTime = 3;
        Manager.TodayFirstWinAcitvityReward();
        var store = Path.Join(App.DataFolder, "store.json");
        FileStream? held = null;

        using var second = first.Restart(() => held = Spoil(store, damage));
        // The second run has to load while the stream is still held, or the unreadable case would
        // find a readable file. For the other two kinds of damage held is null, which using
        // accepts.
        using (held)
            second.Loaded();

        Assert.Equal((3, true), (Manager.curTodayAdBuyGoldTime, Activity(ActivityType.ActivityReward).isCanGet));
    }

    [Fact]
    public void The_rating_prompt_comes_past_a_level_and_then_only_on_a_streak_on_another_day()
    {
        using var game = TestGame.Start().OnMenu();
        Assert.False(Prompts());
        Manager.curMaxLevel = Manager.evaluateFirstLV + 1;
        Assert.True(Prompts());

        // The streak alone is not enough on the day of the last prompt. It counts a day later, and
        // on the day after that the cleared isCanAgainEvaluate blocks it.
        Activity(ActivityType.WinActivity).winningNum = Manager.evaluateAgainTimes;
        Assert.False(Prompts());
        game.WallClock.Advance(TimeSpan.FromDays(1));
        Assert.True(Prompts());

        game.WallClock.Advance(TimeSpan.FromDays(1));
        Manager.isCanAgainEvaluate = false;
        Assert.False(Prompts());

        static bool Prompts()
        {
            var open = Ui.PopoutLayer.Children;
            // Earlier prompts may still be open, so a new one is recognised by a growing count and
            // not by the layer being filled.
            var before = open.Count;
            Manager.IsShowEvaluate();
            return open.Count > before;
        }
    }

    /// <summary>Leaves the file as named; an unreadable one stays so while the stream that this gives is open.</summary>
    private static FileStream? Spoil(string file, string damage)
    {
        switch (damage)
        {
            case "garbled":
                File.WriteAllText(file, """{"lastLogin""");
                return null;
            case "a folder":
                File.Delete(file);
                Directory.CreateDirectory(file);
                return null;
            default:
                // FileShare.None makes other attempts to open the file fail until the caller
                // disposes this stream.
                return new(file, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }
}
