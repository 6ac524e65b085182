/*
 * Checks a cannon's aim, choice of target, levels, labels and timed skills. FiringRange.Open gives
 * a game with one cannon, and Dummy places attackers at offsets from it. The aiming and yellow
 * skill tests clear isLockState so that the cannon acts by itself, while others call checkAttacker
 * or releaseSkill directly.
 */
namespace Game.Tests.Battle;

public class CannonTests
{
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.8f, 0.2f)]
    [InlineData(0, -0.9f)]
    [InlineData(0, 0.9f)]
    public void The_barrel_points_at_the_target(float x, float y)
    {
        using var game = FiringRange.Open(CannonType.Red, out var cannon);
        game.Dummy(cannon, x, y);
        var barrel = cannon.Object.Child("ParentTr/TowerGo");
        game.Run(0.1f);
        Assert.True(Maths.Angle(barrel.Right, Vector3.UnitX) < 1, "A locked cannon must not turn.");

        cannon.isLockState = false;
        game.Run(0.1f);
        Assert.InRange(Maths.Angle(barrel.Right, new(x, y, 0)), 0, 1);
        // The barrel's forward axis must stay on Z, so the turn happens in the plane of the field,
        // without a tilt or a flip for targets on the left.
        Assert.InRange(Maths.Angle(barrel.Forward, Vector3.UnitZ), 0, 1);
    }

    [Fact]
    public void It_takes_the_first_attacker_in_range_unless_the_player_taps_another()
    {
        using var game = FiringRange.Open(CannonType.Red, out var cannon);
        var beyond = game.Dummy(cannon, 0, cannon.Reach + 0.01f);
        // Two dummies lie 0.01 on either side of the reach. This one is farther away than the
        // second but was made earlier, so order decides and not distance.
        var first = game.Dummy(cannon, 0.01f - cannon.Reach, 0);
        var second = game.Dummy(cannon, 0.7f, 0);
        Assert.Same(first, cannon.checkAttacker(game.Lanes.allAttackers));

        game.Click(second.Object);
        Assert.Same(second, cannon.checkAttacker(game.Lanes.allAttackers));
        game.Click(beyond.Object);
        // A tapped attacker out of reach is passed over, and the choice falls back to the first in
        // range.
        Assert.Same(first, cannon.checkAttacker(game.Lanes.allAttackers));
    }

    [Fact]
    public void Clears_raise_it_to_level_five_and_no_further()
    {
        using var game = FiringRange.Open(CannonType.Green, out var cannon);
        var turret = cannon.Object.Child("ParentTr/TowerGo");
        foreach (var cubes in new[] { 6, 3, 2, 1, 9 })
            RoadMgr.Instance.setUpgradeTowerExp(CannonType.Green, cubes);
        Assert.Equal(("2", "63/70", 1f), Shown());
        Assert.Same(Assets.Sprite("Textures/tower/1003_2"), turret.Get<SpriteView>().Sprite);

        // Nine rounds are more than the three steps from level 2 to 5 need, so the rest must
        // change nothing. The points stay at 63 while the goal goes from 70 to 150.
        for (var clears = 0; clears < 9; clears++)
            cannon.setCacheUpgrade(7);
        Assert.Equal(("5", "63/150", 1.2f), Shown());
        Assert.Same(Assets.Sprite("Textures/tower/1003_5"), turret.Get<SpriteView>().Sprite);

        (string, string, float) Shown() => (Label("Canvas/Image/lv"), Label("Canvas/Text"), turret.LocalScale.X);
        string Label(string path) => cannon.Object.Child<TextWidget>(path).Text;
    }

    [Fact]
    public void Its_level_and_points_show_over_the_crowd_that_walks_past_and_over_the_numbers_thrown_there()
    {
        using var game = FiringRange.Open(CannonType.Red, out var cannon);
        RoadMgr.Instance.setUpgradeTowerExp(CannonType.Red, 24);
        List<SceneObject> labels = [cannon.Object.Child("Canvas/Image/lv"), cannon.Object.Child("Canvas/Text")];
        game.Run(0.1f);
        var before = Seen();

        // Three dummies per label, 0.15 apart downwards, let bodies, bars and numbers pass over
        // it. ToList creates them once, and the loop puts them back each frame.
        var crowd = (from label in labels from step in Enumerable.Range(0, 3) select (At: label.Position - new Vector3(0, 0.15f * step, 0), Dummy: game.Dummy(label.Position))).ToList();
        for (var frame = 0; frame < 12; frame++)
        {
            crowd.ForEach(part => part.Dummy.Object.Position = part.At);
            crowd.ForEach(part => part.Dummy.EntityHp!.showTip("- 99", Color.White));
            game.Step();
        }

        Assert.Equal(before, Seen());

        // Samples 9 x 9 pixels around the middle of each label. Rounding the colours lets tiny
        // differences in drawing pass.
        List<Color> Seen()
        {
            var picture = game.Capture(Screen.Width);
            return [.. from label in labels
                       let middle = Vector2.Round(Screen.PointOf(label))
                       from x in Enumerable.Range(-4, 9)
                       from y in Enumerable.Range(-4, 9)
                       let pixel = picture[(int)middle.X + x, (int)middle.Y + y]
                       select new Color(MathF.Round(pixel.R, 2), MathF.Round(pixel.G, 2), MathF.Round(pixel.B, 2), 1)];
        }
    }

    [Fact]
    public void The_yellow_skill_fires_faster_and_a_second_release_starts_its_time_again()
    {
        using var game = FiringRange.Open(CannonType.Yellow, out var cannon);
        (cannon.cannonInfo.attackSpeed, cannon.cannonInfo.skillValues, cannon.isLockState) = (1, [4, 6], false);
        game.Dummy(cannon, 0.8f, 0);
        game.Run(2);
        // At an attack speed of 1 about four shots fall in 4 s.
        Assert.InRange(ShotsIn(4), 3, 5);

        cannon.releaseSkill();
        game.Run(4);
        cannon.releaseSkill();
        // Four times the speed gives about 20 shots in 5 s. By the end 9 s have passed since the
        // first release, more than the skill's 6 s, so the rate can only last if the second
        // release restarted the time.
        Assert.InRange(ShotsIn(5), 18, 21);
        Assert.True(cannon.Object.Child("createFxYellow").IsActive);

        game.Run(1.1f);
        Assert.Equal((false, 1f), (cannon.cannonInfo.isYellowSkill, cannon.curAttackSpeedRatio));
        Assert.False(cannon.Object.Child("createFxYellow").IsActive);

        int ShotsIn(float seconds)
        {
            // A shot shows as a new object in bulletTr. The one that is there at the start is put
            // in first and taken off the count again.
            var bullets = new HashSet<SceneObject?> { BullectSpawner.getInst().bulletTr };
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                game.Step();
                bullets.Add(BullectSpawner.getInst().bulletTr);
            }
            return bullets.Count - 1;
        }
    }

    [Fact]
    public void The_blue_skill_freezes_those_that_its_ring_reaches()
    {
        using var game = FiringRange.Open(CannonType.Blue, out var cannon);
        (cannon.cannonInfo.range, cannon.cannonInfo.skillValues) = (2.5f, [0, 3]);
        // One dummy stands right at the reach and the other 0.6 beyond it. The freeze of 3 s is
        // seen at 1.1 s and must be over at 4.1 s.
        var (near, far) = (game.Dummy(cannon, -cannon.Reach, 0), game.Dummy(cannon, -cannon.Reach - 0.6f, 0));
        cannon.releaseSkill();
        game.Run(1.1f);
        Assert.Equal((false, true), (near.isMove, far.isMove));
        Assert.False(cannon.Object.Child("exIceGround").IsActive);
        Assert.InRange(Vector3.Distance(near.Object.Position, near.Object.Child("createFxBlue/Block").Position), 0, 0.01f);

        game.Run(3);
        Assert.True(near.isMove);
    }

    [Fact]
    public void The_super_state_does_not_stack_and_ends_after_five_seconds()
    {
        using var game = FiringRange.Open(CannonType.Red, out var cannon);
        RoadMgr.Instance.releaseSuperUpgradeAll();
        game.Run(3);
        RoadMgr.Instance.releaseSuperUpgradeAll();
        // This is 7.9 s after the first release but 4.9 s after the second, so the time was
        // restarted. A ratio of 1.3 and not 1.69 shows that the boost was not applied twice.
        game.Run(4.9f);
        Assert.Equal((1.3f, 1.3f), (cannon.curAttackRatio, cannon.curAttackSpeedRatio));
        game.Run(0.2f);
        Assert.Equal((1f, 1f), (cannon.curAttackRatio, cannon.curAttackSpeedRatio));
        Assert.False(cannon.Object.Child("createFxRed").IsActive);
    }
}
