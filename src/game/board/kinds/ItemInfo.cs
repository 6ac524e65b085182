namespace Game.Core.Item;

/// <summary>The identity of a board item. The default is no item.</summary>
public readonly record struct ItemInfo(
    ItemType itemType, ItemColor itemColor = ItemColor.None, ItemSkillType itemSkillType = ItemSkillType.None, bool isCombineItem = false)
{
    public static ItemInfo Cube(ItemColor color) => new(ItemType.NormalColorCube, color);

    public static ItemInfo Skill(ItemSkillType skill, ItemColor color = ItemColor.None) => new(ItemType.SkillItem, color, skill);
}
