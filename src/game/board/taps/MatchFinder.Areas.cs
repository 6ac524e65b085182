/*
 * Finds the cells hit by a skill item, by a pair of them or by a colour. The skill searches choose
 * one of the cell's area lists, and CollectArea filters it into the result. FindMatch calls
 * FindSkillItemMatches and checks the size itself, while the public searches here do their own
 * check.
 */
using Game.Battle;
using Game.Core.Board;
using Game.Core.Item;

namespace Game.Mechanics;

public sealed partial class MatchFinder
{
    /// <summary>Every cube of the colour of the item in the cell.</summary>
    public static List<Cell>? FindBallItemColorMatch(Cell? cell)
    {
        // A cell without an item gives an empty list, whereas too few cells give null, so callers
        // must allow for both.
        if (cell?.Item is not { } item)
            return [];
        cell.updateColor(item.GetItemColor());
        return EnoughFor(cell, cell.Colors);
    }

    public List<Cell>? FindMatchCombineSkill(Cell cell, SkillCardType skillType)
    {
        var result = Begin();
        FindMatcheCombines(cell, skillType, result);
        // One cell is enough here; EnoughFor would ask for two unless the cell holds a skill item.
        return CheckList(result).Count > 0 ? result : null;
    }

    private static void FindSkillItemMatches(Cell cell, Item item, List<Cell> result)
    {
        if (item.GetItemSkillType() == ItemSkillType.BallCube)
            cell.updateColor(item.GetItemColor());
        CollectArea(cell, result, item.GetItemSkillType() switch
        {
            ItemSkillType.BallCube => cell.Colors,
            ItemSkillType.Bomb => cell.Regions,
            ItemSkillType.RocketColum => cell.Comulns,
            ItemSkillType.RocketRow => cell.Rows,
            _ => [],
        });
    }

    private static void FindMatcheCombines(Cell cell, SkillCardType skillType, List<Cell> result) =>
        CollectArea(cell, result, skillType switch
        {
            SkillCardType.Rocket_Rocket => cell.Rocker_Rockers,
            SkillCardType.Bomb_Bomb => cell.Bomb_Bombs,
            SkillCardType.Ball_Ball => cell.Ball_Balls,
            SkillCardType.Rocket_Bomb => cell.Bomb_Rockers,
            _ => [],
        });

    private static void CollectArea(Cell centre, List<Cell> result, List<Cell> area)
    {
        if (!IsReachable(centre))
            return;
        result.Add(centre);
        // Except leaves out the centre, which is already added, and also drops repeats, so a cell
        // listed twice in the area comes out once. A centre that is not matchable is hit alone.
        if (centre.Item!.IsMatchable())
            result.AddRange(area.Where(IsReachable).Except([centre]));
    }

    private static bool IsReachable(Cell cell) => cell.Item is { } item && item.GetItemProps().clean_type != CleanType.Never;
}
