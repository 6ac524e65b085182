/*
 * Fires each cannon colour's bullet at dummies and compares the health lost with worked-out
 * damage. Tuned gives the cannon known numbers on the range from FiringRange, where the cannon
 * stays locked and fires only when a test calls for it. Shoot waits until the bullet is gone;
 * tests that change something in mid-flight call ToAttack or the spawner and advance time
 * themselves. The last test covers the spawner's two routines that unlock the board.
 */
namespace Game.Tests.Battle;

public class TowerBulletTests
{
    [Fact]
    public void Every_shot_lands_whatever_the_distance()
    {
        using var game = Tuned(CannonType.Red, out var cannon, attackValues: [1]);
        var target = game.Dummy(cannon, 0, 0);
        // The distance grows from 1.02 to 1.4 in steps of 0.02, so the bullet arrives at a
        // different point within a frame each time. Twenty hits take 360 of the dummy's 1000
        // health, so it survives them all.
        for (var shots = 1; shots <= 20; shots++)
        {
            target.Object.Position = cannon.Object.Position + new Vector3(1 + shots * 0.02f, 0, 0);
            game.Shoot(cannon, target);
            Assert.Equal(shots * 18, target.Lost());
        }
    }

    [Fact]
    public void A_red_hit_counts_the_skill_as_it_is_on_arrival()
    {
        using var game = Tuned(CannonType.Red, out var cannon, attackValues: [1], skillValues: [3, 2]);
        var target = game.Dummy(cannon, -1, 0);
        cannon.ToAttack(target);
        // Released after the bullet has left, and yet the hit counts 18 * 3 = 54. Damage is
        // therefore settled on arrival, not on firing.
        cannon.releaseSkill();
        game.Run(1);
        Assert.Equal(54, target.Lost());

        cannon.ToAttack(target);
        Assert.Equal("bulletRed1", BullectSpawner.getInst().bulletTr!.Name);
        // The skill is still on for the shot fired after 1 s, which adds 54, and off by 2.1 s, so
        // the next hit is a plain 18. The second skill value, 2, is the time in seconds.
        game.Run(1.1f);
        game.Shoot(cannon, target);
        Assert.Equal(54 + 54 + 18, target.Lost());
    }

    [Fact]
    public void A_yellow_hit_splashes_the_neighbours_once()
    {
        using var game = Tuned(CannonType.Yellow, out var cannon, attackValues: [1, 0.5f]);
        var target = game.Dummy(cannon, -1, 0);
        var radius = 1.5f * CannonBase.attackeRangeRatio;
        // One neighbour stands 0.01 inside the splash radius and the other 0.01 beyond it, both
        // measured from the target and not from the cannon. The share for neighbours is 0.5 plus
        // the 0.2 growth, so 0.7.
        var (inside, outside) = (game.Dummy(target, 0, radius - 0.01f), game.Dummy(target, 0, -radius - 0.01f));
        game.Shoot(cannon, target);
        Assert.Equal(18 * 1.1f, target.Lost(), 0.01f);
        Assert.Equal(18 * 1.1f * 0.7f, inside.Lost(), 0.01f);
        Assert.Equal(0, outside.Lost());
    }

    [Fact]
    public void A_green_hit_poisons_its_target()
    {
        using var game = Tuned(CannonType.Green, out var cannon, attackValues: [2.5f, 4]);
        var target = game.Dummy(cannon, -1, 0);
        game.Shoot(cannon, target);
        game.Run(5);
        // The poison value 4 has grown to 4.2, and three doses add 12.6 to the hit of 18, so 30.6
        // in all. Five seconds leave room for a fourth dose, which must not come.
        Assert.Equal(18 + 3 * 4.2f, target.Lost(), 0.01f);
    }

