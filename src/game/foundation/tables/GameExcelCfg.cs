using System.Text.Encodings.Web;
using System.Text.Json;

namespace Game.Foundation;

/// <summary>The configuration asset: all twelve tables. The game reaches it through <see cref="ResourcesMgr"/>.</summary>
public sealed partial class GameExcelCfg
{
    /// <summary>The generated serialiser's own options, which its attribute sets, and what an attribute cannot set.</summary>
    private static readonly JsonSerializerOptions Json = new(GameExcelJson.Default.Options)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public ItemPropsData itemPropsData = new();
    public ItemPanelPropsData itemPanelPropsData = new();
    public MonsterPropsData monsterPropsData = new();
    public BuffPropsData buffPropsData = new();
    public BossSkillCardPropsData bossSkillCardPropsData = new();
    public GameDetailPropsData gameDetailPropsData = new();
    public PropItemExcelPropsData propItemExcelPropsData = new();
    public ShopItemPropsData shopItemPropsData = new();
    public ActivityExcelPropsData activityExcelPropsData = new();
    public LanguageData languageData = new();
    public GuideData guideData = new();
    public CannonData cannonData = new();

    public static GameExcelCfg FromJson(string json) =>
        JsonSerializer.Deserialize<GameExcelCfg>(json, Json) ?? throw new InvalidDataException("The configuration asset is empty.");

    /// <summary>One row to a line, so that a change of one row is a change of one line.</summary>
    public string ToJson()
    {
        var tables = JsonSerializer.SerializeToNode(this, Json)!.AsObject().Select(table =>
        {
            var (list, rows) = table.Value!.AsObject().Single();
            var lines = rows!.AsArray().Select(row => "\n    " + row!.ToJsonString(Json));
            return $"  \"{table.Key}\": {{ \"{list}\": [{string.Join(',', lines)}\n  ] }}";
        });
        return $"{{\n{string.Join(",\n", tables)}\n}}\n";
    }
}
