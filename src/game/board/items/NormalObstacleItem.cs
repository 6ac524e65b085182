using Game.Core.Item;

namespace Game.Items;

/// <summary>An obstacle that does nothing beyond what its row of the item table says.</summary>
public sealed class NormalObstacleItem : Item;