    [Fact]
    public void The_green_skill_leaves_a_puddle_that_poisons_whoever_comes_while_it_lasts()
    {
        using var game = Tuned(CannonType.Green, out var cannon, attackValues: [0.5f, 4], skillValues: [3]);
        var target = game.Dummy(cannon, -1, 0);
        cannon.releaseSkill();
        game.Shoot(cannon, target);
        game.Run(1);
        // The puddle lasts for the skill value, 3 s. This dummy arrives after about 1 s and takes
        // one dose of 4.2; the later one arrives after about 3.1 s and takes none.
        var early = game.Dummy(target, 0.1f, 0);
        game.Run(2.1f);
        var late = game.Dummy(target, 0.1f, 0);
        game.Run(1);
        Assert.Equal(4.2f, early.Lost(), 0.01f);
        Assert.Equal(0, late.Lost());
        Assert.False(cannon.cannonInfo.isGreenSkill);
    }

    [Fact]
    public void A_blue_hit_slows_its_target_for_a_while()
    {
        using var game = Tuned(CannonType.Blue, out var cannon, attackValues: [2, 0.3f]);
        var target = game.Dummy(cannon, -1, 0);
        var speed = target.moveSpeed;
        game.Shoot(cannon, target);
        // The slowing lasts 2 s, the first attack value: it still holds at 1.8 s and has ended at
        // 2.2 s. The second value has grown from 0.3 to 0.5, which halves the speed.
        game.Run(1.8f);
        Assert.Equal(18, target.Lost());
        Assert.Equal(speed * 0.5f, target.moveSpeed, 0.001f);
        game.Run(0.4f);
        Assert.Equal(speed, target.moveSpeed, 0.001f);
    }

    [Fact]
    public void A_bullet_goes_when_its_target_dies_and_expires_when_its_target_vanishes()
    {
        using var game = Tuned(CannonType.Red, out var cannon, attackValues: [1]);
        var (dying, vanishing) = (game.Dummy(cannon, -3, 0), game.Dummy(cannon, -3, 1));
        var first = BullectSpawner.getInst().BullectSpawn(cannon.Object, dying.Object, cannon.cannonInfo);
        var second = BullectSpawner.getInst().BullectSpawn(cannon.Object, vanishing.Object, cannon.cannonInfo);
        // One target dies but keeps its object, the other loses its object outright. The first
        // bullet goes within two steps; the second flies on and has to expire by itself.
        dying.enterSiState();
        vanishing.Object.Destroy();
        game.Step(2);
        Assert.Equal((false, true), (first.IsAlive(), second.IsAlive()));
        game.Run(2);
        Assert.False(second.IsAlive());
    }

    [Fact]
    public void The_normal_bullet_reaches_its_target_without_harm_and_expires()
    {
        using var game = FiringRange.Open(CannonType.Red, out var cannon);
        var target = game.Dummy(cannon, -1, 0);
        var bullet = Tables.getPrefab("Bullet/Bullet3", null, false)!.Add<NormalBullet>();
        bullet.Init(cannon.Object.Position, target.Object);
        game.Run(1);
        Assert.InRange(Vector3.Distance(bullet.Object.Position, target.Object.Position), 0, 0.1f);
        game.Run(1.1f);
        Assert.Equal((false, 0), (bullet.IsAlive(), target.Lost()));
    }

    [Fact]
    public void Both_restart_routines_give_the_board_back()
    {
        using var game = TestGame.InLevel();
        game.Run(3);
        var spawner = BullectSpawner.getInst();
        foreach (var restart in new[] { spawner.IsCanTouch(), spawner.delayStartFalls() })
        {
            // Locked again in each pass, so that the second routine cannot pass on the work of the
            // first.
            Manager.IsCanTouch = false;
            spawner.Run(restart);
            game.Run(0.6f);
            Assert.True(game.CanTap);
        }
    }

    /// <summary>A cannon of level 3 whose plain damage is 18, and whose last attack value has grown by 0.2.</summary>
    private static TestGame Tuned(CannonType type, out CannonBase cannon, List<float> attackValues, List<float>? skillValues = null)
    {
        var game = FiringRange.Open(type, out cannon);
        var row = cannon.cannonInfo;
        (row.attack, row.upgradeValues, row.attackvValues, row.skillValues) = (10, [4, 0.1f], attackValues, skillValues ?? []);
        // Two levels up from the first add 2 * 4 to the attack of 10, giving 18, and 2 * 0.1 to
        // the last attack value. The row must be filled before this call, because the growth is
        // worked out from it.
        cannon.upgradeLv(2);
        return game;
    }
}
