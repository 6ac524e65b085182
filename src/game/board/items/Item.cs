using Game.Core.Board;
using Game.Core.CombineItems;
using Game.Foundation;
using Game.Mechanics;

namespace Game.Core.Item;

/// <summary>Anything that stands in a cell. Its table row says how it falls, what reaches it and how many hits it takes.</summary>
public abstract partial class Item : Component
{
    /// <summary>The sorting order on row 0. Each row draws behind the one below it.</summary>
    private const int BottomRowOrder = 10;

    public SpriteView SpriteRenderer = null!;
    public FallAnimation FallAnimation = null!;

    /// <summary>For a part of a multi-cell item: the whole, and the part's index in it.</summary>
    public CombineItemBase? combineItemBase;
    public int combineId;

    private ItemInfo _itemInfo;
    private ItemProps _itemProps = null!;
    private Cell? _cell;
    private Tween? shake;

    public Cell? Cell
    {
        get => _cell;
        set
        {
            if (_cell == value)
                return;
            (var old, _cell) = (_cell, value);
            if (old?.Item == this)
                old.Item = null;
            if (value is null)
                return;
            value.Item = this;
            // The tutorial finds cubes by this name.
            Object.Name = $"{value} {GetItemType()}";
            Object.FindBelow<SpriteView>()?.Order = BottomRowOrder - value.Y;
        }
    }

    public virtual void Prepare(ItemBase itemBase, Sprite? sprite)
    {
        (SpriteRenderer, FallAnimation) = (itemBase.SpriteRenderer, itemBase.FallAnimation);
        SpriteRenderer.Sprite = sprite;
        FallAnimation.Item = this;
    }

    public virtual void setItemType(ItemInfo itemInfo, ItemProps itemProps)
    {
        (_itemInfo, _itemProps, clean_time) = (itemInfo, itemProps, itemProps.clean_time);
        if (itemInfo.itemType == ItemType.RollingLog && SpriteRenderer?.Sprite is not null)
            AddHiddenChild(GameConst.PATH_Prefabs_RollingLog1, new(0.011f, 0.05f, 0));
    }

    public virtual ItemInfo GetItemInfo() => _itemInfo;

    public virtual bool GetisCombineItem() => _itemInfo.isCombineItem;

    public virtual ItemProps GetItemProps() => _itemProps;

    public virtual ItemColor GetItemColor() => _itemInfo.itemColor;

    public virtual ItemSkillType GetItemSkillType() => _itemInfo.itemSkillType;

    public virtual ItemType GetItemType() => _itemInfo.itemType;

    public virtual bool IsMatchable() => _itemProps.isMatchable != 1;

    /// <summary>Rocks the item. A shake that began on a tilted item would leave it tilted, so each starts upright.</summary>
    public Tween Shake()
    {
        shake?.Stop();
        Object.LocalRotation = Quaternion.Identity;
        return shake = Object.ShakeRotation(1, 30);
    }

    public override string ToString() => Object.Name;

    protected internal static SceneObject Spawn(string path, SceneObject? parent) => ResourcesMgr.getInst().getPrefab(path, parent, false)!;

    protected void AddHiddenChild(string path, Vector3 localPosition)
    {
        var child = Spawn(path, Object);
        child.LocalPosition = localPosition;
        child.SetActive(false);
    }

    protected override void OnDestroy() => Cell = null;
}
