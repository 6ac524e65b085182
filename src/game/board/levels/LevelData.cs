using Game.Core.Item;
using Game.Core.ItemPanel;
using Game.Foundation;
using Game.Levels;

namespace Game.Core.Level;

/// <summary>The grid that a board is set up from, and the source of its refills. Both grids are indexed by column, then row.</summary>
public abstract class LevelData
{
    public static readonly ItemColor[] DefaultCubeArray =
        [ItemColor.Yellow, ItemColor.Red, ItemColor.Green, ItemColor.Blue, ItemColor.Purple, ItemColor.Brownness];

    public ItemInfo[,] GridData { get; protected set; } = new ItemInfo[0, 0];
    public ItemPanelType[,] GridItemPanelData { get; protected set; } = new ItemPanelType[0, 0];

    public static ItemInfo GetRandomCubeItemType() => ItemInfo.Cube(GetRandomItemTypeFromArray(DefaultCubeArray));

    /// <summary>Refills only ever take the colours that have cannons, whatever is offered.</summary>
    public static ItemColor GetRandomItemTypeFromArray(ItemColor[] itemTypeArray) => getRandomItemColor();

    public static ItemColor getRandomItemColor()
    {
        // Reading this makes the level in play the one whose difficulty is scored.
        _ = GameMgr.getInst().CurLevelEditorData;
        return Pieces.RandomBasicColor();
    }

    public abstract ItemInfo GetNextFillItemType();

    public abstract void Initialize();
}
