/*
 * Covers what stands on the board when a level begins: single and large pieces, props chosen
 * beforehand, and infos that make no item. Props have to be set in the beforeLevel callback,
 * because the level places them while it is being built. Pieces that do not fit and props that
 * find no cube are logged and skipped, so the tests read the log along with the board.
 */
namespace Game.Tests;

public sealed class LevelSetUpTests
{
    [Fact]
    public void Every_piece_has_a_look_of_its_own_and_fits_its_cells()
    {
        using var game = TestGame.InLevel();
        // Leaves out "?", "." and "+", and adds one NewSkill item for each colour after the first
        // enum value.
        var infos = BoardGrid.Legend.Where(word => word.Key[0] is not ('?' or '.' or '+')).Select(word => Pieces.InfoOf(word.Value))
            .Concat(Enum.GetValues<ItemColor>().Skip(1).Select(color => ItemInfo.Skill(ItemSkillType.NewSkill, color)));
        // Fills rows of eight from the bottom, so item 9 goes to 1:1. ToList puts them all down at
        // once, before the falls are switched off.
        var items = infos.Select((info, i) => game.Put(i % 8, i / 8, info)).ToList();
        game.Falls.Enabled = false;
        game.Step();

        Assert.Distinct(items.Select(item => item.SpriteRenderer.Sprite));
        Assert.All(items, item =>
        {
            var view = item.SpriteRenderer;
            var cells = Footprint.Of(item.GetItemInfo())?.Parts.Max(part => part.X + 1) ?? 1;
            // The sprite's width in world units, divided by the board step and by the cells it
            // spans, must come to about one: much less leaves gaps, much more covers its
            // neighbours.
            Assert.InRange(view.Sprite!.Size.X / view.PixelsPerUnit * view.Object.WorldScale.X / Layout.BoardStep / cells, 0.95f, 1.2f);
        });
    }

    /// <summary>
    /// A three-cell log at column 5 takes 5 to 7 along with the cubes there, but at column 6 it
    /// would need column 8. A horse reaches one column right and one row down from its word, so it
    /// cannot stand in row 0 or over a log.
    /// </summary>
    [Theory]
    [InlineData(". . . . . l3 R R", ". . . . . l3 + +", null)]
    [InlineData("h R\nR R", "h +\n+ +", null)]
    [InlineData(". . . . . . l3 R", ". . . . . . . R", "RollingLog3障碍编辑在非法地带")]
    [InlineData(". . . . . . . l2", "", "RollingLog2障碍编辑在非法地带")]
    [InlineData("h R", ". R", "木马障碍编辑在非法地带")]
    [InlineData(". h\nl2", "l2 +", "木马障碍编辑在非法地带")]
    public void A_large_piece_takes_its_cells_or_is_reported_and_skipped(string board, string built, string? error)
    {
        using var game = TestGame.InLevel(board);
        game.ShouldShow(built);
        // Cases without an error look for the words all the error texts share, and must find none.
        Assert.Equal(error is not null, game.Logged(error ?? "非法地带", "Level_03") > 0);
    }

    [Fact]
    public void Chosen_props_replace_cubes_and_are_spent_and_an_unknown_one_is_ignored()
    {
        var owned = 0;
        using var game = TestGame.InLevel(BoardChecks.Full("?"), beforeLevel: () =>
        {
            Manager.AddProp(2, 3);
            owned = Manager.propDic[2].num;
            // Two of prop 2, one each of 1 and 3 and the unknown 77 replace four cubes in all,
            // which leaves 60 of 64. Prop 2 is paid for twice.
            Manager.curLvUseProp.AddRange([2, 77, 2, 1, 3]);
        });

        Assert.Equal((2, 1, 60), (Scene.All<BombItem>().Count, Scene.All<RockerItem>().Count, Scene.All<CubeItem>().Count));
        Assert.Equal(ItemColor.Blue, Assert.Single(Scene.All<BallCubeItem>()).GetItemColor());
        Assert.Equal(owned - 2, Manager.propDic[2].num);
        Assert.Empty(Manager.curLvUseProp);
        game.ShouldBeAtRest();
    }

    [Fact]
    public void A_start_props_buff_places_its_props_and_without_cubes_they_are_lost()
    {
        PropItemExcelProps buff = null!;
        using var game = TestGame.InLevel(BoardChecks.Full("R"), beforeLevel: () =>
        {
            buff = Tables.getPropItemExcelProps.First(row => row.type == 5);
            Manager.AddProp(buff.id, 1);
        });
        Assert.Equal(buff.propLists.Sum(prop => prop.num), game.Board.CellsByRow.Count(cell => cell.Holds(ItemType.SkillItem)));

        // With every item gone there is no cube left to replace, so placing the props again
        // changes nothing but the log.
        Scene.All<Item>().ForEach(item => item.ReOrderDestory());
        Manager.level!.UseProps();
        game.ShouldShow("");
        Assert.NotEqual(0, game.Logged("cell == null"));
    }

    [Fact]
    public void What_is_no_item_leaves_nothing_behind()
    {
        using var game = TestGame.InLevel();
        ItemInfo[] nonsense = [new((ItemType)13), ItemInfo.Cube(ItemColor.None), ItemInfo.Skill(ItemSkillType.None)];
        Assert.All(nonsense, info => Assert.Null(ItemFactory.CreateItem(info, game.Board.ItemsParent)));
        game.Step();
        Assert.Empty(game.Board.ItemsParent.Children);
        // Each of the three gives null, but only the unknown type is logged.
        Assert.Equal("Can not create item: 13", Assert.Single(game.LogLines, line => line.Message.StartsWith("Can not create", StringComparison.Ordinal)).Message);
    }
}
