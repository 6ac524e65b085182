/*
 * Puts objects on the map and takes them off. The public drawing methods wrap their arguments in a
 * Placement for DrawObject, which makes the new object, finds what is in its way, erases that and
 * then calls Put. Put and Erase keep placements, prefabObjMap and prefabMap in agreement: each
 * placement has its object at its own cell, and a piece has its index in each cell that it covers.
 */
namespace LevelEditor;

public sealed partial class PrefabTileMap
{
    private readonly List<Placement> placements = [];
    /// <summary>
    /// Put writes the entry and Erase leaves it; that does no harm, because FreshPrefabHeight uses
    /// it just for cells that have an object.
    /// </summary>
    private readonly Dictionary<int, Vector3> lifts = [];

    public MapChange? DrawPrefab(int pos, int brushIndex, bool addHistory, bool ignoreChangedList, SceneObject? ObTr = null) =>
        DrawObject(new(pos, ObjectBrushes.Piece, brushIndex), addHistory, ignoreChangedList);

    public MapChange? DrawGround(int pos, int brushIndex, bool addHistory, bool ignoreChangedList, SceneObject? ObTr = null) =>
        DrawObject(new(pos, ObjectBrushes.Ground, brushIndex), addHistory, ignoreChangedList);

    public MapChange? DrawGrounUp(int pos, int brushIndex, bool addHistory, bool ignoreChangedList, SceneObject? ObTr = null) =>
        DrawObject(new(pos, ObjectBrushes.RaisedGround, brushIndex), addHistory, ignoreChangedList);

    public MapChange? DrawRoadEffect(int pos, int brushIndex, bool addHistory, bool ignoreChangedList, SceneObject? ObTr = null) =>
        DrawObject(new(pos, ObjectBrushes.Road, brushIndex), addHistory, ignoreChangedList);

    /// <summary>
    /// FindAll returns a separate list, so placements can change while the loop draws.
    /// </summary>
    public void DrawAllPrefab(int index1, int index2) => placements
        .FindAll(placed => placed.Brushes == ObjectBrushes.Piece && placed.Index == index1)
        .ForEach(placed => DrawPrefab(placed.Pos, index2, false, true));

    public void DelObjectFormXml(int pos) => DrawPrefab(pos, spaceIndex, true, true);

    /// <summary>A cell holds one object, so whatever is in the way goes first. The empty brush only does that.</summary>
    private MapChange? DrawObject(Placement wanted, bool addHistory, bool ignoreChangedList)
    {
        var (pos, brushes, index) = wanted;
        var erases = index == spaceIndex;
        if (!MayChange(pos, ignoreChangedList) || placements.Contains(wanted))
            return null;
        // prefabMap also holds the index in the further cells that a piece covers, so its brush
        // does nothing on those either.
        if (brushes == ObjectBrushes.Piece && !erases && prefabMap[pos] == index)
            return null;
        if (!erases && !Has(ListOf(brushes), index))
        {
            Log.Error($"不存在的Prefab笔刷 {index}");
            return null;
        }
        // Comes before any erasing, because the markers on the finished object tell which cells it
        // needs.
        var made = erases ? null : CreateObject(wanted);
        var needed = made is null ? [pos] : CellsUnder(made, wanted);
        // Compares covered cells and ignores the kind. A piece at cell 5 with a marker over cell 6
        // goes as a whole when cell 6 is erased, and the empty brush removes ground and roads as
        // well.
        var inTheWay = placements.FindAll(placed => CellsUnder(prefabObjMap[placed.Pos]!, placed).Intersect(needed).Any());
        if (made is null && inTheWay.Count == 0)
            return null;

        var change = new MapChange(ChangeType.prefab, pos, prefabMap[pos], index) { Removed = inTheWay, Added = erases ? null : wanted };
        // Erase must run before Put, since both write the same cells and Erase would otherwise
        // blank the new object's entries.
        inTheWay.ForEach(Erase);
        if (made is not null)
            Put(wanted, made);
        // A piece without an ObPrefabItem locks its cell for the rest of the stroke; larger pieces
        // and the other kinds do not.
        if (made is not null && brushes == ObjectBrushes.Piece && made.Find<ObPrefabItem>() is null)
            MarkChanged(pos, ignoreChangedList);
        return Record(change, addHistory);
    }

    private void Put(Placement placed, SceneObject made)
    {
        placements.Add(placed);
        prefabObjMap[placed.Pos] = made;
        lifts[placed.Pos] = made.Position - TopOf(placed.Pos);
        if (placed.Brushes == ObjectBrushes.Piece)
            CellsUnder(made, placed).ForEach(cell => prefabMap[cell] = placed.Index);
    }

    private void Erase(Placement placed)
    {
        if (!placements.Remove(placed))
            return;
        var made = prefabObjMap[placed.Pos]!;
        CellsUnder(made, placed).ForEach(cell => prefabMap[cell] = spaceIndex);
        prefabObjMap[placed.Pos] = null;
        Discard(made);
    }

    /// <summary>
    /// Reads the markers where they stand, so the object must already be in position. Its height
    /// does not matter, as Index looks at X and Z alone, and markers off the map give -1 and drop
    /// out.
    /// </summary>
    private List<int> CellsUnder(SceneObject made, Placement placed)
    {
        var markers = placed.Brushes == ObjectBrushes.Piece ? made.Find<ObPrefabItem>()?.pointTrList : null;
        return [placed.Pos, .. (markers ?? []).Select(marker => Index(marker.Position)).Where(cell => cell >= 0)];
    }
}
