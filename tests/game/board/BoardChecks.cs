/*
 * Compares the live board with text and checks that it has settled. ShouldShow turns each cell
 * into its level-file word through WordFor, then passes both sides through Trimmed, so a test can
 * leave out empty cells at the right and empty rows at the top. ShouldBeAtRest needs the falling
 * to be over, because a moving item fails it. Put, Full and Played are helpers for setting up a
 * board and counting sounds.
 */
namespace Game.Tests;

/// <summary>Reads the board back in the words of a level file.</summary>
internal static class BoardChecks
{
    public static void ShouldShow(this TestGame game, string expected)
    {
        var wanted = expected.Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // Row 0 is the bottom of the board, while text begins with the top row, so the rows are
        // reversed.
        var rows = Enumerable.Range(0, Board.Rows).Reverse()
            .Select(y => Enumerable.Range(0, Board.Cols).Select(x => WordFor(game.ItemAt(x, y))));
        Assert.Equal(Trimmed(wanted), Trimmed(rows));
    }

    /// <summary>Cells and items are linked both ways, and every item stands upright on its own cell.</summary>
    public static void ShouldBeAtRest(this TestGame game)
    {
        var items = Scene.All<Item>();
        // Equal counts expose an item left in the scene that no cell holds.
        Assert.Equal(items.Count, game.Board.CellsByRow.Count(cell => cell.HasItem()));
        foreach (var item in items)
        {
            Assert.Same(item, item.Cell?.Item);
            Assert.True(Vector3.Distance(item.Object.Position, item.Cell!.Object.Position) < 0.001f, $"{item} is off its cell");
            Assert.True(Vector3.Distance(item.Object.Up, Vector3.UnitY) < 0.001f, $"{item} is tilted");
            Assert.True(item.Object.Opacity > 0.99f, $"{item} is faded");
            // A cell that is its own fall target has nowhere lower to send the item.
            Assert.True(!item.IsFallable() || item.Cell.GetFallTarget() == item.Cell, $"{item} hangs in the air");
        }
    }

    public static int Played(this TestGame game, string sound) => game.Sounds.Count(voice => voice.Clip == Assets.Sound("Music/" + sound));

    public static Item Put(this TestGame game, int x, int y, ItemInfo info) => game.Board.Cells[x, y].Place(info, game.Board.ItemsParent)!;

    public static string Full(string word) => string.Join('\n', Enumerable.Repeat(string.Join(' ', Enumerable.Repeat(word, 8)), 8));

    /// <summary>
    /// The order matters: combined items and skill items are caught before the legend is searched.
    /// Legend words starting with a question mark are skipped, and an item without a word reads
    /// "??", which makes the comparison fail visibly.
    /// </summary>
    private static string WordFor(Item? item) => item switch
    {
        null => ".",
        { combineId: > 0 } => "+",
        _ when item.GetItemSkillType() == ItemSkillType.NewSkill => item.GetItemColor().ToString()[0] + "!",
        _ => BoardGrid.Legend.FirstOrDefault(word => word.Key[0] != '?' && Pieces.InfoOf(word.Value) == item.GetItemInfo()).Key ?? "??",
    };

    /// <summary>
    /// Cuts trailing dots first, so an empty row becomes "" and can be skipped at the top. "R R . .
    /// . . . ." becomes "R R", but empty rows below an item are kept.
    /// </summary>
    private static string Trimmed(IEnumerable<IEnumerable<string>> rows) =>
        string.Join('\n', rows.Select(row => string.Join(' ', row).TrimEnd('.', ' ')).SkipWhile(row => row == ""));
}
