/*
 * Makes the obstacles that AddKind asks for, each by adding its component to the holder with
 * sprites from the shared image library. Plain obstacles take one sprite, while crates and milk
 * cartons take three. The two colour lookups supply the sprite for planks and balloons that have a
 * colour.
 */
using Game.Items;
using Settings;

namespace Game.Core.Item;

public static partial class ItemFactory
{
    private static NormalObstacleItem CreatNormalObstacleItem(ItemBase holder, Sprite? sprite) => Add<NormalObstacleItem>(holder, sprite);

    /// <summary>
    /// The sprites go in as layer 3, 1, 2, not in counting order. The milk carton below uses the
    /// same order, so keep the two calls alike.
    /// </summary>
    private static CrateItem CreateCrateItem(ItemBase holder) => Add<CrateItem>(holder, crate =>
        crate.PrepareCrateItem(holder, _imageLibrary.CrateLayer3Sprite, _imageLibrary.CrateLayer1Sprite, _imageLibrary.CrateLayer2Sprite));

    private static MilkCartonItem CreateMilkItem(ItemBase holder) => Add<MilkCartonItem>(holder, milk =>
        milk.PrepareMilkItem(holder, _imageLibrary.MilkCarton3Sprite, _imageLibrary.MilkCarton1Sprite, _imageLibrary.MilkCarton2Sprite));

    private static DandelionItem CreateDandelionItem(ItemBase holder) => Add<DandelionItem>(holder, _imageLibrary.DandelionSprite);

    private static BasketItem CreateBasketItem(ItemBase holder) => Add<BasketItem>(holder, _imageLibrary.BasketSprite);

    private static RollingLogItem CreateRollingLogItem(ItemBase holder) => Add<RollingLogItem>(holder, _imageLibrary.RollingLog1Sprite);

    private static ZombieItem CreateZombiedItem(ItemBase holder) =>
        Add<ZombieItem>(holder, zombie => zombie.ZombiedPrepare(holder, _imageLibrary.ZombieSprite));

    /// <summary>
    /// Null for a colour without art. The obstacle is still created then, with a null sprite,
    /// unlike a cube, which is refused.
    /// </summary>
    private static Sprite? GetColorPlankItemSprite(ItemColor color) => ColorArt.Of(_imageLibrary, color)?.Plank;

    private static Sprite? GetColorBalloonItemSprite(ItemColor color) => ColorArt.Of(_imageLibrary, color)?.Balloon;
}
