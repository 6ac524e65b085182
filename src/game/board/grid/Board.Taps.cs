/*
 * Handles what a tap does. CellTapped shakes the item and passes a matchable one to Explore, which
 * releases a skill item or clears a group of cubes. Clearing credits the cannons, locks touch and
 * hits the cells, and a large enough group leaves a new skill item in the tapped cell. Hit is the
 * common end of these clears and of the timed explosions.
 */
using Game.Battle;
using Game.Core.Item;
using Game.Foundation;
using Game.Mechanics;

namespace Game.Core.Board;

public sealed partial class Board
{
    private const float LockAfterClear = 0.5f;

    public void CellTapped(Cell? cell)
    {
        if (cell?.Item is not { } item || item.GetisCombineItem())
            return;
        // The cell is read again when the shake ends, because the tapped item may be gone or
        // replaced by then.
        item.Shake().OnComplete(() => cell.Item?.Object.TurnTo(Vector3.Zero, 0.1f));
        if (item.IsMatchable())
            Explore(cell);
    }

    public void Explore(Cell cell)
    {
        if (cell.Holds(ItemType.SkillItem))
            ExploreSkillItem(cell);
        else if (cell.Holds(ItemType.NormalColorCube))
            ExporeNormalColorItem(cell, ItemType.NormalColorCube, cell.Item!.GetItemColor());
    }

    public void ExporeNormalColorItem(Cell cell, ItemType type, ItemColor color)
    {
        var finder = new MatchFinder(Cells);
        // Two searches with different uses: group is the run of like cubes and decides whether the
        // tap counts, cleared is what gets hit. A null group or a lone cube ends the tap here.
        if (finder.FindNormalColorItemMatch(cell) is not { Count: >= 2 } group || finder.FindMatch(cell, type) is not { } cleared)
            return;
        // Must come before the clearing, since it counts the cubes still standing in the cells.
        addUpgradeEvent(cleared);
        ExplodeMatchingCells(cleared);
        // Measured by the group and not by the cleared cells, so other items caught in the clear
        // do not help to earn a skill.
        if (group.Count < GameDetailCfg.maxColorSkillNum)
            return;
        AudioMgr.getInst().playSound(GameConst.PATH_Music_Props, 1);
        // Placed last, after the hit on the tapped cell's cube, in the colour of the group.
        cell.Place(ItemInfo.Skill(ItemSkillType.NewSkill, color), cell.Object);
    }

    /// <summary>A tap releases the skill of the item's cannon. It never sets off the item's own area.</summary>
    public static void ExploreSkillItem(Cell cell)
    {
        if (cell.Item is not { } item)
            return;
        var game = GameMgr.getInst();
        game.IsCanTouch = false;
        // An item without a cannon colour skips the tower effect and the message but is still
        // executed below.
        if (CannonColor.Of(item.GetItemColor()) is { } color)
        {
            RoadMgr.Instance.setSkillTowerEffect(color.Cannon, item.Object);
            game.sendMessage(color.UseEvent, game.curLevel);
        }
        item.TryExecute();
    }

    public static void addUpgradeEvent(List<Cell> cellLst)
    {
        if (cellLst.Count < 2)
            return;
        // Each cannon earns one per cube of its colour. Three cubes of one cannon colour and two
        // crates give that cannon 3 and the others nothing.
        foreach (var color in CannonColor.All)
            setUpgradeTowerExp(color.Cannon, cellLst.Count(cell => cell.HasCube(color.Color)));
    }

    public static void setUpgradeTowerExp(CannonType cannonTypem, int num)
    {
        if (num > 0)
            RoadMgr.Instance.setUpgradeTowerExp(cannonTypem, num);
    }

    public static void ExplodeMatchingCells(List<Cell> cells)
    {
        var game = GameMgr.getInst();
        game.canTouchDelay = LockAfterClear;
        game.IsCanTouch = false;
        Hit(cells);
    }

    /// <summary>Whether the cube belongs to a group. One neighbour of its colour settles that, so no search is needed.</summary>
    public static bool NormalColorItemCheckIsHaSame(Cell cell)
    {
        // Cells without a cube, and cubes that cannot be matched now, have no group.
        if (!cell.Holds(ItemType.NormalColorCube) || !cell.Item!.IsMatchable())
            return false;
        foreach (var neighbour in cell.Neighbours)
        {
            if (neighbour.HasCube(cell.Item.GetItemColor()))
                return true;
        }
        return false;
    }

    /// <summary>Sets off the skill items in the cells, then hits all that stands in them.</summary>
    private static void Hit(List<Cell> cells)
    {
        // The bullets are made while the items still stand in the cells; the loop after it may
        // clear them. Item is read cell by cell, so one emptied by an earlier item is passed over.
        BullectSpawner.CreatBullet(cells);
        foreach (var cell in cells)
            cell.Item?.TryExecute();
    }
}
