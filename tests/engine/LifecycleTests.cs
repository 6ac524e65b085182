/*
 * Checks the order in which a host calls component hooks and resumes routines, how scaled time
 * drives fixed steps, and what becomes of objects when a scene or a host ends. Each test creates
 * probes, moves the host on by hand and compares what was heard. Probes, routines and tween
 * callbacks share the one Heard list, so its order is the order between them. Take empties that
 * list, so a later comparison covers only what came since.
 */
namespace Engine.Tests;

public sealed class LifecycleTests : Stage
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Probed("a").Create().Get<Probe>();
        Assert.Equal("a create, a enable", Take());
        // The routines start in another order than they are to resume, so their places in the
        // result come from what they wait for.
        probe.Run(After(Wait.EndOfFrame, "end"));
        probe.Run(After(Wait.Frame, "routine"));
        probe.Run(After(Wait.Step, "stepped"));
        probe.Object.ScaleTo(2, 0.01f).OnComplete(() => Heard.Add("tween"));
        // Destroy is called in the frame phase, yet the routine, the tween and the late hook still
        // run; the disable and destroy hooks come last.
        probe.EachFrame = probe.Object.Destroy;

        Host.Step(seconds: 0.04f);

        Assert.Equal("a start, a step, stepped, a step, a frame, routine, tween, a late, end, a disable, a destroy", Take());
        Assert.False(probe.IsAlive() || probe.Object.IsAlive());
    }

    /// <summary>
    /// With a step of 0.02, 0.1 seconds at scale 2 make 0.2, or 10 steps. A minute at scale 3 stops
    /// at 25 steps, so the clock gains 0.5 and not 180.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 0)]
    [InlineData(2, 0.1f, 10)]
    [InlineData(3, 60, 25)]
    public void Steps_follow_scaled_time_and_are_bounded_after_a_stall(float scale, float seconds, int steps)
    {
        Probed("a").Create();
        Clock.Scale = scale;
        Host.Step(seconds: seconds);
        Assert.Equal(steps, Heard.Count(hook => hook == "a step"));
        Assert.Contains("a frame", Heard);
        Assert.Equal(steps * Clock.Step, Clock.Time, 1e-4f);
    }

    [Fact]
    public void An_inactive_child_gets_its_hooks_when_it_is_first_activated()
    {
        var root = Probed("root", Probed("shown"), Probed("hidden").Inactive()).Create();
        Assert.Equal("shown create, shown enable, root create, root enable", Take());
        root.Child("hidden").SetActive(true);
        Assert.Equal("hidden create, hidden enable", Take());
        root.SetActive(false);
        root.SetActive(true);
        Assert.Equal("shown disable, hidden disable, root disable, shown enable, hidden enable, root enable", Take());
        Assert.Contains("\"root\" has no child \"shown/x\"", Assert.Throws<KeyNotFoundException>(() => root.Child("shown/x")).Message);
    }

    [Fact]
    public void Routines_wait_for_their_kind_of_time_and_end_with_their_object()
    {
        // Made without Probed, so the probe's hooks go to its own list and Heard gets only the
        // routines' notes.
        var probe = Node("a").With<Probe>().Create().Get<Probe>();
        var scaled = probe.Run(After(Wait.Seconds(0.5f), "scaled"));
        probe.Run(After(Wait.For(scaled), "follower"));
        probe.Run(After(Wait.UnscaledSeconds(0.5f), "unscaled"));
        probe.Run(After(Wait.Seconds(1), "never"));
        Clock.Scale = 0;
        Host.Run(0.5f);
        Assert.Equal("unscaled", Take());
        Clock.Scale = 2;
        Host.Run(0.25f);
        Assert.Equal("scaled, follower", Take());
        // "never" has had 0.5 of its 1 scaled second. Switching the object off ends the routine
        // for good, so switching it on again and running on brings no note.
        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        Host.Run(2);
        Assert.Empty(Heard);
    }

    [Fact]
    public void An_exception_fails_the_test_but_the_frame_goes_on()
    {
        Probed("a").Set<Probe>(p => p.EachFrame = () => throw new FormatException()).Create();
        Probed("b").Create();
        Assert.Throws<FormatException>(() => Host.Step());
        Assert.Contains("b late", Heard);
        Assert.Contains(Host.LogLines, line => line.Message.Contains(nameof(Probe)));
    }

    [Fact]
    public void A_scene_change_spares_persistent_objects_and_quitting_tells_them_first()
    {
        Scene.Define("next", () => [Probed("new")]);
        var (kept, lost) = (Probed("kept").Persistent().Create(), Probed("lost").Create());
        var load = Scene.LoadSoon("next");
        Assert.Equal(0, load.Progress);
        Host.Step();
        Assert.Equal((1, "next", true, false), (load.Progress, Scene.Name, kept.IsAlive(), lost.IsAlive()));
        // The new scene arrives between the frame and late phases, so "new" gets its start and
        // late hooks here but no frame hook.
        Assert.Contains("kept frame, new start, kept late, new late", Take());
        // Stage.Dispose disposes the same host again after the test, so a second call has to be
        // harmless.
        Host.Dispose();
        Assert.Equal("kept quit, new quit, new disable, new destroy, kept disable, kept destroy", Take());
        Assert.Throws<ObjectDisposedException>(() => Host.Step());
    }

    [Fact]
    public void A_host_that_a_newer_one_replaced_runs_none_of_its_frames()
    {
        using var next = new HeadlessHost(new() { DataFolder = DataFolder });
        Probed("new").Create();
        Take();
        Assert.Throws<ObjectDisposedException>(() => Host.Step());
        Assert.Empty(Heard);
        next.Step();
        Assert.Contains("new frame", Take());
    }

    private IEnumerator<Wait> After(Wait wait, string note)
    {
        yield return wait;
        Heard.Add(note);
    }
}
