/*
 * Turns item and panel descriptions into scene objects. CreateItem spawns a holder, lets AddKind
 * attach the right component, then applies the properties row and the scale; panels follow a
 * similar path, and combined items get a fresh scene object instead. The other parts of the class
 * supply the creators for each kind. Prepare must run first, because the creators and icon lookups
 * read the static image library it stores.
 */
using Game.Core.CombineItems;
using Game.Foundation;
using Settings;

namespace Game.Core.Item;

using Game.Core.ItemPanel;

/// <summary>The one place where items, multi-cell wholes and panels are made.</summary>
public static partial class ItemFactory
{
    /// <summary>
    /// Replaces the cell-based scale for skill items and zombies, so their local scale stays 0.8
    /// whatever the cell size.
    /// </summary>
    private const float SkillItemScale = 0.8f;

    private static ImageLibrary _imageLibrary = null!;

    public static ParticleLibrary? ParticleLibrary { get; private set; }

    /// <summary>
    /// Worked out at each use, so it follows the current cell scale. A factor of 1 gives 0.9, which
    /// leaves a gap between neighbours.
    /// </summary>
    private static Vector3 CellSized => new(GameMgr.getInst().cellScaleFactor * 0.9f);

    public static void Prepare(ImageLibrary imageLibrary, ParticleLibrary particleLibrary) =>
        (_imageLibrary, ParticleLibrary) = (imageLibrary, particleLibrary);

    public static Item? CreateItem(ItemInfo itemInfo, SceneObject parent)
    {
        var holder = Make<ItemBase>(GameConst.PATH_Prefabs_ItemBase, parent);
        // The holder has to exist before this test because AddKind adds to it. If either the kind
        // or its properties row is missing, the holder is destroyed, so a failed call leaves
        // nothing behind. The row is not looked up when the kind was refused.
        if (AddKind(holder, itemInfo) is not { } item || ResourcesMgr.getInst().getItemProps((int)itemInfo.itemType) is not { } row)
        {
            holder.Object.Destroy();
            return null;
        }
        item.setItemType(itemInfo, row);
        item.Object.LocalScale = itemInfo.itemType is ItemType.SkillItem or ItemType.Zombied ? new(SkillItemScale) : CellSized;
        return item;
    }

    public static CombineItemBase CreateCombineItem(ItemInfo itemInfo, SceneObject parent, List<Item> combineItems)
    {
        var type = itemInfo.itemType;
        var holder = new SceneObject($"CombineItem_{type}", parent);
        // Every type other than Cockhorse becomes a rolling log, so a new combined type needs its
        // own case here.
        CombineItemBase whole = type == ItemType.Cockhorse ? holder.Add<CockhorseCombineItem>() : holder.Add<RollingLogCombineItem>();
        // The cast keeps the number, so CombineItemType and ItemType must use equal values for the
        // same kind. The type must have a properties row.
        whole.setCombineItemType((CombineItemType)type, ResourcesMgr.getInst().getItemProps((int)type)!, combineItems);
        return whole;
    }

    public static ItemPanel? CreateItemPanel(ItemPanelType itemPanelType, SceneObject parent)
    {
        if (itemPanelType == ItemPanelType.None)
        {
            Log.Warning($"Can not create item: {itemPanelType}");
            return null;
        }
        // Only Pop gets past this test, and only if it has a row. Both are checked before anything
        // is spawned, so there is no holder to clean up.
        if (ResourcesMgr.getInst().getItemPanelProps((int)itemPanelType) is not { } row || itemPanelType != ItemPanelType.Pop)
        {
            Log.Warning($"itemPanelType: {itemPanelType}");
            return null;
        }
        var panel = CreatePopItemPanel(Make<ItemPanelBase>(GameConst.PATH_Prefabs_ItemPanelBase, parent));
        panel.setItemType(itemPanelType, row);
        panel.Object.LocalScale = CellSized;
        return panel;
    }

    /// <summary>The icon on the counter of a kind of obstacle.</summary>
    public static Sprite? GetItemTypeSprite(ItemType itemType) => itemType switch
    {
        ItemType.Balloon or ItemType.ColorBalloon => _imageLibrary.BalloonSprite,
        ItemType.Plank or ItemType.ColorPlank or ItemType.Plank1 or ItemType.Plank2 => _imageLibrary.CrateLayer3Sprite,
        ItemType.Cockhorse => _imageLibrary.CockhorseSprite,
        ItemType.SteelBlock => _imageLibrary.SteelBlockSprite,
        ItemType.Blank => _imageLibrary.CrateLayer1Sprite,
        ItemType.Shoes => _imageLibrary.ShoesSprite,
        ItemType.Basket => _imageLibrary.BasketSprite,
        ItemType.MilkCarton => _imageLibrary.MilkCarton1Sprite,
        ItemType.Dandelion => _imageLibrary.DandelionSprite,
        ItemType.RollingLog or ItemType.RollingLog2 or ItemType.RollingLog3 => _imageLibrary.RollingLog1Sprite,
        _ => null,
    };

    public static Sprite? GetItemPanelTypeSprite(ItemPanelType itemPanelType) =>
        itemPanelType == ItemPanelType.Pop ? _imageLibrary.PopSprite : null;

    private static PopItemPanel CreatePopItemPanel(ItemPanelBase holder)
    {
        var panel = holder.Object.Add<PopItemPanel>();
        panel.Prepare(holder, _imageLibrary.PopSprite);
        return panel;
    }

    /// <summary>
    /// The prefab at the path must carry a T, since that component is what the callers work with.
    /// Position and rotation are reset, so the caller has to place the result.
    /// </summary>
    private static T Make<T>(string path, SceneObject parent) where T : Component
    {
        var made = Item.Spawn(path, parent);
        (made.Position, made.Rotation) = (Vector3.Zero, Quaternion.Identity);
        return made.Get<T>();
    }
}
