/*
 * Turns the piece codes of a level into the items that fill the board. InfoOf maps most codes one
 * to one, but finds the colour of planks and balloons by their distance from the red one. That
 * works because those codes run without a gap in the order of ObstacleColors: yellowPlank is 34,
 * redPlank 31, so index 3 gives Yellow. Random cubes draw from BasicColors, while random planks
 * and balloons draw a number from 1 to 6. Codes without a case, such as Empty and Pop, give the
 * default info, which leaves a cell empty.
 */
using Game.Core.Item;
using LevelEditor;
using static LevelEditor.LevelEditorData.ItemPiece;

namespace Game.Levels;

/// <summary>What each piece of a level becomes on the board.</summary>
public static class Pieces
{
    /// <summary>
    /// Flag i stands for ItemColor i + 1, in the order green, blue, red, yellow, purple, brown that
    /// LevelFile uses too. Refills draw through RandomBasicColor as well, so a change here also
    /// affects them.
    /// </summary>
    private static readonly bool[] BasicColors = [true, true, true, true, false, false];

    /// <summary>Crates and balloons are numbered in this order of colours.</summary>
    private static readonly ItemColor[] ObstacleColors =
        [ItemColor.Red, ItemColor.Green, ItemColor.Blue, ItemColor.Yellow, ItemColor.Purple, ItemColor.Brownness];

    /// <summary>One of the four colours that have cannons.</summary>
    public static ItemColor RandomBasicColor() => EditorLevelMgr.getRandomItemColor(BasicColors);

    /// <summary>A random piece draws its colour with every call.</summary>
    public static ItemInfo InfoOf(LevelEditorData.ItemPiece piece) => piece switch
    {
        GreenCube => ItemInfo.Cube(ItemColor.Green),
        BlueCube => ItemInfo.Cube(ItemColor.Blue),
        RedCube => ItemInfo.Cube(ItemColor.Red),
        YellowCube => ItemInfo.Cube(ItemColor.Yellow),
        PurpleCube => ItemInfo.Cube(ItemColor.Purple),
        BrownnessCube => ItemInfo.Cube(ItemColor.Brownness),
        Bomb => ItemInfo.Skill(ItemSkillType.Bomb),
        RocketColum => ItemInfo.Skill(ItemSkillType.RocketColum),
        RocketRow => ItemInfo.Skill(ItemSkillType.RocketRow),
        BallCube => ItemInfo.Skill(ItemSkillType.BallCube),
        Balloon => new(ItemType.Balloon),
        Plank => new(ItemType.Plank),
        Plank1 => new(ItemType.Plank1),
        Plank2 => new(ItemType.Plank2),
        Cockhorse => new(ItemType.Cockhorse, isCombineItem: true),
        SteelBlock => new(ItemType.SteelBlock),
        Blank => new(ItemType.Blank),
        Shoes => new(ItemType.Shoes),
        Basket => new(ItemType.Basket),
        MilkCarton => new(ItemType.MilkCarton),
        Dandelion => new(ItemType.Dandelion),
        RollingLog => new(ItemType.RollingLog),
        RollingLog2 => new(ItemType.RollingLog2, isCombineItem: true),
        RollingLog3 => new(ItemType.RollingLog3, isCombineItem: true),
        >= redPlank and <= brownnessPlank => new(ItemType.ColorPlank, ObstacleColors[piece - redPlank]),
        >= redBalloon and <= brownnessBallon => new(ItemType.ColorBalloon, ObstacleColors[piece - redBalloon]),
        RamdonCube => ItemInfo.Cube(RandomBasicColor()),
        RamdonColorPlank => new(ItemType.ColorPlank, (ItemColor)Rng.Range(1, 7)),
        RamdonColorBalloon => new(ItemType.ColorBalloon, (ItemColor)Rng.Range(1, 7)),
        _ => default,
    };
}
