/*
 * Gives the cells of a level their borders and has each drawn as a hole or as playable ground.
 * PrepareLevel starts BuildBorders as a coroutine; for each cell it makes a border with
 * createBorder and hands both to setBoradBorder, which chooses the drawing by the item in the
 * cell. The borders share one parent, found on first use.
 */
using Game.Core.Board;
using Game.Core.Item;
using Game.Foundation;

namespace Game.Core.Level;

public sealed partial class Level
{
    public const float BorderScale = 1.082f;

    /// <summary>Where "Borders" stands beside the cells' parent. The border template is drawn to suit this and the scale.</summary>
    public static readonly Vector3 BordersOrigin = new(-4.43f, -4.13f, 0);

    private SceneObject? borders;

    public GameBorder createBorder(Cell cell, float size)
    {
        // "Borders" is a sibling of the cells' parent, hence the two steps up. It is looked up
        // once and then reused.
        borders ??= cell.Object.Parent!.Parent!.Child("Borders");
        var made = ResourcesMgr.getInst().getPrefab(GameConst.PATH_Prefabs_GameBorder, borders, false)!;
        (made.LocalPosition, made.LocalRotation, made.LocalScale) = (cell.Object.LocalPosition, Quaternion.Identity, new(size));
        var border = made.GetOrAdd<GameBorder>();
        border.master = cell;
        return border;
    }

    public static void setBoradBorder(Cell? cell, GameBorder gameBorder)
    {
        if (cell is null)
            return;
        var tiling = new BorderTiling(cell, gameBorder);
        if (cell.Holds(ItemType.Blank))
            tiling.ShowHole();
        else
            tiling.ShowPlayable();
    }

    private IEnumerator<Wait> BuildBorders(Cell[] cells)
    {
        yield return Wait.EndOfFrame;
        // createBorder sets the borders field that the step after the loop relies on, so cells
        // must not be empty.
        foreach (var cell in cells)
            setBoradBorder(cell, createBorder(cell, BorderScale));
        (borders!.LocalPosition, borders.LocalScale) = (BordersOrigin, Vector3.One);
    }
}
