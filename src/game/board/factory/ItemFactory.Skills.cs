/*
 * Makes the skill items: bombs, rockets and balls. AddKind comes here for ItemType.SkillItem, and
 * CreateSkillItem chooses by the skill type. Making a ball also sends a game message when its
 * colour belongs to a cannon.
 */
using Game.Core.Board;
using Game.Foundation;
using Game.Items;
using Game.Templates;
using Settings;

namespace Game.Core.Item;

public static partial class ItemFactory
{
    /// <summary>
    /// BallCube and NewSkill make the same item. An unlisted skill gives null without a warning,
    /// and CreateItem then drops the holder.
    /// </summary>
    private static Item? CreateSkillItem(ItemBase holder, ItemInfo info, ColorArt? colored) => info.itemSkillType switch
    {
        ItemSkillType.Bomb => CreateBombItem(holder),
        ItemSkillType.RocketColum => CreateRocketColumItem(holder),
        ItemSkillType.RocketRow => CreateRocketRowItem(holder),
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
        // The message goes out for each ball made in a cannon colour, before the item exists, so a
        // listener cannot find the new ball on the board yet.
        if (CannonColor.Of(color) is { } cannon)
            GameMgr.getInst().sendMessage(cannon.OwnEvent, GameMgr.getInst().curLevel);
        // No colour art means the rainbow ball.
        return Add<BallCubeItem>(holder, ball => ball.BallCubePrepare(holder, colored?.Ball ?? _imageLibrary.PlainBallSprite));
    }

    private static RockerItem CreateRocketColumItem(ItemBase holder) => Add<RockerItem>(holder, rocket =>
        rocket.RockerCloumPrepare(holder, _imageLibrary.RocketUpSprite, _imageLibrary.RocketDownSprite));

    private static RockerItem CreateRocketRowItem(ItemBase holder) => Add<RockerItem>(holder, rocket =>
        rocket.RockerRowPrepare(holder, _imageLibrary.RocketLeftSprite, _imageLibrary.RocketRightSprite));
}
