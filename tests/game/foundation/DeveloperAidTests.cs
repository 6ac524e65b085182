/*
 * Tries out the cameras, dragging, frame-rate display, press events, buff demonstration and rig
 * test on an empty stage. Each test adds the component to the eye or to a new node, plays input
 * and time through Host, and then reads positions, pixels or logged lines. Time passes only as far
 * as the host is run, so expected counts and clips depend on the exact seconds and on the order of
 * the calls.
 */
namespace Game.Tests.Foundation;

public sealed class DeveloperAidTests : EmptyStage
{
    [Fact]
    public void The_orbit_camera_keeps_its_target_in_the_middle_and_its_pitch_in_bounds()
    {
        var target = At(1, 2, 3);
        Eye.Add(new ThirdView { target = target });

        // The vertical move is far larger than the allowed range, so the pitch has to stop at its
        // bound of 80.
        Host.MoveTo(new(216, -5000));

        AssertNear(new(80, 90, 0), Eye.Angles);
        Assert.Equal(10, Eye.Get<Camera>().DistanceTo(target.Position), 0.01);
        AssertNear(Screen.Size.WithZ() / 2, Screen.PointOf(target).WithZ());
        // Full turns are removed before the bounds apply: 370 becomes 10, and -400 becomes -40,
        // which is then raised to -20.
        Assert.Equal([10, -20], new[] { 370f, -400 }.Select(angle => ThirdView.ClampAngle(angle, -20, 80)));
    }

    [Fact]
    public void The_other_cameras_sit_on_or_trail_their_target()
    {
        var (target, trailing) = (At(1, 2, 3), At(1, 2, 0));
        Eye.Add(new FirstView { m_target = target });
        trailing.Add<FollowCamera>().Init(target);

        // The trailing object started 3 behind the target along z and must keep that offset, which
        // puts it at (5, 2, 0).
        target.Position = new(5, 2, 3);
        Host.MoveTo(new(30, 500));
        Host.Run(1);

        AssertNear(new(280, 30, 0), Eye.Angles);
        AssertNear(target.Position, Eye.Position);
        AssertNear(new(5, 2, 0), trailing.Position);
    }

    [Fact]
    public void Objects_of_the_chosen_layers_are_dragged_over_the_ground()
    {
        LookDown();
        var crate = Node("crate").OnLayer(3).At(0, 1).WithBox(ColliderRole.Body, 1, 1, 1).Create();
        var ball = Node("ball").OnLayer(3).At(-2, 0).WithBall(ColliderRole.Body, 0.5f).Create();
        // The roof covers both other objects from above but is not on layer 3, so the drags have
        // to reach through it and leave it where it is.
        var roof = Node("roof").At(0, 5).WithBox(ColliderRole.Body, 9, 1, 9).Create();
        Eye.Add(new DragObject { _dragLayerMask = 1 << 3 });

        // Start and end are both 20 pixels off the crate's centre, so the grip cancels out. The
        // remaining 192 by 384 pixels are 1 by 2 units, at 192 pixels to the unit.
        Host.Drag(Screen.PointOf(crate) + new Vector2(20, 0), Screen.PointOf(crate) + new Vector2(20 + 192, 384));
        // This drag has to miss: the point lies within the square around the ball, but about 127
        // pixels from its centre, and the radius is 96.
        Host.Drag(Screen.PointOf(ball) + new Vector2(90, 90), Vector2.Zero);
        Host.Drag(Screen.PointOf(ball), Screen.PointOf(ball) - new Vector2(0, 192));
        // The button is up by now, so this move must not carry anything along.
        Host.MoveTo(Vector2.Zero);

        AssertNear(new(1, 1, 2), crate.Position);
        AssertNear(new(-2, 0, -1), ball.Position);
        AssertNear(new(0, 5, 0), roof.Position);
    }

    [Fact]
    public void The_frame_rate_is_measured_and_drawn_only_while_it_is_open()
    {
        var tool = Eye.Add(new FpsTool { IsOpenFps = true, targetFPS = 30 });
        // Frames of 0.05 seconds make 20 a second, the figure expected in the text.
        Host.Step(frames: 50, seconds: 0.05f);
        Assert.Equal(("FPS: 20.0", 30), (Scene.First<TextWidget>()!.Text, App.TargetFrameRate));
        Assert.True(ShowsBlue());

        tool.IsOpenFps = false;
        Host.Run(3);
        // The last measured rate stays in place, since a closed tool does not measure the three
        // seconds just run.
        Assert.Equal(20, tool.m_FPS, 0.1);
        Assert.False(ShowsBlue());

        bool ShowsBlue()
        {
            var picture = Host.Capture(Screen.Width);
            // Searches a square of 100 by 100 pixels from (640, 1820) on; the index gives the
            // column by remainder and the row by division.
            return Enumerable.Range(0, 100 * 100).Any(i => picture[640 + i % 100, 1820 + i / 100].B > 0.9f);
        }
    }

    [Fact]
    public void A_long_press_repeats_until_the_pointer_leaves()
    {
        var raised = 0;
        CanvasRoot("Canvas", 0, Fill("pad", Color.White).Sized(200, 200).Blocking()
            .With<UIOnClickTest>(t => t.m_OnLongpress = () => raised++))
            .Create();

        Host.Press(Screen.Size / 2);
        Host.Run(0.4f);
        Host.MoveTo(Vector2.Zero);
        // The button is still held during this second but the pointer is off the pad, so any
        // further repeat would push the count past 4.
        Host.Run(1);
        Host.Release(Vector2.Zero);

        Assert.Equal(4, raised);
        // Distinct keeps first appearances in order: pointer down, long press, drag begins, drag,
        // pointer up, drag ends.
        Assert.Equal(["鼠标按下", "长按", "鼠标开始拖动", "鼠标拖动", "鼠标抬起", "鼠标拖动结束"], Logged.Distinct());
    }

    [Fact]
    public void The_buff_demonstration_runs_each_kind_of_buff_to_its_end()
    {
        Eye.Add<DemoActor>();
        foreach (var key in (Key[])[Key.D1, Key.D2, Key.D3, Key.D3])
            Host.PressKey(key);
        Host.Run(11);

        // Four key presses give three starts and three ends, so the second press of D3 does not
        // start a buff of its own.
        Assert.Equal((3, 3), (Logged.Count(line => line.EndsWith("开始啦啦", StringComparison.Ordinal)), Logged.Count(line => line.EndsWith("结束啦啦", StringComparison.Ordinal))));
        Assert.Contains(">>>>>>>>>>> 按频率操作buff 回调  4次", Logged);
        Assert.Contains(">>>>>>>>>>> 回调参数   /* 添加层的参数 */", Logged);
        Assert.Contains(Logged, line => line.StartsWith("结束计时回调>>>>>>>>>>>Null4.", StringComparison.Ordinal));
    }

    [Fact]
    public void The_rig_test_flinches_and_walks_on()
    {
        string[] clips = ["zou", "beiji"];
        var rig = Node("rig")
            .With<ClipPlayer>(p => p.Clips = clips.ToDictionary(n => n, n => new Clip(n, 0.5f, true, [])))
            .With<testDrogren>().Create().Get<ClipPlayer>();
        Host.PressKey(Key.H);
        Assert.Equal("beiji", rig.Current!.Name);
        // The clip lasts 0.5 seconds, so after 0.6 the rig must have gone back to walking.
        Host.Run(0.6f);
        Assert.Equal("zou", rig.Current!.Name);
    }
}
