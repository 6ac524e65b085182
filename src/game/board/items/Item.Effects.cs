/*
 * Shows what a skill looks like when it goes off; nothing here takes hits off an item. EffectPlay
 * picks the show for a pair of combined skills, and the shows are put together from two pieces, a
 * sweep along a line and a blast. IsReleaseEffect keeps one item from playing twice.
 */
using Game.Battle;
using Game.Core.Board;
using Game.Foundation;

namespace Game.Core.Item;

public abstract partial class Item
{
    private static readonly RockerItemDuration[] AllSweeps =
        [RockerItemDuration.Up, RockerItemDuration.Down, RockerItemDuration.Left, RockerItemDuration.Right];

    /// <summary>The item has gone off, and never does so again.</summary>
    public bool IsReleaseEffect { get; private set; }

    public void setEffectFlag(bool isActive) => IsReleaseEffect = isActive;

    /// <summary>Shows a combined skill. Each skill item adds the effect that it has on its own.</summary>
    public virtual void EffectPlay(List<Cell>? ballEffectcells, SkillCardType skillCardType)
    {
        if (skillCardType == SkillCardType.None || IsReleaseEffect)
            return;
        // Set before the show is chosen, so a card type with no show here still uses up the item's
        // one turn.
        setEffectFlag(true);
        Action? show = skillCardType switch
        {
            SkillCardType.Rocket_Rocket => ShowEffect_Rocket_Rocket,
            SkillCardType.Bomb_Bomb => ShowEffect_Bomb_Bomb,
            SkillCardType.Ball_Ball => ShowEffect_Ball_Ball,
            SkillCardType.Rocket_Bomb => ShowEffect_Rocket_Bomb,
            _ => null,
        };
        show?.Invoke();
    }

    public void ShowEffect_Rocket_Rocket() => Array.ForEach(AllSweeps, direction => ShowSweep(direction));

    public void ShowEffect_Bomb_Bomb() => ShowBlast(3);

    public void ShowEffect_Ball_Ball()
    {
        foreach (var cell in Cell?.Ball_Balls ?? [])
        {
            // Only items that one more hit would remove get the effect, so it must run before the
            // hits land. An item with two hits left shows nothing.
            if (cell.Item?.IsCanThisTurnDestory() == true)
                Spawn(GameConst.PATH_Effect_HuoYanEffect, cell.Item.Object);
        }
    }

    public void ShowEffect_Rocket_Bomb()
    {
        foreach (var direction in AllSweeps)
        {
            // The shift runs across the sweep, so four directions times three sweeps make twelve,
            // over three columns and three rows.
            var aside = direction is RockerItemDuration.Up or RockerItemDuration.Down ? Vector3.UnitX : Vector3.UnitY;
            ShowSweep(direction);
            ShowSweep(direction, aside);
            ShowSweep(direction, -aside);
        }
    }

    /// <summary>
    /// The effect hangs under the item's parent, not the item, whose own object is destroyed by its
    /// last hit.
    /// </summary>
    protected void ShowSweep(RockerItemDuration direction, Vector3 offset = default) =>
        Spawn(GameConst.PATH_Effect_RockerItemEffect, Object.Parent).Get<RockerItemEffect>().Init(this, direction, offset);

    protected void ShowBlast(float scale) =>
        Spawn(GameConst.PATH_Effect_BombEffect, Object.Parent).Get<BombItemEffect>().Init(Object.Position, scale, null);
}
