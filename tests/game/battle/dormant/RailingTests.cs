/*
 * Checks two lane behaviours that the tests drive themselves: an attacker at a railing, by calling
 * CheckRailing each frame, and the ranking of a lane, by starting its routine on the spawner.
 */
namespace Game.Tests.Battle;

public sealed class RailingTests
{
    [Fact]
    public void Past_a_broken_railing_an_attacker_becomes_a_zombie_on_the_board()
    {
        var cubes = string.Join('\n', Enumerable.Repeat("R R G G B B Y Y", 8));
        using var game = OpenRoad.Start("""{ "monsters": "1x2", "gap": [20, 20] }""", out var grub, cubes);
        Cell? taken = null;
        EventManager.getInst().StartListening("Guide_6", cell => taken = (Cell?)cell);
        grub.Object.Position = new(0, Manager.points.runWayDowny, 0);
        RunAtRailing(3);
        Assert.Equal((false, false), (grub.isMove, grub.isChangedCube));
        grub.AttackerSpawner!.CurLanganHp = 0;
        RunAtRailing(4);
        Assert.Equal((true, false, 4), (taken!.Holds(ItemType.Zombied), grub.IsAlive(), Manager.curLifeNum));

        void RunAtRailing(int seconds)
        {
            // The grub is gone by the end of the second run, so OrNull skips the call for the
            // frames that are left.
            for (var frame = 0; frame < seconds * 60; frame++, game.Step())
                grub.OrNull()?.CheckRailing();
        }
    }

    [Fact]
    public void The_ranking_stacks_a_lane_from_the_left_and_leaves_a_bar_on_the_first_only()
    {
        using var game = FiringRange.Open(CannonType.Red, out _);
        var spawner = game.Lanes.allSpawner[2];
        // The right one is made first, so the expected order, left before right, can only come
        // from the ranking and not from the order of arrival.
        var (right, left) = (game.Dummy(new Vector3(1, 2, 0), lane: 2), game.Dummy(new Vector3(-1, 2, 0), lane: 2));
        spawner.Run(spawner.UpdateRankAttack());
        game.Run(0.6f);
        Assert.Equal([(left, 0, true), (right, 0.1f, false)], spawner.attackList.Select(attacker =>
            (attacker, attacker.Object.LocalPosition.Z, attacker.EntityHp!.Object.Child("HpBar/bg").IsActive)));
    }
}
