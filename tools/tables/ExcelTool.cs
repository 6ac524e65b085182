using Engine;
using Game.Levels;

namespace Game.Foundation;

/// <summary>Turns the designers' sheets into tables. The game itself only loads the result.</summary>
public static partial class ExcelTool
{
    /// <summary>
    /// Reads every table from a content folder. In its Tables each has a file of its name: Item.csv, or Item.xlsx with a sheet "Item".
    /// A duplicate id, and a guide row for a level without a file in its level folder, are refused with their place.
    /// </summary>
    public static GameExcelCfg Import(string content)
    {
        var levels = LevelNumbersIn(Path.Join(content, EditorLevelMgr.LevelDataPath));
        return new()
        {
            itemPropsData = From<ItemPropsData>("Item"),
            itemPanelPropsData = From<ItemPanelPropsData>("ItemPanel"),
            monsterPropsData = From<MonsterPropsData>("Monster"),
            buffPropsData = From<BuffPropsData>("Buff"),
            bossSkillCardPropsData = From<BossSkillCardPropsData>("BossSkillCard"),
            gameDetailPropsData = From<GameDetailPropsData>("GameDetail"),
            propItemExcelPropsData = From<PropItemExcelPropsData>("Prop"),
            shopItemPropsData = From<ShopItemPropsData>("Shop"),
            activityExcelPropsData = From<ActivityExcelPropsData>("Activity"),
            languageData = From<LanguageData>("Language"),
            guideData = From<GuideData>("Guide", row => CheckLevelsOf(row, levels)),
            cannonData = From<CannonData>("Cannon"),
        };

        T From<T>(string sheet, Action<SheetRow>? check = null) where T : ITable, new()
        {
            var workbook = Path.Join(content, "Tables", sheet + ".xlsx");
            return Create<T>(File.Exists(workbook) ? workbook : Path.Join(content, "Tables", sheet + ".csv"), sheet, check);
        }
    }

    public static ItemPropsData CreateItemData(string filePath, string tableName) => Create<ItemPropsData>(filePath, tableName);

    public static ItemPanelPropsData CreateItemPanelData(string filePath, string tableName) =>
        Create<ItemPanelPropsData>(filePath, tableName);

    public static MonsterPropsData CreateMonsterData(string filePath, string tableName) => Create<MonsterPropsData>(filePath, tableName);

    public static BossSkillCardPropsData CreateBossSkillCardData(string filePath, string tableName) =>
        Create<BossSkillCardPropsData>(filePath, tableName);

    public static BuffPropsData CreateBuffData(string filePath, string tableName) => Create<BuffPropsData>(filePath, tableName);

    public static GameDetailPropsData CreateGameDetailData(string filePath, string tableName) =>
        Create<GameDetailPropsData>(filePath, tableName);

    public static PropItemExcelPropsData CreatePropItemPropsData(string filePath, string tableName) =>
        Create<PropItemExcelPropsData>(filePath, tableName);

    public static ShopItemPropsData CreateShopData(string filePath, string tableName) => Create<ShopItemPropsData>(filePath, tableName);

    public static ActivityExcelPropsData CreateActivityExcelData(string filePath, string tableName) =>
        Create<ActivityExcelPropsData>(filePath, tableName);

    public static LanguageData CreateLanguageInfoData(string filePath, string tableName) => Create<LanguageData>(filePath, tableName);

    public static GuideData CreateGuideInfoData(string filePath, string tableName) => Create<GuideData>(filePath, tableName);

    public static CannonData CreateCannonInfoData(string filePath, string tableName) => Create<CannonData>(filePath, tableName);

    private static T Create<T>(string filePath, string tableName, Action<SheetRow>? check = null) where T : ITable, new()
    {
        var rows = ReadExcel(filePath, tableName, out _, out var end);
        var table = new T();
        Dictionary<int, SheetRow> firstOfKey = [];
        for (var i = StartRow; i < end; i++)
        {
            table.ReadData(rows[i]);
            // Lookups take the first row of an id, so a second one would never be seen.
            if (!firstOfKey.TryAdd(rows[i].Key, rows[i]))
                Log.Error($"{rows[i].Place}: the id {rows[i].Key} is taken by row {firstOfKey[rows[i].Key].Number}.");
            check?.Invoke(rows[i]);
        }
        return table;
    }

    /// <summary>A guide row's level builds its field from its own file, and its board and waves from the file that it plays.</summary>
    private static void CheckLevelsOf(SheetRow row, HashSet<int> levels)
    {
        foreach (var level in new[] { row.Int(0), row.Int(1) }.Distinct().Where(level => !levels.Contains(level)))
            Log.Error($"{row.Place}: {EditorLevelMgr.LevelDataPath} has no file of level {level}.");
    }

    private static HashSet<int> LevelNumbersIn(string folder) =>
        [.. Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Select(EditorLevelMgr.NumberOf).OfType<int>() : []];
}
