/*
 * Checks a boss's hit points, its two ways of leaving the field and its lift by a log. Summon
 * opens a game with an almost motionless monster and then calls CreatBoss itself, so the boss is
 * there at once.
 */
namespace Game.Tests.Battle;

public sealed class BossTests
{
    [Theory]
    [InlineData(1004, false)]
    [InlineData(1003, true)]
    public void A_boss_takes_its_hit_points_from_the_level_and_dies_or_ends_it(int id, bool breaksIn)
    {
        using var game = Summon(id, out var boss);
        // The wave's factor applies to the boss as well: 800 x 1.5 = 1200.
        Assert.Equal((1200, id == 1003), (boss.EntityHp!.GetStartBarVal(), boss.Object.Child<SpriteView>("Image").Enabled));
        Assert.True(boss.Object.Child("HpParent").Position.Y < Layout.FieldTop, "The top bar hides the boss.");
        if (breaksIn)
            boss.Object.Position = Vector3.Zero;
        else
            boss.ReduceHpAll();
        game.Run(2.2f);
        Assert.Equal((0, !breaksIn, breaksIn), (game.Lanes.allBosss.Count, boss.isDie, Manager.isFail));
    }

    [Fact]
    public void A_log_lifts_a_boss_straight_up_to_the_top_of_the_field()
    {
        using var game = Summon(1001, out var boss);
        Assets.Template("Prefabs/Bullet/RollingLogBullet").Create(null, new(0.3f, 0, 0)).Add<RollingLogBullet>().InitStart();
        game.RunUntil(() => boss.isRolling);
        // The wait for the lift to begin must come first, since isRolling is also false before it.
        // The log comes from x 0.3, yet the boss has to end at x 0.
        game.RunUntil(() => !boss.isRolling);
        Assert.InRange(Vector3.Distance(boss.Object.Position, new(0, Layout.FieldTop, 0)), 0, 0.03f);
    }

    private static TestGame Summon(int id, out Boss boss)
    {
        var wave = $$"""{ "monsters": "1x1", "speed": 0.01, "hp": 1.5, "boss": true, "bossId": {{id}}, "bossHp": 800 }""";
        var game = OpenRoad.Start(wave, out _);
        game.Lanes.CreatBoss(Manager.CurLevelEditorData.waveList, 1);
        boss = Assert.Single(game.Lanes.allBosss);
        return game;
    }
}
