/*
 * Gives the rest of the game its rows and tables by passing each call on to gameExcelCfg.
 * InitAllCfg must have run first, as it does from OnCreate; until then gameExcelCfg is null and
 * these members throw. The list properties serve callers that walk a whole table, and the lookups
 * serve those that hold an id and can deal with a null result.
 */
using Game.Battle;

namespace Game.Foundation;

// A lookup by id gives a fresh copy of the row, or logs the id and gives null.
public sealed partial class ResourcesMgr
{
    /// <summary>
    /// Hands on the list that the configuration returns; no copy is made here, unlike the rows that
    /// the lookups give, so treat it as read-only.
    /// </summary>
    public List<ItemProps> getItemPropsLst => gameExcelCfg.ItemPropsInfoLst;
    public List<ItemPanelProps> getItemPanelPropsLst => gameExcelCfg.ItemPanelPropsInfoLst;
    public List<MonsterProps> getMonsterPropsLst => gameExcelCfg.MonsterPropsInfoLst;
    /// <summary>
    /// Bosses share the row type of monsters but have their own table, so a boss id belongs in
    /// getBossProps and not in getMonsterProps.
    /// </summary>
    public List<MonsterProps> getBossPropsLst => gameExcelCfg.BossPropsInfoLst;
    public List<BossSkillCardProps> getBossSkillCardPropsLst => gameExcelCfg.BossSkillCardPropsLst;
    public List<BuffCfg> getBuffPropsLst => gameExcelCfg.BuffCfgPropsLst;
    public List<GameDetailProps> getGameDetailPropsLst => gameExcelCfg.GameDetailPropsLst;
    public List<PropItemExcelProps> getPropItemExcelProps => gameExcelCfg.PropItemExcelPropsLst;
    public List<ShopItemProps> getShopItemProps => gameExcelCfg.ShopItemPropsLst;
    public List<ActivityExcelProps> getActivityExcelProps => gameExcelCfg.ActivityExcelPropsLst;
    public List<CannonInfo> getCannonInfoLst => gameExcelCfg.getCannonInfoLst();

    /// <summary>
    /// Item rows come from the configuration's obstacle lookup, so follow getObstacleProps when
    /// tracing an item id.
    /// </summary>
    public ItemProps? getItemProps(int id) => gameExcelCfg.getObstacleProps(id);

    public ItemPanelProps? getItemPanelProps(int id) => gameExcelCfg.getItemPanelProps(id);

    public MonsterProps? getMonsterProps(int id) => gameExcelCfg.getMonsterProps(id);

    public MonsterProps? getBossProps(int id) => gameExcelCfg.getBossProps(id);

    public BossSkillCardProps? getBossSkillCardProps(int id) => gameExcelCfg.GetBossSkillCardProps(id);

    public BuffCfg? getBuffProps(int id) => gameExcelCfg.getBuffCfgProps(id);

    /// <summary>
    /// The number behind the GameDetailData value is the row id, so renumbering its values would
    /// select other rows, or none.
    /// </summary>
    public GameDetailProps? getGameDetailProps(GameDetailData id) => gameExcelCfg.GetGameDetailProps((int)id);

    public PropItemExcelProps? getPropItemProps(int id) => gameExcelCfg.GetPropItemProps(id);

    public ShopItemProps? getShopItemPropsbyId(int id) => gameExcelCfg.GetShopItemPropsbyId(id);

    public ActivityExcelProps? getActivityExcelPropsbyId(int id) => gameExcelCfg.GetActivityExcelPropsbyId(id);

    public CannonInfo? getCannonInfo(int id) => gameExcelCfg.getCannonInfo(id);

    /// <summary>
    /// The key here is a level, not a row id.
    /// </summary>
    public GuideInfo? getGuideInfo(int curLevel) => gameExcelCfg.getGuideInfo(curLevel);

    public List<GuideInfo> getGuideInfoLst() => gameExcelCfg.getGuideInfoLst();

    public LanguageData GetLanguageData() => gameExcelCfg.languageData;
}
