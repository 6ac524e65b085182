/*
 * Chooses the item component for an ItemInfo and adds it to a holder that CreateItem has already
 * spawned. AddKind maps the item type to a creator, and each creator ends in one of the two Add
 * overloads, which attach the component and prepare it with its sprites. A null answer means that
 * no item was added, and CreateItem then destroys the holder.
 */
using Game.Items;
using Settings;

namespace Game.Core.Item;

public static partial class ItemFactory
{
    private static Item? AddKind(ItemBase holder, ItemInfo info)
    {
        var art = _imageLibrary;
        // Null when the colour has no art. A cube is then not made at all, while a ball falls back
        // to the plain sprite.
        var colored = ColorArt.Of(art, info.itemColor);
        // A new item type needs an arm here, or it ends in Refuse with a warning. It also needs a
        // row in the item properties, which CreateItem looks up afterwards.
        return info.itemType switch
        {
            ItemType.NormalColorCube => colored is null ? null : CreateCubeItem(holder, colored),
            ItemType.SkillItem => CreateSkillItem(holder, info, colored),
            ItemType.Zombied => CreateZombiedItem(holder),
            ItemType.Balloon => CreatNormalObstacleItem(holder, art.BalloonSprite),
            ItemType.ColorPlank => CreatNormalObstacleItem(holder, GetColorPlankItemSprite(info.itemColor)),
            ItemType.SteelBlock => CreatNormalObstacleItem(holder, art.SteelBlockSprite),
            ItemType.Blank => CreatNormalObstacleItem(holder, art.BlankSprite),
            ItemType.Shoes => CreatNormalObstacleItem(holder, art.ShoesSprite),
            ItemType.ColorBalloon => CreatNormalObstacleItem(holder, GetColorBalloonItemSprite(info.itemColor)),
            ItemType.Plank or ItemType.Plank1 or ItemType.Plank2 => CreateCrateItem(holder),
            ItemType.Cockhorse => Add<CombineItem>(holder, art.CockhorseSprite),
            ItemType.RollingLog2 => Add<CombineItem>(holder, art.RollingLog2Sprite),
            ItemType.RollingLog3 => Add<CombineItem>(holder, art.RollingLog3Sprite),
            ItemType.Basket => CreateBasketItem(holder),
            ItemType.MilkCarton => CreateMilkItem(holder),
            ItemType.Dandelion => CreateDandelionItem(holder),
            ItemType.RollingLog => CreateRollingLogItem(holder),
            _ => Refuse(info.itemType),
        };
    }

    private static CubeItem CreateCubeItem(ItemBase holder, ColorArt art) => Add<CubeItem>(holder, cube =>
    {
        cube.PrepareHintItem(holder, art.Cube, art.Hint, art.Five, art.Nine);
        cube.SetParticle(art.Burst);
    });

    private static T Add<T>(ItemBase holder, Sprite? sprite) where T : Item, new() => Add<T>(holder, item => item.Prepare(holder, sprite));

    /// <summary>
    /// The preparation runs right after the component is attached, so it is complete before
    /// CreateItem sets the type and scale.
    /// </summary>
    private static T Add<T>(ItemBase holder, Action<T> prepare) where T : Item, new()
    {
        var item = holder.Object.Add<T>();
        prepare(item);
        return item;
    }

    /// <summary>
    /// Returns Item? only so that it can stand as an arm of the switch.
    /// </summary>
    private static Item? Refuse(ItemType type)
    {
        Log.Warning($"Can not create item: {type}");
        return null;
    }
}
