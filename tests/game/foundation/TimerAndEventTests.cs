/*
 * Covers the parts that run beside the game's scenes: timers, scene singletons, named events, the
 * hand-over store and time texts. Timer and event callbacks append letters to one string, so a
 * single comparison proves how often and in what order they ran. Time moves only when a test runs
 * or steps the host, which makes the counts exact.
 */
namespace Game.Tests.Foundation;

public sealed class TimerAndEventTests : EmptyStage
{
    private string heard = "";

    [Theory]
    [InlineData(3, "fffg")]
    [InlineData(0, "fg")]
    [InlineData(-2, "fg")]
    [InlineData(TimerTool.Endless, "fffff")]
    public void A_repeating_timer_runs_its_count(int count, string expected)
    {
        // In 5.5 seconds a one-second timer can tick five times, with half a second to spare. The
        // closing callback comes once after the last tick, a count of 0 or less still ticks once,
        // and an endless timer never closes.
        var timer = TimerTool.OpenLoop(1, count, () => heard += "f", () => heard += "g");
        Host.Run(5.5f);
        Assert.Equal((expected, count == TimerTool.Endless), (heard, timer.IsAlive()));
    }

    [Fact]
    public void A_timer_counts_scaled_time_while_it_is_not_paused()
    {
        var timer = TimerTool.OpenOnce(3, () => heard += "f");
        Clock.Scale = 0;
        Host.Run(5);
        Clock.Scale = 2;
        // One second at double speed uses up 2 of the 3 seconds, and the pause keeps the last one.
        Host.Run(1);
        timer.Pause();
        Host.Run(5);
        Assert.Equal(1, timer.TimeRemainder, 0.01);

        timer.Continue();
        // Restarting puts back the full 3 seconds, which take 1.5 at double speed: 1.4 is too
        // short and 0.2 more is enough.
        timer.RestartTime();
        Host.Run(1.4f);
        Assert.Equal("", heard);
        Host.Run(0.2f);
        Assert.Equal("f", heard);
    }

    [Fact]
    public void Timers_and_singletons_go_with_their_scene()
    {
        // No step runs before the scene changes, so this timer is still pending when its scene
        // goes and must stay silent.
        TimerTool.OpenOnce(0, () => heard += "old");
        var lone = Lone.Instance;
        Assert.Same(lone, Lone.Instance);

        // The menu is built from the tables, which the game's first scene reads.
        GameStart.Run();
        Scene.Load(Scenes.Menu);
        TimerTool.OpenOnce(0, () => heard += "new");
        var placed = Node("placed").With<Lone>().Create();
        Host.Step(2);

        Assert.Equal(("new", "(singleton)Lone"), (heard, lone.Object.Name));
        Assert.Same(placed, Lone.Instance.Object);
    }

    [Fact]
    public void Named_events_reach_their_listeners_in_order()
    {
        var bus = EventManager.getInst();
        // Kept in variables because StopListening must be given the same delegates that were
        // registered.
        Event_CallBack f = sender => heard += $"f{sender}", g = sender => heard += $"g{sender}";
        bus.StartListening("a", f);
        bus.StartListening("a", g);
        bus.TriggerEvent("a", 1);
        // Names are case-sensitive, so nobody hears this one.
        bus.TriggerEvent("A", 2);
        bus.StopListening("a", f);
        bus.TriggerEvent("a", 3);
        bus.StopListening("a", g);
        bus.TriggerEvent("a", 4);
        Assert.Equal("f1g1g3", heard);
    }

    [Fact]
    public void The_hand_over_store_takes_only_its_own_keys()
    {
        Assert.Null(PlayerprefsMg.Get(PlayerprefsStr.OpenBuySkillInfo, "default"));
        PlayerprefsMg.Set(PlayerprefsStr.OpenBuySkillInfo, "value");
        PlayerprefsMg.Set("other", "value");

        Assert.Equal("value", PlayerprefsMg.Get<string>(PlayerprefsStr.OpenBuySkillInfo));
        // Asking for the stored string as another type gives null instead of a failed cast.
        Assert.Null(PlayerprefsMg.Get<Action>(PlayerprefsStr.OpenBuySkillInfo));
        Assert.Null(PlayerprefsMg.Get("other"));
        Assert.Contains("PlayerprefsStr 不存在对应的Key值other", Logged);
    }

    [Theory]
    [InlineData(0, "00:00", "00:00", "0m 0s")]
    [InlineData(125, "02:05", "00:02:05", "2m 5s")]
    [InlineData(3725, "01:02:05", "01:02:05", "1h 2m 5s")]
    [InlineData(86700, "24:05:00", "01:00:05:00", "1d 0h 5m 0s")]
    [InlineData(950400, "264:00:00", "11:00:00:00", "11d 0h 0m 0s")]
    public void Times_are_written_in_three_ways(int seconds, string countdown, string withDays, string duration)
    {
        // The first form lets hours run past a day and drops them below one hour: 86700 seconds
        // are 24:05:00. The second splits off days, giving 01:00:05:00.
        GameDataUtils.getDownTimeStr(seconds, out var first);
        GameDataUtils.getDownTimeDayStr(seconds, out var second);
        GameDataUtils.getTimeStr(seconds, out var third);
        Assert.Equal((countdown, withDays, duration), (first, second, third));
    }

    [Fact]
    public void Day_keys_keep_to_one_calendar()
    {
        // Thai culture defaults to the Buddhist calendar, which would write 2030 as 2573.
        using var culture = new MachineCulture("th-TH");
        Assert.Equal("20300506", GameDataUtils.getCurDayString());
    }

    private sealed class Lone : SingletonOfMono<Lone>;
}
