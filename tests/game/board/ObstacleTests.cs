/*
 * Hits obstacles directly through TryExecute or by clearing cubes beside them, then checks looks,
 * score and the bullets they send. The score is read from the game panel and must not move before
 * the last hit. Multi-cell obstacles share their hits among all their parts, whichever cell was
 * struck.
 */
namespace Game.Tests;

public sealed class ObstacleTests
{
    [Theory]
    [InlineData("c3", 1, "crate1")]
    [InlineData("m", 1, "milk1")]
    [InlineData("s", 1, "boots")]
    [InlineData("h\n.", 4, "horse")]
    public void An_obstacle_counts_only_with_its_last_hit(string board, int counted, string lastLook)
    {
        using var game = TestGame.InLevel(board);
        var obstacle = Scene.First<Item>()!;
        // Stops one hit short of clean_time, so the obstacle is still there in its last look.
        // Hitting 0:0 works for the horse too, since that cell holds one of its lower parts.
        for (var hits = obstacle.GetItemProps().clean_time; hits > 1; hits--)
            game.ItemAt(0, 0)!.TryExecute();
        game.Step();
        Assert.Same(Assets.Sprite("Textures/items/" + lastLook), obstacle.SpriteRenderer.Sprite);
        Assert.Equal(0, Score);
        Assert.Empty(Scene.All<ItemBulletBase>());

        game.ItemAt(0, 0)!.TryExecute();
        game.ShouldShow("");
        // The horse counts 4, one for each cell it covers.
        Assert.Equal(counted, Score);
        Assert.Equal(board == "m", Scene.First<MilkCartonBullet>() is not null);
    }

    [Fact]
    public void A_clear_that_touches_two_parts_of_a_horse_hits_it_once()
    {
        using var game = TestGame.InLevel("h + R\n+ + R");
        var horse = game.ItemAt(0, 1)!;
        horse.combineItemBase!.combineItems.ForEach(part => part.clean_time = 5);
        game.Tap(2, 0);
        // The red cubes touch the parts at 1:1 and 1:0. One hit takes every part from 5 to 4;
        // counting both touches would leave 3.
        Assert.All(horse.combineItemBase.combineItems, part => Assert.Equal(4, part.clean_time));
    }

    [Fact]
    public void A_basket_fires_with_every_hit_a_dandelion_once_and_a_zombie_never_goes()
    {
        using var game = TestGame.InLevel("b d");
        game.Run(1);
        var zombie = game.Put(2, 0, new(ItemType.Zombied));
        // The second round finds the dandelion's cell empty, hence the null check. Its six bullets
        // all come from one hit, while the basket adds one each round.
        for (var round = 0; round < 2; round++)
            Array.ForEach([0, 1, 2], x => game.ItemAt(x, 0)?.TryExecute());

        Assert.Equal((2, 6), (Scene.All<BasketBullet>().Count, Scene.All<DandelionBullet>().Count));
        Assert.IsType<BasketItem>(game.ItemAt(0, 0));
        Assert.Same(zombie, game.ItemAt(2, 0));
    }

    [Fact]
    public void A_panel_goes_with_the_cube_on_it_and_sends_a_bubble()
    {
        using var game = TestGame.InLevel(". . . . R R G");
        foreach (var x in new[] { 5, 6 })
            game.Board.Cells[x, 0].ItemPanel = ItemFactory.CreateItemPanel(ItemPanelType.Pop, game.Board.ItemPanelParent);
        game.Tap(4, 0);

        Assert.Equal("Cell 6:0 Pop", Assert.Single(Scene.All<ItemPanel>()).Object.Name);
        Assert.False(game.Board.Cells[5, 0].HasItemPanel());
        // The bubble heads for the runway with the number of the panel's column, 5.
        Assert.Equal(5, Assert.Single(Scene.All<PopItemPanelBullet>()).targetRunWay!.runWayId);
    }

    private static int Score => Ui.GamePanel!.GetObstacleScore();
}
