/*
 * Brings a level from its number to a running board. OnStart runs SetUp as a coroutine, which
 * picks the level, prepares the item factory and the board, has PrepareLevel fill the cells and
 * then starts the falls. CheckLevelData cleans the grid before anything is built from it, and the
 * same grid, kept in _levelData, is later handed to the FallManager. So PrepareLevel has to come
 * before StartFalls.
 */
using Game.Core.CombineItems;
using Game.Core.ItemPanel;
using Game.Foundation;
using Game.Levels;
using Game.Mechanics;
using Game.Screens;
using Game.Templates;
using Settings;

namespace Game.Core.Level;

using Game.Core.Board;
using Game.Core.Item;

/// <summary>Sets the current level up: fills the board, then starts the falls and the waves.</summary>
public sealed partial class Level : Component
{
    public Board board = null!;
    public FallManager FallManager = null!;
    public ParticleLibrary ParticleLibrary = null!;
    public ImageLibrary ImageLibrary = null!;
    public int LevelNoo;
    public bool isFall;

    private LevelData? _levelData;

    /// <summary>A level is running, or is being tried out in the editor.</summary>
    public static bool IsInPlay => Scene.Name == Scenes.Editor || GameMgr.getInst().isStart;

    public void PrepareBoard() => board.Prepare();

    public void PrepareLevel(int levelNo)
    {
        // The checked grid is the one that was loaded, changed in place, so the falls see the same
        // corrections as the cells.
        var grid = _levelData = CheckLevelData(EditorLevelMgr.getInst().InitMap(levelNo));
        foreach (var cell in board.CellsByRow)
        {
            var info = grid.GridData[cell.X, cell.Y];
            // A multi-cell piece is built whole from the one cell that still holds it, since
            // CheckLevelData has emptied the cells of its other parts.
            if (Footprint.Of(info) is { } footprint)
                CreateWhole(info, footprint.At(cell.X, cell.Y));
            else if (info.itemType != ItemType.None)
                CreatItem(info, cell);
        }
        foreach (var cell in board.CellsByRow)
            CreatePanel(grid.GridItemPanelData[cell.X, cell.Y], cell);
        // Props replace cubes, so they must wait until the cells are filled. The borders come last
        // because their drawing depends on the item in each cell.
        UseProps();
        Run(BuildBorders(board.CellsByRow));
    }

    /// <summary>Makes room for the parts of each multi-cell piece. One that sticks out or overlaps is reported and dropped.</summary>
    public LevelData CheckLevelData(LevelData levelData)
    {
        var grid = levelData.GridData;
        HashSet<(int, int)> covered = [];
        foreach (var cell in board.CellsByRow)
        {
            if (Footprint.Of(grid[cell.X, cell.Y]) is not { } footprint)
                continue;
            var parts = footprint.At(cell.X, cell.Y);
            // Each part must lie on the board and be free of earlier pieces. Where two pieces want
            // a cell, the one met first in CellsByRow keeps it.
            if (parts.TrueForAll(part => Board.Contains(part.X, part.Y) && !covered.Contains(part)))
            {
                covered.UnionWith(parts);
                // The first part keeps the piece; the others are emptied so that whatever the file
                // put there is not created on top of it.
                parts[1..].ForEach(part => grid[part.X, part.Y] = default);
                continue;
            }
            var file = EditorLevelMgr.getInst().getLevelData(LevelNoo)?.name;
            Log.Error($"{footprint.Misplaced}: {file} has no room for it at {cell.X}:{cell.Y}.");
            grid[cell.X, cell.Y] = default;
        }
        return levelData;
    }

    public Item? CreatItem(ItemInfo itemInfo, Cell cell) => cell.Place(itemInfo, board.ItemsParent);

    public void StartFalls()
    {
        // The flag is set before the FallManager starts, and StopFalls likewise clears it before
        // the manager stops.
        isFall = true;
        FallManager.Init(board, _levelData);
        FallManager.StartAllFalls();
    }

    public void StopFalls()
    {
        isFall = false;
        FallManager.StopAllFalls();
    }

    protected override void OnCreate() => GameMgr.getInst()?.level = this;

    protected override void OnStart() => Run(SetUp());

    private IEnumerator<Wait> SetUp()
    {
        // The editor's map names its level a second after the scene is loaded.
        if (Scene.Name == Scenes.Editor)
            yield return Wait.Seconds(1);
        var game = GameMgr.getInst();
        // A guide may send the player to another level: if curLevel is 7 and its guide's
        // targetLevel is 3, level 3 is loaded while curLevel stays 7. Without a guide the two are
        // equal.
        LevelNoo = ResourcesMgr.getInst().getGuideInfo(game.curLevel)?.targetLevel ?? game.curLevel;
        Log.Debug($">>>>>>>>>当前关卡：{game.curLevel}；；；>>>>>>>>>>>>读取关卡：{LevelNoo}");
        // The order matters: the factory gets its libraries before any item is made, and the board
        // is prepared before PrepareLevel walks its cells.
        ItemFactory.Prepare(ImageLibrary, ParticleLibrary);
        PrepareBoard();
        PrepareLevel(LevelNoo);
        StartFalls();
        UIMgr.getInst().RunWayPanel!.Init();
    }

    /// <summary>
    /// Makes one item for each part, all with the same info, and then joins them into one combined
    /// item.
    /// </summary>
    private void CreateWhole(ItemInfo info, List<(int X, int Y)> parts) =>
        ItemFactory.CreateCombineItem(info, board.ItemsParent, parts.ConvertAll(part => CreatItem(info, board.Cells[part.X, part.Y])!));

    private void CreatePanel(ItemPanelType type, Cell cell)
    {
        if (type == ItemPanelType.None || ItemFactory.CreateItemPanel(type, board.ItemPanelParent) is not { } panel)
            return;
        cell.ItemPanel = panel;
        panel.Object.Position = cell.Object.Position;
    }
}
