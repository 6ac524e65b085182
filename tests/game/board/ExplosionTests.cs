/*
 * Clears cubes beside skill items, or calls ExplodeSpecial with a pair of cells, and then checks
 * at fixed moments which effects exist and what is left. Boards are written top row first, so the
 * last line is row 0 and Tap(0, 0) hits its left end. Effects come before the damage they
 * announce, which is why the tests look at the board both before and after the half second is
 * over.
 */
namespace Game.Tests;

public sealed class ExplosionTests
{
    /// <summary>
    /// The bomb "*" at 2:0 in the last board hits columns 1 to 3 of rows 0 and 1, so G at 3:0 goes
    /// while Gc at 4:1 and Y at 4:0 stay. The rocket in the second board clears its row up to the
    /// far end, yet the hedge "#" outlasts it.
    /// </summary>
    [Theory]
    [InlineData(". . G\n. . x\nR R | G", ". . . G")]
    [InlineData("R R - G # x B", ". . . . #")]
    [InlineData(". Gc Gc Gc Gc\nR R * G Y", ". . . . Gc\n. . . . Y")]
    public void A_skill_item_beside_a_clear_hits_its_area_half_a_second_later(string board, string left)
    {
        using var game = TestGame.InLevel(board);
        game.Tap(0, 0);
        game.Run(0.4f);
        Assert.NotNull(game.ItemAt(3, 0));
        game.Run(1);
        game.ShouldShow(left);
    }

    [Fact]
    public void Explosions_chain_by_one_link_every_half_second()
    {
        using var game = TestGame.InLevel("""
            . . . . . . . Gc
            . . . . . . Gc Gc
            R R - . . . . *
            """);
        game.Tap(0, 0);
        // One rocket makes two effects. They reach the bomb at 7:0 after half a second, and the
        // bomb needs another half second for its own area: 6:1 still stands at 0.6 s and is gone
        // at 1.1 s, while 7:2 lies out of reach.
        Assert.Equal(2, Scene.All<RockerItemEffect>().Count);
        game.Run(0.6f);
        Assert.Single(Scene.All<BombItemEffect>());
        Assert.NotNull(game.ItemAt(6, 1));
        game.Run(0.5f);
        game.ShouldShow(". . . . . . . Gc\n.\n.");
    }

    [Fact]
    public void A_ball_beams_to_every_cube_of_its_colour()
    {
        using var game = TestGame.InLevel("R R . G B Bo B");
        game.Put(2, 0, ItemInfo.Skill(ItemSkillType.BallCube, ItemColor.Blue));
        game.Tap(0, 0);
        // Counted right after the tap, before any beam has cleared its target. By 0.6 s both plain
        // B cubes are gone and Bo remains.
        Assert.Equal(3, Scene.All<BallEffect>().Count);
        game.Run(0.6f);
        game.ShouldShow(". . . G . Bo");
    }

    /// <summary>
    /// Cells: 15 is a row plus a column less the shared cell, 25 a 5 by 5 square, 39 three rows
    /// plus three columns less their 9 crossings, 64 the whole board. Sweeps come in twos for each
    /// line, so 2 lines make 4 and 6 lines make 12.
    /// </summary>
    [Theory]
    [InlineData(SkillCardType.Rocket_Rocket, 15, 4)]
    [InlineData(SkillCardType.Bomb_Bomb, 25, 0)]
    [InlineData(SkillCardType.Rocket_Bomb, 39, 12)]
    [InlineData(SkillCardType.Ball_Ball, 64, 0)]
    public void Two_joined_skill_items_hit_a_larger_area(SkillCardType type, int cleared, int sweeps)
    {
        using var game = TestGame.InLevel(BoardChecks.Full("Gc"));
        // Without falls every emptied cell stays empty, so the empty cells counted at the end are
        // exactly those that were hit.
        game.Falls.Enabled = false;
        List<Cell> pair = [game.Board.Cells[3, 4], game.Board.Cells[4, 4]];
        // Both cells get a bomb in every case, because the area follows from the type passed to
        // ExplodeSpecial.
        pair.ForEach(cell => Level.ChangeCellItem(cell, ItemInfo.Skill(ItemSkillType.Bomb)));

        game.Board.ExplodeSpecial(pair[0], pair, type, null);
        game.Run(0.65f);
        Assert.False(pair[1].HasItem());
        Assert.Equal(sweeps, Scene.All<RockerItemEffect>().Count);
        Assert.Equal(type == SkillCardType.Ball_Ball, IsShown("HuoYanEffect"));
        game.Run(0.6f);
        Assert.Equal(cleared, game.Board.CellsByRow.Count(cell => !cell.HasItem()));
    }

    [Theory]
    [InlineData(SkillCardType.Rocket_Ball, typeof(RockerItem))]
    [InlineData(SkillCardType.Bomb_Ball, typeof(BombItem))]
    public void A_joined_ball_turns_its_colour_into_skill_items_and_sets_them_off(SkillCardType type, Type made)
    {
        using var game = TestGame.InLevel("| . . B G B . B");
        var ball = game.Put(1, 0, ItemInfo.Skill(ItemSkillType.BallCube, ItemColor.Blue)).Cell!;
        var rocket = game.Board.Cells[0, 0];

        game.Board.ExplodeSpecial(rocket, [rocket, ball], type, ball);
        // Late enough for the blue cubes at 3, 5 and 7 to have become skill items, and early
        // enough that none of them has gone off.
        game.Run(1.68f);
        Assert.All([3, 5, 7], x => Assert.IsType(made, game.ItemAt(x, 0)));
        game.Run(5);
        Assert.DoesNotContain(game.Board.CellsByRow, cell => cell.Holds(ItemType.SkillItem));
        Assert.True(game.CanTap && Manager.isCanCombineSkill);
        game.ShouldBeAtRest();
    }

    [Theory]
    [InlineData(SkillCardType.Rocket_Ball)]
    [InlineData(SkillCardType.Bomb_Ball)]
    public void A_joined_ball_with_no_cube_of_its_colour_destroys_and_locks_nothing(SkillCardType type)
    {
        using var game = TestGame.InLevel("| . . G R G . Y");
        var ball = game.Put(1, 0, ItemInfo.Skill(ItemSkillType.BallCube, ItemColor.Blue)).Cell!;
        var rocket = game.Board.Cells[0, 0];
        var joined = rocket.Item!;

        game.Board.ExplodeSpecial(rocket, [rocket, ball], type, ball);
        // Later than the 1.68 s at which cubes have been turned in the test above, so a conversion
        // would show by now. With no blue cube the first cell keeps the very same item, and
        // tapping and combining must both be free again.
        game.Run(1.8f);
        Assert.Same(joined, rocket.Item);
        Assert.True(joined.IsAlive() && game.CanTap && Manager.isCanCombineSkill);
        Assert.False(joined.Object.Get<BallCubeItem>().IsReleaseEffect);
        Assert.Empty(Scene.All<BallEffect>());
        game.ShouldShow("| . . G R G . Y");
    }

    [Fact]
    public void Skill_items_join_only_side_by_side()
    {
        using var game = TestGame.InLevel("G G |\n* - R @");
        // Only 1:0 joins the bomb at 0:0. The rocket at 2:1 touches 1:0 just at a corner, and "@"
        // at 3:0 is cut off by the red cube.
        var joined = new MatchFinder(game.Board.Cells).FindCellCombinSkillsMatch(game.Board.Cells[0, 0]);
        Assert.Equal(["Cell 0:0", "Cell 1:0"], joined.Select(cell => $"{cell}"));
    }
}
