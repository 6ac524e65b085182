/*
 * Links a panel to the cell that it lies under and counts down to its removal. Prepare and
 * setItemType have to run before the panel is used: the first supplies its sprite view, the second
 * the type that goes into its name and the props that TryExecute reads. When the countdown ends,
 * TryExecute detaches the panel, plays the effect of the subclass on the column's lane and
 * destroys the object.
 */
using Game.Battle;
using Game.Core.Board;
using Game.Core.Item;
using Game.Foundation;
using Game.Screens;

namespace Game.Core.ItemPanel;

/// <summary>Something that lies under the item of a cell. Level files place none.</summary>
public abstract class ItemPanel : Component
{
    public SpriteView SpriteRenderer = null!;
    public int clean_time = -1;

    private ItemPanelType _itemPanelType;
    private ItemPanelProps _itemPanelProps = null!;
    private Cell? _cell;

    public Cell? Cell
    {
        get => _cell;
        set
        {
            if (_cell == value)
                return;
            (var old, _cell) = (_cell, value);
            // The old cell may have been given another panel by now, and that one must not be
            // cleared.
            if (old?.ItemPanel == this)
                old.ItemPanel = null;
            if (value is null)
                return;
            value.ItemPanel = this;
            Object.Name = $"{value} {_itemPanelType}";
        }
    }

    public bool ClearsWithCube => _itemPanelProps.itemProps.clean_type == CleanType.WithCubeAbove;

    public void Prepare(ItemPanelBase itemPanelBase, Sprite sprite)
    {
        SpriteRenderer = itemPanelBase.SpriteRenderer;
        SpriteRenderer.Sprite = sprite;
    }

    public virtual void setItemType(ItemPanelType itemPanelType, ItemPanelProps itemPanelProps) =>
        (_itemPanelType, _itemPanelProps, clean_time) = (itemPanelType, itemPanelProps, itemPanelProps.itemProps.clean_time);

    public virtual ItemPanelType GetItemPanelType() => _itemPanelType;

    public virtual bool TryExecute()
    {
        if (_itemPanelProps.itemProps.if_destory != 1)
            return true;
        // From a clean_time of 3, two calls count down to 1 and the third removes the panel. At 0
        // or below nothing happens.
        if (clean_time > 1)
        {
            clean_time--;
        }
        else if (clean_time == 1 && Cell is { X: var column })
        {
            Log.Debug($"跑道===================={column}");
            // The pattern above has already saved the column, which can no longer be read from
            // Cell after this.
            Cell = null;
            EffectPlay(UIMgr.getInst().RunWayPanel!.runWayList[column]);
            Object.Destroy();
        }
        return true;
    }

    public virtual void EffectPlay(RunWayItem runWayItem) { }

    public virtual void EffectPlay() { }
}
