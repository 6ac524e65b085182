/*
 * Finds single rows by key, scanning the table from the top and returning a new copy, which the
 * caller may change without touching the table. A missing key is logged and gives null. The
 * language table differs: it returns its stored row and logs nothing.
 */
using Game.Battle;

namespace Game.Foundation;

public sealed partial class GameExcelCfg
{
    public ItemProps? getObstacleProps(int id) => itemPropsData.getData(id);

    public ItemPanelProps? getItemPanelProps(int id) => itemPanelPropsData.getData(id);

    public MonsterProps? getMonsterProps(int id) => monsterPropsData.getData(id);

    /// <summary>
    /// Searches the same table as getMonsterProps and does not check that the id lies in the boss
    /// range.
    /// </summary>
    public MonsterProps? getBossProps(int id) => monsterPropsData.getData(id);

    public BuffCfg? getBuffCfgProps(int id) => buffPropsData.getData(id);

    public BossSkillCardProps? GetBossSkillCardProps(int id) => bossSkillCardPropsData.getData(id);

    public GameDetailProps? GetGameDetailProps(int id) => gameDetailPropsData.getData(id);

    public PropItemExcelProps? GetPropItemProps(int id) => propItemExcelPropsData.getData(id);

    public ShopItemProps? GetShopItemPropsbyId(int id) => shopItemPropsData.getData(id);

    public ActivityExcelProps? GetActivityExcelPropsbyId(int id) => activityExcelPropsData.getData(id);

    public CannonInfo? getCannonInfo(int id) => cannonData.getData(id);

    public GuideInfo? getGuideInfo(int curLevel) => guideData.getData(curLevel);

    public LanguageInfo? getLanguageInfo(int id) => languageData.getConfigByID(id);

    /// <summary>
    /// Copied anew on each call, unlike the cached lists.
    /// </summary>
    public List<GuideInfo> getGuideInfoLst() => guideData.getDataLst();

    public List<CannonInfo> getCannonInfoLst() => cannonData.getDataLst();
}
