/*
 * Sends item bullets at attackers on a field whose cannon is locked, so the harm seen comes from
 * the bullets. Make only creates a bullet above the board; Send also calls InitStart, while the
 * lane bubbles are started by Init with a lane instead. Tests then advance the game and read the
 * attackers' flags and health, and whether the bullet has left the scene. Crowd fills the lanes
 * for the tests whose bullet draws its own target.
 */
namespace Game.Tests.Battle;

public class ItemShotTests
{
    private static readonly Vector3 Board = new(0, -2, 0);

    [Fact]
    public void An_apple_fells_one_attacker()
    {
        using var game = Crowd(out var crowd);
        Send<BasketBullet>("BasketBullet");
        game.Run(10);
        Assert.Single(crowd, attacker => attacker.isDie);
        Assert.Null(Scene.First<BasketBullet>());
    }

    /// <summary>
    /// The first seed meets only the wave's own attacker, so it gets no target and does not move.
    /// Two dummies make three attackers, and of forty seeds just three may move, one for each.
    /// Afterwards the target mark must be cleared again, while the effect mark stays.
    /// </summary>
    [Fact]
    public void Seeds_never_share_a_target_and_need_two_attackers()
    {
        using var game = FiringRange.Open(CannonType.Red, out _);
        Assert.False(Send<DandelionBullet>("DandelionBullet").isMove);

        game.Dummy(new Vector3(0, 1, 0));
        game.Dummy(new Vector3(1, 1, 0));
        var seeds = Enumerable.Range(0, 40).Select(_ => Send<DandelionBullet>("DandelionBullet")).ToList();
        Assert.Equal(3, seeds.Count(seed => seed.isMove));
        game.Run(1);
        Assert.All(game.Lanes.allAttackers, attacker => Assert.True(attacker is { isSetDandelionEffect: true, isDandelionTarget: false }));
        Assert.Null(Scene.First<DandelionBullet>());
    }

    [Fact]
    public void A_bullet_whose_target_is_gone_removes_itself()
    {
        using var game = Crowd(out _);
        var apple = Send<BasketBullet>("BasketBullet");
        game.Step(3);
        // Three steps put the apple in flight first, so the target disappears after it was chosen
        // and before it is hit.
        apple.target!.Object.Destroy();
        game.Run(0.1f);
        Assert.False(apple.IsAlive());
    }

    [Fact]
    public void In_a_boss_wave_apples_and_seeds_find_no_target()
    {
        // The tiny speed and long time keep this one wave in place. Crowd still fills the lanes,
        // so the missing target is due to the boss wave and not to an empty field.
        using var game = Crowd(out _, """{ "monsters": "1x1", "speed": 0.000001, "time": 9999, "boss": true }""");
        Send<BasketBullet>("BasketBullet");
        Send<DandelionBullet>("DandelionBullet");
        game.Step();
        Assert.Null(Scene.First<ItemBulletBase>());
    }

    [Fact]
    public void A_milk_carton_fells_three_attackers_with_ten_seconds_between()
    {
        using var game = FiringRange.Open(CannonType.Red, out _);
        var carton = Send<MilkCartonBullet>("MilkCartonBullet");
        // The position is read only once the carton can hurt, because the dummies have to be put
        // where it finally lies.
        game.RunUntil(() => carton.isCanHurt);
        var trap = carton.Object.Position;
        Assert.Equal(Manager.points!.runWayDowny + 0.45f, trap.Y, 0.1f);

        // Each check also takes 0.1 s, so the dummies arrive at about 0, 8.1, 10.2 and 20.3 s. The
        // second comes too early after the first hit; the third and fourth each come over ten
        // seconds after the last hit. ToList plays the waits once and in order, before the carton
        // is found gone.
        int[] waits = [0, 8, 2, 10];
        Assert.Equal([true, false, true, true], waits.Select(FellsAfter).ToList());
        Assert.False(carton.IsAlive());

        bool FellsAfter(int seconds)
        {
            game.Run(seconds);
            var walker = game.Dummy(trap);
            game.Run(0.1f);
            return walker.hp == 0;
        }
    }

    [Fact]
    public void A_log_carries_what_it_meets_to_the_top_of_the_field()
    {
        using var game = FiringRange.Open(CannonType.Red, out _);
        // Both start at the same height, mirrored about x = 0. One must be carried to the top and
        // walk again, while the other's height may not change at all.
        var (met, beside) = (game.Dummy(new Vector3(2 * Layout.BoardStep, 1, 0)), game.Dummy(new Vector3(-2 * Layout.BoardStep, 1, 0)));
        var log = Send<RollingLogBullet>("RollingLogBullet3");
        game.RunUntil(() => !log.IsAlive());
        game.Run(0.1f);
        Assert.Equal(Layout.FieldTop, met.Object.Position.Y, 0.05f);
        Assert.Equal((true, false), (met.isMove, met.isRolling));
        Assert.Equal(1, beside.Object.Position.Y, 0.001f);
    }

    [Fact]
    public void A_lanes_bubble_catches_only_an_attacker_of_that_lane()
    {
        using var game = FiringRange.Open(CannonType.Red, out _);
        // Both dummies share x = 0 and the stranger stands lower, so a bubble choosing by position
        // could take the wrong one. The bubble of lane 4 has nobody to catch and must still
        // disappear.
        var (stranger, own) = (game.Dummy(new Vector3(0, 1, 0), lane: 2), game.Dummy(new Vector3(0, 3, 0), lane: 3));
        Make<PopItemPanelBullet>("Bullet3").Init(game.Lanes.runWayList[3]);
        Make<PopItemPanelBullet>("Bullet3").Init(game.Lanes.runWayList[4]);
        game.Run(1);
        Assert.Equal((false, true), (stranger.isLock, own.isLock));
        Assert.Null(Scene.First<PopItemPanelBullet>());
    }

    [Fact]
    public void A_free_bubble_catches_a_random_attacker()
    {
        using var game = Crowd(out var crowd);
        Send<PopItemPanelBullet>("Bullet3");
        game.Run(1.2f);
        Assert.Single(crowd, attacker => attacker.isLock);
        Assert.Null(Scene.First<PopItemPanelBullet>());
    }

    /// <summary>An attacker in every lane, so that no draw of a lane fails.</summary>
    private static TestGame Crowd(out List<Attacker> crowd, string? waves = null)
    {
        var game = FiringRange.Open(CannonType.Red, out _, waves);
        // Starts at 1 because Open has already waited for the wave's own attacker, which takes the
        // remaining lane.
        for (var lane = 1; lane < RunWayPanel.LaneCount; lane++)
            game.Dummy(new Vector3(Layout.LaneX(lane), 2, 0), lane);
        crowd = [.. game.Lanes.allAttackers];
        return game;
    }

    /// <summary>
    /// The bullet is not started yet: the caller must follow with Init for a lane, or InitStart to
    /// let it choose for itself.
    /// </summary>
    private static T Make<T>(string template) where T : ItemBulletBase, new() =>
        Assets.Template("Prefabs/Bullet/" + template).Create(null, Board).Add<T>();

    private static T Send<T>(string template) where T : ItemBulletBase, new()
    {
        var bullet = Make<T>(template);
        bullet.InitStart();
        return bullet;
    }
}
