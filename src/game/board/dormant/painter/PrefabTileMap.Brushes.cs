/*
 * Keeps the brush lists and the cells painted from them in step. A cell stores its brush as an
 * index into a list, so removing a brush first empties the cells that use it, and then Forget
 * moves the higher indexes down and takes the brush out. The methods that add a brush share one
 * helper, which also selects the newcomer.
 */
namespace LevelEditor;

public sealed partial class PrefabTileMap
{
    /// <summary>
    /// Has to stay at or below spaceIndex: with 50 brushes the indexes run from 0 to 49, so none
    /// can equal the 200 that marks an empty cell.
    /// </summary>
    private const int MostBrushes = 50;
    private const string TooManyObjectBrushes = "预制体数目达到上限";

    public List<PrefabTile> brushList = [];
    public List<Template> prefabBrushList = [], prefabGroundList = [], prefabGroundUpList = [], prefabRoadList = [];

    // The selected brush of each list.
    public int tileBrushIndex = -1, prefabBrushIndex = -1, prefabGroundIndex = -1, prefabGrounUpIndex = -1, prefabRoadIndex = -1;

    public bool AddBrush(PrefabTile brush) => Add(brushList, brush, ref tileBrushIndex, "笔刷数目达到上限");

    public bool AddPrefabBrush(Template template)
    {
        if (!Add(prefabBrushList, template, ref prefabBrushIndex, TooManyObjectBrushes))
            return false;
        Log.Debug($"{prefabBrushIndex}------------");
        return true;
    }

    public bool AddRoadElement(Template template) => Add(prefabRoadList, template, ref prefabRoadIndex, TooManyObjectBrushes);

    public bool AddGroundUpBrush(Template template) => Add(prefabGroundUpList, template, ref prefabGrounUpIndex, TooManyObjectBrushes);

    public bool AddGroundBrush(Template template) => Add(prefabGroundList, template, ref prefabGroundIndex, "地板数目达到上限");

    /// <summary>Replaces the selected tile brush, and the tiles painted with it.</summary>
    public void ChangeBrush(PrefabTile newBrush)
    {
        if (!Has(brushList, tileBrushIndex))
            return;
        brushList[tileBrushIndex] = newBrush;
        CellsWith(map, tileBrushIndex).ForEach(RebuildTiles);
    }

    public void RemoveBrush(int index)
    {
        DrawAllTile(index, spaceIndex);
        Forget(brushList, map, index);
    }

    public void RemovePrefabBrush(int index)
    {
        DrawAllPrefab(index, spaceIndex);
        Forget(prefabBrushList, prefabMap, index);
        for (var i = 0; i < placements.Count; i++)
        {
            // Pieces alone take their index from prefabBrushList; the other kinds point into lists
            // of their own, which have not shifted.
            if (placements[i] is { Brushes: ObjectBrushes.Piece } piece && piece.Index > index)
                placements[i] = piece with { Index = piece.Index - 1 };
        }
    }

    private static bool Has<T>(List<T> brushes, int index) => index >= 0 && index < brushes.Count;

    private static List<int> CellsWith(int[] layer, int brush) => [.. Enumerable.Range(0, layer.Length).Where(pos => layer[pos] == brush)];

    private static bool Add<T>(List<T> brushes, T brush, ref int selected, string whenFull)
    {
        if (brushes.Count >= MostBrushes)
        {
            Log.Error(whenFull);
            return false;
        }
        // A brush that is already listed is refused without a message, and the selection stays
        // where it was.
        if (brushes.Contains(brush))
            return false;
        brushes.Add(brush);
        selected = brushes.Count - 1;
        return true;
    }

    private void Forget<T>(List<T> brushes, int[] layer, int index)
    {
        for (var pos = 0; pos < layer.Length; pos++)
        {
            // When brush 1 goes, cells holding 2 and 3 come to hold 1 and 2, while 200 must stay
            // as the mark of an empty cell.
            if (layer[pos] > index && layer[pos] != spaceIndex)
                layer[pos]--;
        }
        if (Has(brushes, index))
            brushes.RemoveAt(index);
        // Recorded strokes hold the old indexes and would be replayed with the wrong brushes.
        ClearHistory();
    }
}
