using Game.Battle;
using Game.Core.Item;
using Game.Foundation;
using Game.Items;
using Game.Mechanics;

namespace Game.Core.Board;

// A ball joined with a rocket or bomb turns every cube of its colour into one of those, and sets them all off.
public sealed partial class Board
{
    public Routine? InvoExplodesPecialIE;
    public Routine? ExplodeBallChangeCellsIe;

    public void CombineSkill2(Cell cell, SkillCardType sillType, Cell? combineCell, List<Cell>? cellCombinSkills)
    {
        if (cell.Item?.GetItemSkillType() == ItemSkillType.BallCube)
            combineCell = cell;
        if (combineCell?.Item is not { } source || cell.Item is not { } centre)
        {
            Log.Error("空应用     莫民报错！！！！！！！！！！！！！！！！！！！！！！！待查看");
            return;
        }
        // None when the ball's colour has no cube: the ball then plays nothing and the change stops before it destroys or locks anything.
        var cubes = MatchFinder.FindBallItemColorMatch(combineCell);
        var changeType = sillType == SkillCardType.Bomb_Ball ? ItemSkillType.Bomb : ItemSkillType.None;
        var count = cubes?.Count ?? 0;
        OfferCard(sillType, new() { effectNum = count, ballEffectColor = count > 0 ? source.GetItemColor() : ItemColor.None });

        var ball = centre.Object.Add<BallCubeItem>();
        ball.setItemType(source.GetItemInfo(), source.GetItemProps());
        SkillItemsGather(cell, cellCombinSkills);
        TimerTool.OpenOnce(GatherTime, () =>
        {
            ball.EffectPlay(cubes, SkillCardType.None);
            InvoExplodesPecialIE = Run(InvoExplodesPecial(cubes, changeType, ball.Object, cellCombinSkills));
        });
    }

    /// <param name="changeType">What the cubes become; None makes each a column or a row rocket.</param>
    public IEnumerator<Wait> InvoExplodesPecial(
        List<Cell>? cells, ItemSkillType changeType, SceneObject ballcell, List<Cell>? cellCombinSkills)
    {
        if (cells is null)
            yield break;
        yield return Wait.Seconds(1);
        foreach (var cell in cells)
        {
            // A log may have risen into the cell meanwhile, and must not lose a part.
            if (cell.Item?.GetisCombineItem() == true)
                continue;
            cell.Item?.Object.Destroy();
            var rocket = Rng.Range(0, 100) < 50 ? ItemSkillType.RocketColum : ItemSkillType.RocketRow;
            Log.Debug($"========================>{changeType}");
            cell.Place(ItemInfo.Skill(changeType == ItemSkillType.None ? rocket : changeType), cell.Object);
        }
        ballcell.Destroy();
        ExplodeBallChangeCellsIe = Run(ExplodeBallChangeCells(cells));
    }

    public IEnumerator<Wait> ExplodeBallChangeCells(List<Cell> cells)
    {
        yield return Wait.Seconds(0.1f);
        var game = GameMgr.getInst();
        (game.IsCanTouch, game.isCanCombineSkill) = (false, false);
        FallManager.Current?.StopAllFalls();
        for (var i = cells.Count - 1; i >= 1; i--)
        {
            var item = cells[i].Item;
            TimerTool.OpenOnce(Rng.Range(0.5f, 3f), () =>
            {
                if (item.IsAlive())
                    ExplodeSpecial(item);
            });
        }
        if (cells is [var first, ..])
            ExploreSpeicalEvent(first);

        yield return Wait.Seconds(4.5f);
        (game.IsCanTouch, game.isCanCombineSkill) = (true, true);
        InvoStartFalls();
    }
}
