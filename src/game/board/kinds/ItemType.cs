namespace Game.Core.Item;

/// <summary>What kind of thing stands in a cell. The numbers are the ids of the item table.</summary>
public enum ItemType
{
    None = 0,
    NormalColorCube = 1,
    SkillItem = 2,
    Zombied = 3,
    Balloon = 4,
    Plank = 5,
    Plank1 = 501,
    Plank2 = 502,
    Cockhorse = 6,
    ColorPlank = 7,
    SteelBlock = 8,
    Blank = 9,
    Shoes = 10,
    ColorBalloon = 11,
    Basket = 12,
    MilkCarton = 14,
    Dandelion = 15,
    RollingLog = 16,
    RollingLog2 = 17,
    RollingLog3 = 18,
}
