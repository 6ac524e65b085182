namespace Game.Core.Item;

public static partial class ItemFactory
{
    private static Item? AddKind(ItemBase holder, ItemInfo info)
    {
        var art = _imageLibrary;
        var colored = ColorArt.Of(art, info.itemColor);
        return info.itemType switch
        {
            ItemType.NormalColorCube => colored is null ? null : CreateCubeItem(holder, colored),
            ItemType.SkillItem => CreateSkillItem(holder, info, colored),
            ItemType.Zombied => Add<ZombieItem>(holder, zombie => zombie.ZombiedPrepare(holder, art.ZombieSprite)),
            ItemType.Balloon => Add<NormalObstacleItem>(holder, art.BalloonSprite),
            ItemType.ColorPlank => Add<NormalObstacleItem>(holder, colored?.Plank),
            ItemType.SteelBlock => Add<NormalObstacleItem>(holder, art.SteelBlockSprite),
            ItemType.Blank => Add<NormalObstacleItem>(holder, art.BlankSprite),
            ItemType.Shoes => Add<NormalObstacleItem>(holder, art.ShoesSprite),
            ItemType.ColorBalloon => Add<NormalObstacleItem>(holder, colored?.Balloon),
            ItemType.Plank or ItemType.Plank1 or ItemType.Plank2 => Add<CrateItem>(holder, crate =>
                crate.PrepareCrateItem(holder, art.CrateLayer3Sprite, art.CrateLayer1Sprite, art.CrateLayer2Sprite)),
            ItemType.Cockhorse => Add<CombineItem>(holder, art.CockhorseSprite),
            ItemType.RollingLog2 => Add<CombineItem>(holder, art.RollingLog2Sprite),
            ItemType.RollingLog3 => Add<CombineItem>(holder, art.RollingLog3Sprite),
            ItemType.Basket => Add<BasketItem>(holder, art.BasketSprite),
            ItemType.MilkCarton => Add<MilkCartonItem>(holder, milk =>
                milk.PrepareMilkItem(holder, art.MilkCarton3Sprite, art.MilkCarton1Sprite, art.MilkCarton2Sprite)),
            ItemType.Dandelion => Add<DandelionItem>(holder, art.DandelionSprite),
            ItemType.RollingLog => Add<RollingLogItem>(holder, art.RollingLog1Sprite),
            _ => Refuse(info.itemType),
        };
    }

    private static CubeItem CreateCubeItem(ItemBase holder, ColorArt art) => Add<CubeItem>(holder, cube =>
    {
        cube.PrepareHintItem(holder, art.Cube, art.Hint, art.Five, art.Nine);
        cube.SetParticle(art.Burst);
    });

    private static Item? CreateSkillItem(ItemBase holder, ItemInfo info, ColorArt? colored) => info.itemSkillType switch
    {
        ItemSkillType.Bomb => CreateBombItem(holder),
        ItemSkillType.RocketColum => Add<RockerItem>(holder, rocket =>
            rocket.RockerCloumPrepare(holder, _imageLibrary.RocketUpSprite, _imageLibrary.RocketDownSprite)),
        ItemSkillType.RocketRow => Add<RockerItem>(holder, rocket =>
            rocket.RockerRowPrepare(holder, _imageLibrary.RocketLeftSprite, _imageLibrary.RocketRightSprite)),
        ItemSkillType.BallCube or ItemSkillType.NewSkill => CreateBallCubeItem(holder, info.itemColor, colored),
        _ => null,
    };

    private static BombItem CreateBombItem(ItemBase holder)
    {
        var bomb = Add<BombItem>(holder, _imageLibrary.BombSprite);
        bomb._particleSystem = Assets.Template(BoardEffects.Puff);
        return bomb;
    }

    private static BallCubeItem CreateBallCubeItem(ItemBase holder, ItemColor color, ColorArt? colored)
    {
        if (CannonColor.Of(color) is { } cannon)
            GameMgr.getInst().sendMessage(cannon.OwnEvent, GameMgr.getInst().curLevel);
        return Add<BallCubeItem>(holder, ball => ball.BallCubePrepare(holder, colored?.Ball ?? _imageLibrary.PlainBallSprite));
    }

    private static T Add<T>(ItemBase holder, Sprite? sprite) where T : Item, new() => Add<T>(holder, item => item.Prepare(holder, sprite));

    private static T Add<T>(ItemBase holder, Action<T> prepare) where T : Item, new()
    {
        var item = holder.Object.Add<T>();
        prepare(item);
        return item;
    }

    private static Item? Refuse(ItemType type)
    {
        Log.Warning($"Can not create item: {type}");
        return null;
    }
}
