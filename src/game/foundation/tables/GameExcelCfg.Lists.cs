/*
 * Turns the loaded tables into lists of copied rows, built on first use and then shared, so a
 * change that one caller makes to a list or its rows is seen by the next. The activity lists by
 * type work differently: InitData has to fill them first, and until it has run
 * GetActivityListByType hands out empty lists.
 */
using System.Text.Json.Serialization;

using Game.Battle;

namespace Game.Foundation;

// Lists that are made once and shared by all who ask.
public sealed partial class GameExcelCfg
{
    /// <summary>
    /// An id of exactly 1000 falls in neither list: 999 is the last monster and 1001 the first
    /// boss.
    /// </summary>
    private const int BossIdsAbove = 1000;

    private readonly List<ActivityExcelProps> StageActivityPropsList = [];
    private readonly List<ActivityExcelProps> WinActivityPropsList = [];
    private readonly List<ActivityExcelProps> QuestActivityPropsList = [];
    private readonly List<ActivityExcelProps> ActivityRewardPropsList = [];

    /// <summary>
    /// The first result is kept, so rows that reach the table after the first read do not show up
    /// here.
    /// </summary>
    [JsonIgnore] public List<ItemProps> ItemPropsInfoLst => field ??= itemPropsData.getDataLst();
    [JsonIgnore] public List<ItemPanelProps> ItemPanelPropsInfoLst => field ??= itemPanelPropsData.getDataLst();
    [JsonIgnore] public List<MonsterProps> MonsterPropsInfoLst => field ??= Monsters(id => id is > 0 and < BossIdsAbove);
    [JsonIgnore] public List<MonsterProps> BossPropsInfoLst => field ??= Monsters(id => id > BossIdsAbove);
    [JsonIgnore] public List<BuffCfg> BuffCfgPropsLst => field ??= buffPropsData.getDataLst();
    [JsonIgnore] public List<BossSkillCardProps> BossSkillCardPropsLst => field ??= bossSkillCardPropsData.getDataLst();
    [JsonIgnore] public List<GameDetailProps> GameDetailPropsLst => field ??= gameDetailPropsData.getDataLst();
    [JsonIgnore] public List<PropItemExcelProps> PropItemExcelPropsLst => field ??= propItemExcelPropsData.getDataLst();
    [JsonIgnore] public List<ShopItemProps> ShopItemPropsLst => field ??= shopItemPropsData.getDataLst();
    [JsonIgnore] public List<ActivityExcelProps> ActivityExcelPropsLst => field ??= activityExcelPropsData.getDataLst();

    /// <summary>Sorts the activity rows by type. Rows of no known type are left out.</summary>
    public void InitData()
    {
        // This adds to what the lists already hold, so a second call would enter the rows twice.
        foreach (var row in activityExcelPropsData.getDataLst())
            ActivityList(row.type)?.Add(row);
    }

    public List<ActivityExcelProps>? GetActivityListByType(ActivityType type)
    {
        // Null means a type that ActivityList does not know; a known type without rows gives an
        // empty list and no log.
        var rows = ActivityList(type);
        if (rows is null)
            Log.Error("没有这个活动列表");
        return rows;
    }

    private List<MonsterProps> Monsters(Predicate<int> hasId) => monsterPropsData.getDataLst().FindAll(row => hasId(row.id));

    private List<ActivityExcelProps>? ActivityList(ActivityType type) => type switch
    {
        ActivityType.WinActivity => WinActivityPropsList,
        ActivityType.QuestActivity => QuestActivityPropsList,
        ActivityType.ActivityReward => ActivityRewardPropsList,
        ActivityType.StageActivity => StageActivityPropsList,
        _ => null,
    };
}
