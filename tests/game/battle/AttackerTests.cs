/*
 * Checks attackers in a running battle: damage and death, slowing and sleep, waves, the railing,
 * bosses and their animation clips. Most tests call Battle, which starts a level from a small JSON
 * text and returns when the first attacker appears, so their times count from that moment. They
 * then apply an effect directly to the attacker, run the game for a while and read its state or
 * that of the game's shared managers. Each test disposes its game, since those managers are
 * reached through static accessors.
 */
namespace Game.Tests.Battle;

public sealed class AttackerTests
{
    /// <summary>
    /// Each arrow leads to the next cell: right along the top, down, left through the middle, down
    /// again and right to the end at E.
    /// </summary>
    private const string Field = """
        > > > > > > > v
        . . . . . . . v
        v < < < < < < <
        v . . . . . . .
        > > > > > > > E
        """;

    /// <summary>
    /// Looked up on each use, so it follows the current game; it needs a level to be running.
    /// </summary>
    private static RunWayPanel Lanes => UIMgr.getInst().RunWayPanel!;

    [Fact]
    public void Defence_blunts_hits_but_not_poison_and_nobody_dies_in_the_first_two_seconds()
    {
        using var game = Battle("""{ "monsters": "4x1", "hp": 2, "defense": 4 }""", out var beetle);
        var (hp, defense) = (2f * beetle.props.hp, 4f * beetle.props.defense);
        beetle.Hurt(defense + 10, 0);
        beetle.Hurt(defense - 2, 0);
        beetle.PosionHurt(3, 1.3f);
        game.Run(1.5f);
        // The first hit costs the 10 by which it exceeds the defence. The other 7 come from the
        // hit that falls short of the defence and from the poison, which has ended after 1.3
        // seconds.
        Assert.Equal((hp - 17, hp - 17, false), (beetle.hp, beetle.EntityHp!.curVal, beetle.isPosionState));

        beetle.ReduceHpAll();
        // 1.5 + 0.3 = 1.8 seconds is still inside the protected two, so the attacker lives on
        // without hit points; the next 0.3 takes it past them.
        game.Run(0.3f);
        Assert.False(beetle.isDie);
        game.Run(0.3f);
        Assert.Equal((true, 1, 0), (beetle.isDie, GameMgr.getInst().CurKillMonster, Lanes.allAttackers.Count));
        // The attacker leaves the list as soon as it is dead, while its object and bar are only
        // expected to be gone after this wait.
        game.Run(1.5f);
        Assert.False(beetle.IsAlive());
        Assert.Empty(Scene.All<BaseBar>());
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 2)]
    public void Reaching_the_home_costs_a_life_or_three(bool boss, int livesLeft)
    {
        // The doubled braces insert a value and the single ones are JSON. The flag is spelled out
        // because a C# bool would print as "True", which JSON does not accept.
        using var game = Battle($$"""{ "monsters": "2x1", "speed": 2, "boss": {{(boss ? "true" : "false")}} }""", out var mouse);
        Assert.Equal(boss ? 1.2f : 0.8f, mouse.Object.LocalScale.X, 0.001f);
        game.RunUntil(() => mouse.isDie);
        // Both cases start from five lives: 5 - 1 = 4 and 5 - 3 = 2. Arriving also sets isDie, but
        // adds nothing to the upgrade bar.
        Assert.Equal((livesLeft, 0f), (GameMgr.getInst().curLifeNum, UIMgr.getInst().GamePanel!.curUpgradeBarValue));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void A_slow_that_overlaps_a_sleep_neither_wakes_nor_hurries_the_attacker(float slowSeconds)
    {
        using var game = Battle("""{ "monsters": "1x1", "speed": 0.1 }""", out var grub);
        var ownSpeed = grub.moveSpeed;
        // One second runs out during the sleep and must not set the attacker walking; twenty
        // outlast it and must still give back exactly its own speed.
        grub.SetSlowlyState(0.5f, slowSeconds);
        Assert.Equal(ownSpeed / 2, grub.moveSpeed);
        grub.SetDandelionEffect();
        var bed = grub.Object.Position;
        game.Run(2);
        Assert.Equal((bed, "zzz"), (grub.Object.Position, grub.armature!.Current!.Name));
        game.Run(20);
        Assert.Equal((ownSpeed, "zou"), (grub.moveSpeed, grub.armature.Current.Name));
    }

    [Fact]
    public void A_lift_ends_with_its_log_and_does_not_thaw_a_frozen_attacker()
    {
        using var game = Battle("""{ "monsters": "1x1" }""", out var grub);
        var log = new SceneObject("log") { Position = new(0, 1, 0) };
        grub.SetIdleState(3);
        grub.SetRollingLogEffect(log);
        // The log goes after one second and the freeze ends after three. At two seconds the
        // attacker is therefore off the log but still stands 0.5 above its place; at 3.5 it has
        // walked on.
        log.Destroy(1);
        game.Run(2);
        Assert.Equal((new Vector3(0, 1.5f, 0), false), (Vector3.Round(grub.Object.Position * 100) / 100, grub.isRolling));
        game.Run(1.5f);
        Assert.True(grub.Object.Position.Y > 1.6f);
    }

    [Fact]
    public void An_apple_fells_only_the_attacker_that_it_hit()
    {
        // A gap of zero puts the two attackers close together, so the apple could reach both.
        using var game = Battle("""{ "monsters": "1x2", "gap": [0, 0] }""", out var first);
        game.Run(0.5f);
        first.SetBasketEffect();
        game.RunUntil(() => first.isDie, seconds: 3);
        Assert.False(Assert.Single(Lanes.allAttackers).isDie);
    }

    [Fact]
    public void Waves_that_overlap_on_one_spawner_each_spawn_their_whole_list()
    {
        using var game = Battle("""{ "monsters": "1x1", "speed": 0.01 }""", out _);
        var spawner = Lanes.allSpawner[7];
        spawner.StartEditorSpawner([1, 1, 3, 5], LevelEditorData.WaveType.Normal, 2, 2, 0.01f, 0);
        game.Run(1);
        // The second wave starts while the first still has attackers to come. Its shorter
        // intervals put 4 and 6 between the first wave's first and second, and 4 + 2 = 6 appear in
        // all.
        spawner.StartEditorSpawner([4, 6], LevelEditorData.WaveType.Normal, 0.5f, 0.5f, 0.01f, 0);
        game.Run(7);
        Assert.Equal([1, 4, 6, 1, 2, 5], spawner.attackList.Select(attacker => attacker.id));
        game.Run(1);
        Assert.False(spawner.isSpawner);
    }

    [Fact]
    public void A_kill_in_level_1_leaves_no_energy_on_the_field()
    {
        using var game = Battle("""{ "monsters": "1x2", "gap": [20, 20] }""", out var grub, level: 1);
        grub.ReduceHpAll();
        game.Run(5);
        Assert.False(grub.IsAlive());
        Assert.Null(Scene.Find("CollectEnergyEffSkill_Energy"));
    }

    [Fact]
    public void Past_a_broken_railing_an_attacker_becomes_a_zombie_on_the_board()
    {
        var cubes = string.Join('\n', Enumerable.Repeat("R R G G B B Y Y", 8));
        using var game = Battle("""{ "monsters": "1x2", "gap": [20, 20] }""", out var grub, cubes);
        Cell? taken = null;
        // Has to listen before the railing breaks, as the event is the only way the test learns
        // which cell was taken.
        EventManager.getInst().StartListening("Guide_6", cell => taken = (Cell?)cell);
        grub.Object.Position = new(0, GameMgr.getInst().points.runWayDowny, 0);
        RunAtRailing(3);
        Assert.Equal((false, false), (grub.isMove, grub.isChangedCube));
        // With no hit points left the railing lets the attacker through: it turns a cell into a
        // zombie, its own object goes, and one of five lives is lost.
        grub.AttackerSpawner!.CurLanganHp = 0;
        RunAtRailing(4);
        Assert.Equal((true, false, 4), (taken!.Holds(ItemType.Zombied), grub.IsAlive(), GameMgr.getInst().curLifeNum));

        void RunAtRailing(int seconds)
        {
            // The check is made before each of 60 frames a second. The attacker may be destroyed
            // on the way, so OrNull turns it into null and the remaining checks are skipped.
            for (var frame = 0; frame < seconds * 60; frame++, game.Step())
                grub.OrNull()?.CheckRailing();
        }
    }

    [Theory]
    [InlineData(1004, false)]
    [InlineData(1003, true)]
    public void A_boss_takes_its_hit_points_from_the_level_and_dies_or_ends_it(int id, bool breaksIn)
    {
        using var game = Battle($$"""{ "monsters": "1x1", "speed": 0.01, "hp": 1.5, "boss": true, "bossId": {{id}}, "bossHp": 800 }""", out _);
        Lanes.CreatBoss(GameMgr.getInst().CurLevelEditorData.waveList, 1);
        var boss = Assert.Single(Lanes.allBosss);
        // The level's 800 hit points times the wave's factor of 1.5 give 1200.
        Assert.Equal((1200, id == 1003), (boss.EntityHp!.GetStartBarVal(), boss.Object.Child<SpriteView>("Image").Enabled));
        if (breaksIn)
            boss.Object.Position = Vector3.Zero;
        else
            boss.ReduceHpAll();
        game.Run(2.2f);
        // The boss leaves the list either way, but only the killed one counts as dead and only the
        // one that breaks in fails the level.
        Assert.Equal((0, !breaksIn, breaksIn), (Lanes.allBosss.Count, boss.isDie, GameMgr.getInst().isFail));
    }

    [Fact]
    public void Every_rig_plays_every_clip_of_its_kind()
    {
        using var game = TestGame.Start();
        // There is no assertion: the test fails when a prefab, a clip or a play call throws.
        foreach (var row in ResourcesMgr.getInst().getMonsterPropsLst.Concat(ResourcesMgr.getInst().getBossPropsLst))
        {
            var rig = Assets.Template("Prefabs/Monster/" + row.iconPath).Create().Get<ClipPlayer>();
            // Ids whose last three digits exceed 3 carry a shield, so 1004 is tried with it whole
            // and broken, and 1003 only with the plain set.
            foreach (var set in row.id % 1000 > 3 ? [AnimationSet.Shield, AnimationSet.BrokenShield] : new[] { AnimationSet.Plain })
                Array.ForEach([set.Walk, set.Hit, set.Stun, set.Sleep, set.Scratch, set.Death], clip => rig.Sample(clip, 0.5f));
            if (row.id % 1000 > 3)
                rig.Play(AnimationSet.ShieldBreaks);
        }
    }

    /// <summary>A battle without cannons, at the moment when its first attacker appears.</summary>
    private static TestGame Battle(string waves, out Attacker first, string board = "", int level = TestGame.PlainLevel)
    {
        var game = TestGame.InLevel(board, Field, waves, level: level);
        // Only the first attacker is handed out; later ones are found through Lanes.
        game.RunUntil(() => Lanes.allAttackers.Count > 0);
        first = Lanes.allAttackers[0];
        return game;
    }
}
