/*
 * Finds the template for a kind of panel, piece or road. Each of the three dictionaries is filled
 * at its first lookup: Fill goes through the templates of one folder, makes a short-lived copy of
 * each match and reads the kind from its LevelItemBehaviour. Calling one of the InitItem methods
 * directly empties its dictionary and fills it again.
 */
namespace LevelEditor;

/// <summary>The editor's palette: the template for each kind of element.</summary>
public sealed class LevelItemsDatabase
{
    public Dictionary<LevelEditorData.ItemPanel, Template> itemsPanelDic = [];
    public Dictionary<LevelEditorData.ItemPiece, Template> itemsPieceDic = [];
    public Dictionary<LevelEditorData.ItemRoad, Template> itemsRoadDic = [];

    public static void Init() { }

    public void InitItemPanel() => Fill(itemsPanelDic, "Prefabs/Panel", "Panel_", entry => entry.itemPanel);

    public void InitItemPiece() => Fill(itemsPieceDic, "Prefabs/Piece", "Piece_", entry => entry.itemPiece);

    public void InitItemRoad() => Fill(itemsRoadDic, "Prefabs/Road", "Road_", entry => entry.itemRoad);

    public Template? getItemPanel(LevelEditorData.ItemPanel kind) => LookUp(itemsPanelDic, kind, InitItemPanel);

    public Template? getItemPiece(LevelEditorData.ItemPiece kind) => LookUp(itemsPieceDic, kind, InitItemPiece);

    public Template? getItemRoad(LevelEditorData.ItemRoad kind) => LookUp(itemsRoadDic, kind, InitItemRoad);

    private static Template? LookUp<TKind>(Dictionary<TKind, Template> map, TKind kind, Action fill) where TKind : Enum
    {
        // Takes an empty dictionary as one not filled yet, so a folder without matches is searched
        // again at each lookup.
        if (map.Count == 0)
            fill();
        return map.GetValueOrDefault(kind);
    }

    private static void Fill<TKind>(Dictionary<TKind, Template> map, string folder, string mark, Func<LevelItemBehaviour, TKind> kindOf)
        where TKind : Enum
    {
        map.Clear();
        // The added slash keeps out folders whose names merely begin alike, as Prefabs/PanelOld
        // would for Prefabs/Panel.
        var templates = Assets.TemplatePaths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Select(Assets.Template);
        foreach (var template in templates.Where(template => template.Name.Contains(mark)))
        {
            // Only a copy can be asked what it stands for.
            var copy = template.Create();
            var kind = kindOf(copy.Get<LevelItemBehaviour>());
            copy.SetActive(false);
            copy.Destroy();
            // The first template found for a kind stays, and a later one leads to no more than the
            // warning.
            if (!map.TryAdd(kind, template))
                Log.Warning($">>>>>>>>>>>  重复!!!   {template.Name}  Type>>>{kind}");
        }
    }
}
