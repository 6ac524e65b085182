/*
 * Runs tweens and rig clips on a headless host and checks poses and callbacks at chosen moments.
 * Callbacks add words to Heard, and Take answers them joined and empties the list, so each check
 * sees only what came since the last.
 */
namespace Engine.Tests;

public sealed class AnimationTests : Stage
{
    [Fact]
    public void A_looped_sequence_plays_its_members_each_time_round()
    {
        var box = new SceneObject("box");
        Tween.Sequence(box).Then(box.MoveTo(new(4, 0, 0), 1).Eased(Ease.Linear)).With(box.ScaleTo(2, 1))
            .Call(() => Heard.Add("there")).Pause(1).Looped(2).Unscaled().OnComplete(() => Heard.Add("done"));
        // With the clock stopped, only an unscaled sequence moves. A round lasts 2 seconds, so 2.5
        // seconds in, the second move is halfway, at x = 2.
        Clock.Scale = 0;
        Host.Run(1.5f);
        Assert.Equal((4, 2, "there"), (box.Position.X, box.LocalScale.X, Take()));
        Host.Run(1);
        AssertNear(new(2, 0, 0), box.Position);
        Host.Run(2);
        Assert.Equal("there, done", Take());
    }

    [Fact]
    public void Tweens_come_back_to_rest_and_end_with_their_target()
    {
        var (box, doomed) = (new SceneObject("box"), new SceneObject("doomed"));
        box.ShakeScale(1, 10);
        box.MoveTo(Vector3.One, 0.5f).Looped(2, backAndForth: true);
        var orphan = doomed.MoveTo(Vector3.One, 1).OnComplete(() => Heard.Add("completed"));
        // The orphan would complete at 1 second. The last check comes at 1.45, so silence there
        // shows that it died with its target.
        doomed.Destroy(0.2f);
        Host.Run(0.45f);
        Assert.NotEqual(Vector3.One, box.LocalScale);
        Host.Run(1);
        Assert.Equal((Vector3.One, Vector3.Zero, false, ""), (box.LocalScale, box.Position, orphan.IsAlive(), Take()));
    }

    [Fact]
    public void Clips_pose_a_rig_from_its_rest_and_report_their_ends()
    {
        var rig = Node("rig", Node("body", Node("face").Inactive()).At(0, 1)).Animated("rig", "walk", pixelsPerUnit: 10).Create();
        var player = rig.Get<ClipPlayer>();
        player.Completed += Heard.Add;
        Host.Run(1.5f);
        AssertNear(new(0, 3, 0), rig.Child("body").LocalPosition);
        player.Play("wince");
        // Checked before any frame runs: Play itself puts the body back to its rest at 1, from 3,
        // and shows the face.
        Assert.Equal((1, true), (rig.Child("body").LocalPosition.Y, rig.Child("body/face").IsActive));
        Host.Run(2);
        Assert.Equal(("walk, wince", false), (Take(), player.IsPlaying));
    }
}
