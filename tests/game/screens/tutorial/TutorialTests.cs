/*
 * Plays the nine tutorial guides from start to finish and disturbs them on the way. A Pupil
 * follows the guidance by pointer until a given condition holds, usually that a certain guide has
 * begun; the test then interferes by locking touch, quitting, removing monsters, moving a cannon
 * or losing the level. What follows shows whether the tutorial recovers, records only what was
 * finished and leaves no highlight or stopped time behind. Guides of the second level are reached
 * quickly through SkipToLevel2.
 */
namespace Game.Tests.Screens;

public sealed class TutorialTests
{
    [Fact]
    public void A_first_run_by_pointer_passes_all_nine_guides_and_wins_two_levels()
    {
        using var game = TestGame.Start();

        new Pupil(game).PlayUntil(() => Manager.curLevel == 3 && IsShown("startPanel"));

        // The comparison is exact, so each guide is recorded once and in order.
        Assert.Equal(Enumerable.Range(1, 9), Manager.curGuideFinishLevel);
        Assert.Equal(1, Clock.Scale);
        Assert.Null(Scene.Find("GuideMaskAll"));
    }

    [Fact]
    public void The_guided_taps_clear_their_cubes_even_when_they_meet_the_touch_lock()
    {
        using var game = TestGame.Start();
        // The hook switches touch off while the pupil plays, so guided taps have to work against
        // the lock.
        var pupil = new Pupil(game) { Watching = _ => Manager.IsCanTouch = false };
        pupil.PlayUntil(() => Pupil.Guide == 2);
        // The item is fetched before it is cleared, since the cell may hold another one later.
        var pair = game.ItemAt(4, 6);

        pupil.PlayUntil(() => Pupil.Guide == 4);

        Assert.False(pair.IsAlive());
        Assert.Contains(game.Board.Cells.Cast<Cell>(), cell => cell.Holds(ItemType.SkillItem));
    }

    [Theory]
    [InlineData(0.2f), InlineData(1.5f)]
    public void The_first_tap_on_the_lit_pair_clears_it_while_the_text_types_or_after(float reading)
    {
        using var game = TestGame.Start();
        new Pupil(game).PlayUntil(() => Pupil.Guide == 2);
        var pair = (game.ItemAt(4, 6)!, game.ItemAt(5, 6)!);
        // The short wait taps while the text is still typing, the long one after it has been
        // typed.
        game.Run(reading);

        game.Tap(4, 6);
        game.Run(0.3f);

        Assert.Equal((false, false), (pair.Item1.IsAlive(), pair.Item2.IsAlive()));
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7), InlineData(8), InlineData(9)]
    public void Quitting_during_a_guide_leaves_the_game_playable(int guide)
    {
        using var first = TestGame.Start();
        // The later guides belong to level 2, so playing through level 1 is skipped for them.
        if (guide >= NoviceGuideMgr.FirstOfLevel2)
            SkipToLevel2(first);
        new Pupil(first).PlayUntil(() => Pupil.Guide == guide);
        first.Run(0.3f);

        using var game = first.Restart();
        game.Step();
        // An interrupted guide must not count as finished.
        Assert.DoesNotContain(guide, Manager.curGuideFinishLevel);
        var pupil = new Pupil(game);
        // Playable means that no guide is open, taps are accepted, a monster has been killed and
        // time runs at its normal speed.
        pupil.PlayUntil(() => Pupil.Guide is null && game.CanTap && Manager.CurKillMonster > 0 && Clock.Scale == 1);
    }

    [Fact]
    public void The_monster_guide_goes_on_without_a_monster()
    {
        using var game = TestGame.Start();
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Pupil.Guide == 4);
        // Both the attackers and the list that holds them are emptied, so the guide finds no
        // monster to point at.
        game.Lanes.DestoryAllAttacker();
        game.Lanes.allAttackers.Clear();

        pupil.PlayUntil(() => Pupil.Guide == 5);
    }

    [Fact]
    public void A_cannon_moved_before_the_text_is_read_does_not_end_the_guide_nor_spoil_it()
    {
        using var game = TestGame.Start();
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => Pupil.Guide == 5);
        game.Step(2);
        var cannon = Scene.Get("Tower_6.5:10.5").FindBelow<CannonBase>()!;
        // Moves the cannon to the other tower two frames into the guide; without keepWorld it
        // takes its place relative to the new parent.
        cannon.Object.SetParent(Scene.Get("Tower_2.5:14.5"), keepWorld: false);

        pupil.PlayUntil(() => Manager.isFinishGuideID(6));

        // Layer 0 on the whole road shows that no part has stayed highlighted.
        Assert.All(RoadMgr.Instance.Object.Subtree(), part => Assert.Equal(0, part.Layer));
    }

    [Theory]
    [InlineData(7), InlineData(9)]
    public void A_guide_ends_unrecorded_with_its_level(int guide)
    {
        using var game = TestGame.Start();
        SkipToLevel2(game);
        new Pupil(game).PlayUntil(() => Pupil.Guide == guide);
        game.Step(2);

        // Taking all remaining lives at once loses the level in the middle of the guide.
        Manager.ReduceLifeNum(Manager.curLifeNum);
        game.RunUntil(() => IsShown("GameOverPopups"));
        game.Run(0.5f);
        game.Click("GameOverPopups/bg/CloseBtn");
        game.RunUntil(() => IsShown("startPanel"));

        Assert.False(Manager.isFinishGuideID(guide));
        Assert.Null(Scene.Find("DialogText"));
    }

    [Fact]
    public void The_menu_guide_keeps_the_lifted_top_bar_out_of_reach()
    {
        using var game = TestGame.Start();
        // Stops while the guide is still running on the start popup, when the top bar is lifted
        // into view but must not react.
        new Pupil(game).PlayUntil(() => IsShown("StartPopups"));

        game.Click("startPanel/up/gold/Button");

        Assert.Null(Scene.First<ShopPopoups>());
    }

    /// <summary>
    /// Marks guides 1 to 6 as finished and sets the level to 2, so that the pupil goes on with
    /// guide 7.
    /// </summary>
    private static void SkipToLevel2(TestGame game)
    {
        game.Step();
        Manager.curGuideFinishLevel.AddRange(Enumerable.Range(1, 6));
        Manager.curLevel = 2;
    }
}
