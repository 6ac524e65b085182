/*
 * Drives whole levels through TestGame, with key presses, direct Manager calls and simulated time,
 * and checks how a level starts, is won, lost or left. Popups open and scenes change only while
 * frames run, so most tests act, call Run for long enough, and then count popups or compare the
 * Manager's state. The last tests cover the time keys, the touch lock and the pool of particle
 * effects in the same way.
 */
namespace Game.Tests.Foundation;

public sealed class LevelFlowTests
{
    [Fact]
    public void A_new_player_gets_from_the_first_scene_to_the_menu_and_into_level_one_by_clicking()
    {
        using var game = TestGame.Start();
        new Pupil(game).PlayUntil(() => Manager.isStart);
        game.Run(5);

        // One unit less than the maximum remains because entering the level costs one.
        Assert.Equal((Scenes.Battle, Manager.engryMaxNum - 1), (Scene.Name, Manager.engryNum));
        Assert.Equal(Manager.curlevelEditorData!.maxAttackers, Manager.curLifeNum);
        Assert.DoesNotContain(game.LogLines, line => line.Level >= LogLevel.Warning);
    }

    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(3, 1, 1)]
    [InlineData(3, 9, 9)]
    public void A_level_is_won_once(int level, int highestBefore, int highestAfter)
    {
        using var game = TestGame.InLevel(level: level, beforeLevel: () => Manager.curMaxLevel = highestBefore);

        // The second J, the direct Win and the revive request all follow a win already under way,
        // and none may add a popup or raise the level again. The highest level rises only when the
        // won level directly follows it: winning 3 turns 2 into 3 but leaves 1 and 9 alone.
        game.PressKey(Key.J);
        game.Run(0.2f);
        game.PressKey(Key.J);
        Manager.Win(0);
        Manager.openRevive();
        game.Run(2);

        Assert.Single(Scene.All<WinPopups>());
        Assert.Equal((level + 1, highestAfter, false), (Manager.curLevel, Manager.curMaxLevel, Manager.isFail));
        Assert.True(Activity(ActivityType.ActivityReward).isCanGet);
    }

    [Fact]
    public void The_last_level_won_while_its_monsters_still_come_sends_them_on_with_its_own_waves()
    {
        var last = TestGame.ShippedLevels[^1];
        using var game = TestGame.InShippedLevel(last);
        game.RunUntil(() => game.Lanes.allAttackers.Count > 0);
        // Taken before the win, because curLevel then becomes last + 1, a number past the end of
        // the shipped levels. The same waves must still be current afterwards, since monsters are
        // still arriving.
        var waves = Manager.CurLevelEditorData;
        game.PressKey(Key.J);
        game.Run(6);

        Assert.Single(Scene.All<WinPopups>());
        Assert.Equal((last + 1, waves), (Manager.curLevel, Manager.CurLevelEditorData));
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    public void Wins_count_for_the_streak_from_level_seven(int level, int streak)
    {
        using var game = TestGame.InLevel(level: level);
        Manager.Win(2);
        game.Run(2.1f);
        Assert.Equal(streak, Activity(ActivityType.WinActivity).winningNum);
    }

    [Fact]
    public void Score_buffs_multiply_the_difficulty_and_the_lives_in_turn()
    {
        using var game = TestGame.InLevel(lives: 3);
        Manager.curlevelEditorData!.levelDifficulty = LevelEditorData.LevelDifficulty.Normal;
        // Rounding happens after each buff: 83 × 1.5 = 124.5 gives 125, and 125 × 1.5 = 187.5
        // gives 188. Multiplying once by 2.25 would give 186.75 and so 187, which is how the test
        // tells the two ways apart.
        foreach (var hours in (float[])[1, 0, 1])
            Manager.NowUsePropToArchive(new() { id = 101, type = PropItemExcelProps.ScoreBuff, rewardStageNum = 1.5f, rewardTime = hours });

        // 83 → 125 → 188; the buff of no hours has already run out.
        Assert.Equal(188, Manager.getCurLevelAllScore());
    }

    [Fact]
    public void The_last_life_ends_the_level_and_the_streak()
    {
        using var game = TestGame.InLevel(lives: 3);
        Activity(ActivityType.WinActivity).winningNum = 4;
        List<int> lives = [];
        Manager.onLifeChangeAction += lives.Add;

        game.PressKey(Key.B);
        // Two lives are left after B, so taking three must stop at 0 and not reach -1. The next
        // call reports 0 again, and the Win that follows a lost level must open no popup.
        Manager.ReduceLifeNum(3);
        Manager.ReduceLifeNum(1);
        Manager.Win(0);
        game.Run(1.6f);

        Assert.Equal([2, 0, 0], lives);
        Assert.Single(Scene.All<GameOverPopups>());
        Assert.Empty(Scene.All<WinPopups>());
        Assert.Equal((0f, 0), (Clock.Scale, Activity(ActivityType.WinActivity).winningNum));
    }

    [Fact]
    public void Leaving_a_level_ends_it_with_all_that_it_parked_under_the_managers()
    {
        using var game = TestGame.InLevel();
        var parked = Tables.getPrefab("Effect/Item/effects_hurt");
        Assert.True(parked.IsAlive());
        GameMgr.AsyncLoadScene(Scenes.Menu, null);
        game.RunUntil(() => Scene.Name == Scenes.Menu);

        // In a level J wins and B costs a life. Pressed on the menu they must change neither the
        // level nor the lives.
        game.PressKey(Key.J);
        game.PressKey(Key.B);
        game.Run(3);

        Assert.False(parked.IsAlive());
        Assert.Equal((TestGame.PlainLevel, 5), (Manager.curLevel, Manager.curLifeNum));
    }

    [Fact]
    public void The_time_keys_stop_at_a_standstill()
    {
        using var game = TestGame.Start().Loaded();
        // Presses beyond the one that reaches 0 must leave the scale there, or a single L would
        // not bring it to 0.2.
        for (var i = 0; i < 8; i++)
            game.PressKey(Key.K);
        Assert.Equal(0, Clock.Scale);
        game.PressKey(Key.L);
        Assert.Equal(0.2f, Clock.Scale);
    }

    [Fact]
    public void The_touch_lock_opens_after_its_delay_which_serves_once()
    {
        using var game = TestGame.Start().Loaded();
        foreach (var delay in (float[])[0.5f, 1])
        {
            // Only the first round sets a delay. The second sets none and expects the lock to hold
            // for 1 second, which shows that the 0.5 was used up by the first lock. Each round
            // looks 0.1 seconds before and after the moment of opening.
            if (delay != 1)
                Manager.canTouchDelay = delay;
            Manager.IsCanTouch = false;
            game.Run(delay - 0.1f);
            Assert.False(Manager.IsCanTouch);
            game.Run(0.2f);
            Assert.True(Manager.IsCanTouch);
        }
    }

    [Fact]
    public void Lent_effects_come_back_after_two_seconds_and_are_lent_again()
    {
        using var game = TestGame.InLevel();
        var first = Lend(6);
        Assert.Equal(6, first.Distinct().Count(effect => effect.IsActive));

        game.Run(2.1f);

        Assert.DoesNotContain(first, effect => effect.IsActive);
        // The same six objects must return in the same order, so the pool reuses them and hands
        // out first what it lent first.
        Assert.Equal(first, Lend(6));

        // The collection expression runs the query at once, so each call of Lend borrows its
        // effects exactly once, however often the list is read later.
        List<SceneObject> Lend(int count) =>
        [
            .. Enumerable.Range(0, count).Select(_ => GameObjectPoolMgr.getInst()
                .openNormalCubeEffectItem(GameConst.CubeRedParticleStr, default, Quaternion.Identity, game.Board.ParticlesParent)!),
        ];
    }
}
