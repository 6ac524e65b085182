/*
 * Sets off skill items, alone or combined. ExplodeSpecial with a SkillCardType of None finds the
 * item's own area, plays its effect and hits the area after the fuse through ExplodeEveryone. The
 * combined types are handed to CombineSkill or CombineSkill2. Hits end in Hit, which the tap code
 * shares, so an explosion can reach further skill items.
 */
using Game.Battle;
using Game.Mechanics;

namespace Game.Core.Board;

using Game.Core.Item;

public sealed partial class Board
{
    /// <summary>The time from a skill item going off to its area being hit.</summary>
    private const float Fuse = 0.5f;

    /// <summary>
    /// Skills without a card, NewSkill among them, give None, the value that ExplodeSpecial treats
    /// as a lone item.
    /// </summary>
    public static SkillCardType GetSkillCardTypeByItemType(ItemSkillType skill) => skill switch
    {
        ItemSkillType.BallCube => SkillCardType.Ball,
        ItemSkillType.Bomb => SkillCardType.Bomb,
        ItemSkillType.RocketColum or ItemSkillType.RocketRow => SkillCardType.Rocket,
        _ => SkillCardType.None,
    };

    public void ExploreSpeicalEvent(Cell cell) => ExplodeSpecial(cell, null, SkillCardType.None, null);

    public void ExplodeSpecial(Item? item)
    {
        // Accepts null. The item must be alive, in a cell and a skill item; anything else is only
        // logged.
        if (item.IsAlive() && item.Cell is { } cell && item.GetItemType() == ItemType.SkillItem)
            ExploreSpeicalEvent(cell);
        else
            Log.Debug("..................................... 这个不引爆了......");
    }

    public void ExplodeSpecial(Cell? cell, List<Cell>? cellCombinSkills, SkillCardType skillCardType, Cell? ballCell)
    {
        // Stops for a null or empty cell and for an item already releasing its effect, which keeps
        // one item from going off twice.
        if (cell?.Item is not { IsReleaseEffect: false } item)
            return;
        switch (skillCardType)
        {
            case SkillCardType.None:
                // The area is fixed now, half a second before the hit. The cells are kept, not
                // their items, so falls in between change what is hit.
                var area = new MatchFinder(Cells).FindMatch(cell, item.GetItemType());
                item.EffectPlay(area, SkillCardType.None);
                Log.Debug($"{item.GetItemType()}>>>>>>>>>>>>>>>释放技能");
                Run(ExplodeEveryone(area, Fuse));
                break;
            case SkillCardType.Rocket_Rocket or SkillCardType.Bomb_Bomb or SkillCardType.Ball_Ball or SkillCardType.Rocket_Bomb:
                CombineSkill(cell, skillCardType, cellCombinSkills);
                break;
            // Pairs with a ball also need to know which cell holds the ball. A type in none of
            // these cases does nothing.
            case SkillCardType.Rocket_Ball or SkillCardType.Bomb_Ball:
                CombineSkill2(cell, skillCardType, ballCell, cellCombinSkills);
                break;
        }
    }

    /// <summary>Hits whatever stands in the cells after the wait, also what has fallen in meanwhile.</summary>
    public static IEnumerator<Wait> ExplodeEveryone(List<Cell>? effectiveCellsRegion, float invokeTime)
    {
        // A null region still waits, then ends without a hit.
        yield return Wait.Seconds(invokeTime);
        if (effectiveCellsRegion is not null)
            Hit(effectiveCellsRegion);
    }
}
