/*
 * Paints, stacks and turns the floor tiles. The arrays map, mapHeight and mapRotation hold the
 * state of a cell, and tileObjMap holds the objects that show it. DrawTile and ChangeHeight update
 * the arrays and let RebuildTiles make the stack again, while Rotate just turns the tiles that are
 * there. The overloads that take a point record history and respect changedList.
 */
namespace LevelEditor;

public sealed partial class PrefabTileMap
{
    private const string NoSuchTileBrush = "不存在的Tile笔刷 ";

    public MapChange? DrawTile(Vector3 pos, int brushIndex) => DrawTile(Index(pos), brushIndex, true, false);

    public MapChange? DrawTile(int pos, int brushIndex, bool addHistory, bool ignoreChangedList)
    {
        if (!MayChange(pos, ignoreChangedList) || map[pos] == brushIndex)
            return null;
        if (brushIndex == spaceIndex)
        {
            // Flattened while it still has its tile, so that undoing in reverse has a tile to raise and turn.
            ChangeHeight(pos, -mapHeight[pos], addHistory, ignoreChangedList: true);
            Rotate(pos, -mapRotation[pos], addHistory, ignoreChangedList: true);
            // Matters when the caller ignores changedList, as MayChange has otherwise shown that
            // the cell is not on it. The emptied cell can then be painted again in the same
            // stroke.
            changedList.Remove(pos);
        }
        // Has to come before the assignment below, which overwrites the old brush that undoing
        // needs.
        var change = Record(new(ChangeType.index, pos, map[pos], brushIndex), addHistory);
        map[pos] = brushIndex;
        RebuildTiles(pos);
        // Emptying a cell does not lock it, because spaceIndex is no entry of brushList.
        if (Has(brushList, brushIndex))
            MarkChanged(pos, ignoreChangedList);
        return change;
    }

    /// <summary>
    /// CellsWith has finished its list before the first tile is drawn, so changing map in the loop
    /// skips no cell.
    /// </summary>
    public void DrawAllTile(int index1, int index2) => CellsWith(map, index1).ForEach(pos => DrawTile(pos, index2, false, true));

    public MapChange? ChangeHeight(Vector3 pos, int change) => ChangeHeight(Index(pos), change, true, false);

    public MapChange? ChangeHeight(int pos, int changeScale, bool addHistory, bool ignoreChangedList)
    {
        if (pos == 0 || !MayChange(pos, ignoreChangedList))
            return null;
        // Only what really happens is recorded, or undoing it would add or take layers that were never there.
        var layers = map[pos] == spaceIndex ? 0 : Math.Max(changeScale, -mapHeight[pos]);
        // At mapHeight 2 a change of -5 is recorded as -2, and on an empty cell any change is
        // recorded as 0.
        var change = Record(new(ChangeType.height, pos, layers), addHistory);
        if (layers != 0)
        {
            mapHeight[pos] += layers;
            RebuildTiles(pos);
            MarkChanged(pos, ignoreChangedList);
        }
        FreshPrefabHeight(pos);
        return change;
    }

    public MapChange? Rotate(int pos, int roteScale, bool addHistory, bool ignoreChangedList)
    {
        if (pos == 0 || !MayChange(pos, ignoreChangedList) || map[pos] == spaceIndex)
            return null;
        mapRotation[pos] += roteScale;
        tileObjMap[pos].ForEach(tile => tile?.Angles = TileAngles(pos));
        MarkChanged(pos, ignoreChangedList);
        return Record(new(ChangeType.rotate, pos, roteScale), addHistory);
    }

    public SceneObject? CreateTile(int pos, int index, int height)
    {
        if (!Has(brushList, index))
            Log.Error(NoSuchTileBrush + index);
        // Gives null when the index is outside the list or the brush has no prefab.
        if (brushList.ElementAtOrDefault(index)?.prefab?.Create(Object, GetPosition(pos, height)) is not { } tile)
            return null;
        (tile.Name, tile.Angles) = ($"tile_{pos}_{height}", TileAngles(pos));
        return tile;
    }

    /// <summary>
    /// Counts quarter turns without wrapping them: 3 gives 270 degrees, and 5 gives 450, which
    /// looks the same as 90.
    /// </summary>
    private Vector3 TileAngles(int pos) => new(0, mapRotation[pos] * 90, 0);

    private void RebuildTiles(int pos)
    {
        var tiles = tileObjMap[pos];
        tiles.ForEach(Discard);
        tiles.Clear();
        // mapHeight counts the layers above the first, so 0 gives one tile and 2 gives three. A
        // tile that could not be made is kept as null, so that the place in the list remains the
        // layer.
        for (var layer = 0; map[pos] != spaceIndex && layer <= mapHeight[pos]; layer++)
            tiles.Add(CreateTile(pos, map[pos], layer));
    }
}
