using Game.Mechanics;

namespace Game.Core.Item;

using Game.Core.Board;

public abstract partial class Item
{
    /// <summary>It is on its way to the top row, where it leaves the board.</summary>
    public bool UpDestory;

    public bool IsCubeLike => GetItemType() is ItemType.NormalColorCube or ItemType.SkillItem;

    public virtual bool IsFallable() => GetItemProps().if_down == 1;

    public virtual bool IsUpable() => GetItemProps().if_down == 2;

    /// <summary>Whether a falling cube or skill item, or else a falling obstacle, goes through this item.</summary>
    public bool LetsPass(bool cubeLike) => GetItemProps().if_pass_through is var rule && (rule == 3 || rule == (cubeLike ? 2 : 1));

    public void Fall()
    {
        if (IsFallable() && Cell is not null)
            FallAnimation.FallTo(Cell.GetFallTarget());
    }

    public virtual void Up()
    {
        if (!IsUpable() || Cell?.GetUpTarget() is not { } target || target == Cell)
            return;
        if (!GetisCombineItem())
        {
            UpDestory |= target.Y == Board.Rows - 1 && GetItemType() == ItemType.RollingLog;
            FallManager.Current?.HoldForRise(target.Y - Cell.Y, InvoStartFalls);
        }
        FallAnimation.UpTo(target);
    }

    public void TryUp(int Y)
    {
        if (IsUpable() && Cell is not null)
            FallAnimation.UpTo(Cell.Board.Cells[Cell.X, Y]);
    }

    public static void InvoStartFalls() => FallManager.Current?.StartFalls();

    protected override void OnDisable()
    {
        if (UpDestory)
            InvoStartFalls();
    }
}
