namespace Game.Foundation;

/// <summary>Turns the designers' sheets into tables. The game itself only loads the result.</summary>
public static partial class ExcelTool
{
    /// <summary>Reads every table from a folder in which each has a file of its name: Item.csv, or Item.xlsx with a sheet "Item".</summary>
    public static GameExcelCfg Import(string folder)
    {
        return new()
        {
            itemPropsData = From(CreateItemData, "Item"),
            itemPanelPropsData = From(CreateItemPanelData, "ItemPanel"),
            monsterPropsData = From(CreateMonsterData, "Monster"),
            buffPropsData = From(CreateBuffData, "Buff"),
            bossSkillCardPropsData = From(CreateBossSkillCardData, "BossSkillCard"),
            gameDetailPropsData = From(CreateGameDetailData, "GameDetail"),
            propItemExcelPropsData = From(CreatePropItemPropsData, "Prop"),
            shopItemPropsData = From(CreateShopData, "Shop"),
            activityExcelPropsData = From(CreateActivityExcelData, "Activity"),
            languageData = From(CreateLanguageInfoData, "Language"),
            guideData = From(CreateGuideInfoData, "Guide"),
            cannonData = From(CreateCannonInfoData, "Cannon"),
        };

        T From<T>(Func<string, string, T> create, string sheet)
        {
            var workbook = Path.Join(folder, sheet + ".xlsx");
            return create(File.Exists(workbook) ? workbook : Path.Join(folder, sheet + ".csv"), sheet);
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

    private static T Create<T>(string filePath, string tableName) where T : ITable, new()
    {
        var rows = ReadExcel(filePath, tableName, out _, out var end);
        var table = new T();
        for (var i = StartRow; i < end; i++)
            table.ReadData(rows[i]);
        return table;
    }
}
