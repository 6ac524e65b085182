/*
 * Closes the generic Table once per kind of row, giving GameExcelCfg a concrete type for each
 * field while import, lookup and checks are inherited unchanged.
 */
using Game.Battle;

namespace Game.Foundation;

public sealed class ItemPropsData : Table<ItemProps, ItemProps>;

public sealed class ItemPanelPropsData : Table<ItemPanelProps, ItemPanelProps>;

public sealed class MonsterPropsData : Table<MonsterProps, MonsterProps>;

/// <summary>
/// The one table whose copies have another type: Lacks tests the stored BuffProps, while lookups
/// return BuffCfg.
/// </summary>
public sealed class BuffPropsData : Table<BuffProps, BuffCfg>;

public sealed class BossSkillCardPropsData : Table<BossSkillCardProps, BossSkillCardProps>;

public sealed class GameDetailPropsData : Table<GameDetailProps, GameDetailProps>;

public sealed class PropItemExcelPropsData : Table<PropItemExcelProps, PropItemExcelProps>;

public sealed class ShopItemPropsData : Table<ShopItemProps, ShopItemProps>;

public sealed class ActivityExcelPropsData : Table<ActivityExcelProps, ActivityExcelProps>;

public sealed class GuideData : Table<GuideInfo, GuideInfo>;

public sealed class CannonData : Table<CannonInfo, CannonInfo>;
