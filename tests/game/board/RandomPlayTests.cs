/*
 * Plays seeded random boards to check the rules that must hold after any move, and measures that a
 * settled board allocates nothing per frame. The seed drives the board, the taps and the game
 * itself, so a failing case can be replayed by its number. The hedges are noted before play and
 * compared at the end, as nothing may move them.
 */
using System.Reflection;

namespace Game.Tests;

public sealed class RandomPlayTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Any_board_stays_linked_and_comes_to_rest(int seed)
    {
        var random = new Random(seed);
        // Every legend word appears once, but the 25 extra R and B outweigh them, so that random
        // taps often find a group to clear.
        string[] words =
            [.. BoardGrid.Legend.Keys, .. Enumerable.Repeat("R", 25), .. Enumerable.Repeat("B", 25), "#", "#", "l1", "l2", "*"];
        var board = string.Join('\n', Enumerable.Range(0, 8).Select(_ => string.Join(' ', random.GetItems(words, 8))));
        using var game = TestGame.InLevel(board, waves: TestLevel.EndlessWave.Replace("1x1", "1x99"),
            adjust: options => options with { Seed = seed });
        var hedges = Scene.All<Item>().FindAll(item => item.GetItemType() == ItemType.Blank).ConvertAll(item => (item, item.Cell));

        for (var move = 0; move < 80; move++)
        {
            // True at moves 10, 30, 50 and 70, which mixes refills with taps that are still
            // playing out.
            if (move % 20 == 10)
                game.Falls.UpdateDoFills();
            game.Tap(random.Next(8), random.Next(8));
            game.Step(random.Next(30));
            // The link must agree from both sides after every move: a cell's item is alive and
            // points back to that same cell.
            Assert.All(game.Board.CellsByRow, cell => Assert.True(cell.Item is null || cell.Item.IsAlive() && cell.Item.Cell == cell));
        }
        game.Run(4);
        game.RunUntil(() => game.CanTap);
        game.ShouldBeAtRest();
        Assert.All(hedges, hedge => Assert.Same(hedge.Cell, hedge.item.Cell));
    }

    [Fact]
    public void A_settled_board_allocates_nothing()
    {
        using var game = TestGame.InLevel("c1 c1\nl2 + c3 m #\n" + string.Join('\n', Enumerable.Repeat("? ? ? ? ? ? R R", 6)));
        game.Run(2);
        var onFrame = typeof(Component).GetMethod("OnFrame", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var hooks = Scene.Get("Level").AllBelow<Component>().ConvertAll(onFrame.CreateDelegate<Action>);
        // A first round takes the one-time allocations, such as lazily built state, so the
        // measured round shows only what each frame costs.
        hooks.ForEach(hook => hook());

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var hook in hooks)
            hook();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
