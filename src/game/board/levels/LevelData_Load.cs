/*
 * Keeps the two grids of a loaded level, written one cell at a time. InitGridData has to come
 * first, because both grids start with no cells. The file decides only the first filling; refills
 * are random cubes.
 */
using Game.Core.Item;
using Game.Core.ItemPanel;
using Game.Core.Level;

namespace Game.Levels;

/// <summary>The grid of a level that was loaded from its file.</summary>
public sealed class LevelData_Load : LevelData
{
    public Action? initCallBack;

    public override ItemInfo GetNextFillItemType() => GetRandomCubeItemType();

    public override void Initialize() { }

    public void InitGridData(int cols, int rows) =>
        (GridData, GridItemPanelData) = (new ItemInfo[cols, rows], new ItemPanelType[cols, rows]);

    /// <summary>
    /// The casts drop the fraction, so (3.5, 2.5) means column 3, row 2.
    /// </summary>
    public void SetGridData(Vector2 pos, ItemInfo info) => GridData[(int)pos.X, (int)pos.Y] = info;

    public void SetItemPanelData(Vector2 pos, ItemPanelType itemPanelType) => GridItemPanelData[(int)pos.X, (int)pos.Y] = itemPanelType;
}
