/*
 * Counts down an item's hits and settles what its removal earns. TryExecute is the entry that
 * kinds of item override, and it leads to Execute, which either takes one hit off or passes to
 * TakeLastHit. That credits the item by its type and then unlinks and destroys it.
 */
using Game.Battle;
using Game.Core.Board;
using Game.Foundation;
using Game.Templates;

namespace Game.Core.Item;

public abstract partial class Item
{
    /// <summary>Hits left.</summary>
    public int clean_time = -1;

    /// <summary>One hit, from a tap, an explosion or the end of a flight.</summary>
    public virtual bool TryExecute()
    {
        Execute();
        return true;
    }

    public void Execute()
    {
        // The last hit leaves clean_time at 1, so without the check for a doomed object a second
        // hit could credit the item again.
        if (GetItemProps().if_destory != 1 || Object.IsDoomed)
            return;
        if (clean_time == 1)
        {
            TakeLastHit();
        }
        else if (clean_time > 1)
        {
            // An item that starts with 3 goes to 2, then 1, and leaves on the third hit. At 0 or
            // below, hits do nothing.
            clean_time--;
            Flinch();
        }
    }

    /// <summary>
    /// Goes straight to Execute, so what a subclass adds in TryExecute, such as throwing a bullet,
    /// does not happen.
    /// </summary>
    public void TryDestroy() => Execute();

    /// <summary>
    /// Ask before the hit is taken, as the milk carton does to fire only on its last one.
    /// </summary>
    public bool IsCanThisTurnDestory() => GetItemProps().if_destory == 1 && clean_time == 1;

    /// <summary>Takes the item off the board without crediting anything.</summary>
    public void ReOrderDestory()
    {
        // Unlinking first empties the cell at once, through the setters on both sides.
        Cell = null;
        Object.Destroy();
    }

    /// <summary>Shows a hit that the item survives.</summary>
    protected void Flinch() =>
        Tween.Value(SpriteRenderer, 0.8f, 0, 0.3f, alpha => SpriteRenderer.Flash = Color.White with { A = alpha });

    /// <summary>Sends a bullet from where the item is seen.</summary>
    protected void Fire<T>(string path, float scale) where T : ItemBulletBase, new()
    {
        var bullet = Spawn(path, null);
        bullet.LocalScale = new(scale);
        bullet.Position = SpriteRenderer.Object.Position;
        bullet.Add<T>().InitStart();
    }

    private static void AddToQuest(AcitvityGoalType goal) => GameMgr.getInst().activityMgr.AddQuestActivityGoalNum(goal);

    private void TakeLastHit()
    {
        if (GetItemType() == ItemType.NormalColorCube)
            CreditCube();
        else if (GetItemType() == ItemType.SkillItem)
            CreditSkill();
        else
            CreditObstacle();
        // Comes after the credits, which still read Cell for the panel and the particles' parent.
        ReOrderDestory();
    }

    private void CreditCube()
    {
        if (CannonColor.Of(GetItemColor()) is { } color)
        {
            AddToQuest(color.Goal);
            RoadMgr.Instance.setUpgradeTowerEffect(color.Cannon, Object);
        }
        if (Cell?.ItemPanel is { } panel && panel.ClearsWithCube)
        {
            GameMgr.AddObstaclePanelNum(panel.GetItemPanelType());
            panel.TryExecute();
        }
    }

    private void CreditSkill()
    {
        // Both rocket directions count towards one goal, and NewSkill counts towards none.
        if (GetItemSkillType() == ItemSkillType.BallCube)
            AddToQuest(AcitvityGoalType.Ball);
        else if (GetItemSkillType() == ItemSkillType.Bomb)
            AddToQuest(AcitvityGoalType.Bomb);
        else if (GetItemSkillType() is ItemSkillType.RocketColum or ItemSkillType.RocketRow)
            AddToQuest(AcitvityGoalType.Rocker);
    }

    private void CreditObstacle()
    {
        GameMgr.AddObstacleNum(GetItemType());
        if (Cell is not null)
            Assets.Template(BoardEffects.Puff).Create(Cell.Board.ParticlesParent, Object.Position);
    }
}
