using Game.Battle;
using Game.Foundation;
using Game.Mechanics;
using Game.Screens;

namespace Game.Core.Board;

// Two skill items joined into one. No tap leads here: every caller of ExplodeSpecial passes SkillCardType.None.
public sealed partial class Board
{
    private const float GatherTime = 0.6f;

    public void CombineSkill(Cell cell, SkillCardType sillType, List<Cell>? cellCombinSkills)
    {
        Log.Debug($"////////////////////CombineSkill{sillType}");
        OfferCard(sillType, null);
        var area = new MatchFinder(Cells).FindMatchCombineSkill(cell, sillType);
        SkillItemsGather(cell, cellCombinSkills);
        TimerTool.OpenOnce(GatherTime, () =>
        {
            if (cell.Item is not { } item)
                return;
            item.EffectPlay(null, sillType);
            Run(ExplodeEveryone(area, Fuse));
        });
    }

    /// <summary>Sends the other items flying into the one in <paramref name="cell"/>.</summary>
    public static void SkillItemsGather(Cell cell, List<Cell>? cellCombinSkills)
    {
        foreach (var other in cellCombinSkills ?? [])
        {
            if (other != cell && cell.Item is { } centre)
                other.Item?.MoveToTarget(centre.Object.Position);
        }
    }

    private static void OfferCard(SkillCardType type, BallCombineInfo? info)
    {
        if (UIMgr.getInst().GamePanel.OrNull() is not null)
            SkillCardPanel.CreatSkillCareItem(type, info);
    }
}
