using Game.Core.Item;

namespace Game.Core.CombineItems;

/// <summary>The kind of a multi-cell item, numbered like its <see cref="ItemType"/>.</summary>
public enum CombineItemType
{
    None = 0,
    Cockhorse = 6,
    RollingLogCombine2 = 17,
    RollingLogCombine3 = 18,
}
