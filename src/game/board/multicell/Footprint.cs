using Game.Core.Item;

namespace Game.Core.CombineItems;

/// <summary>The cells that a multi-cell item covers, and the error for a level that has no room for it.</summary>
/// <param name="Parts">Steps from the cell named in the level, in part order.</param>
public sealed record Footprint(string Misplaced, params (int X, int Y)[] Parts)
{
    private static readonly Dictionary<ItemType, Footprint> ByType = new()
    {
        [ItemType.RollingLog3] = new("RollingLog3障碍编辑在非法地带", (0, 0), (1, 0), (2, 0)),
        [ItemType.RollingLog2] = new("RollingLog2障碍编辑在非法地带", (0, 0), (1, 0)),
        [ItemType.Cockhorse] = new("木马障碍编辑在非法地带", (0, 0), (1, 0), (0, -1), (1, -1)),
    };

    public static Footprint? Of(ItemInfo info) => info.isCombineItem ? ByType.GetValueOrDefault(info.itemType) : null;

    public List<(int X, int Y)> At(int x, int y) => [.. Parts.Select(step => (x + step.X, y + step.Y))];
}
