using Game.Foundation;

namespace LevelEditor;

/// <summary>The editor's map: a grid of cells, each with a stack of floor tiles and one object, painted with brushes.</summary>
public sealed partial class PrefabTileMap : Component
{
    /// <summary>The brush index of an empty cell.</summary>
    public const int spaceIndex = 200;

    /// <summary>The name of the game manager's object when the game starts in the editor.</summary>
    public const string ManagerName = "[LevelEditor]";

    public string savePath = "";
    public Vector3 tileSize = new(1, 0, 1);
    public int width = 16, length = 16;

    // One entry for each cell, numbered column + row × width.
    public int[] map = [], mapHeight = [], mapRotation = [], prefabMap = [];
    public List<SceneObject?>[] tileObjMap = [];
    public SceneObject?[] prefabObjMap = [];

    /// <summary>The level that the editor scene plays.</summary>
    public int leveNum;
    public bool[] itemColorArray = new bool[6];
    public List<ItemSaveRoad> roadPathLst = [];
    public int toolIndex, heightBrushIndex;
    public bool is2D;

    private int CellCount => width * length;

    public int this[int x, int y] => Index(x, y) is >= 0 and var cell ? map[cell] : spaceIndex;

    public int Index(Vector3 pos) => Index(GetPos(pos)[0], GetPos(pos)[1]);

    public int Index(int x, int y) => x < 0 || y < 0 || x >= width || y >= length ? -1 : x + y * width;

    /// <summary>The column and the row under a point.</summary>
    public int[] GetPos(Vector3 pos) => [(int)(pos.X / tileSize.X), (int)(pos.Z / tileSize.Z)];

    public Vector3 GetPosition(int index, int height) =>
        index < 0 ? new(-1) : tileSize * new Vector3(index % width + 0.5f, height - 0.5f, index / width + 0.5f);

    /// <summary>The middle of the cell under a point.</summary>
    public Vector3 Fix(Vector3 pos) => GetPosition(Index(pos), 0);

    /// <summary>Makes whichever of the per-cell arrays is missing.</summary>
    public void InitMap()
    {
        Ensure(ref map, () => spaceIndex);
        Ensure(ref prefabMap, () => spaceIndex);
        Ensure(ref mapHeight, () => 0);
        Ensure(ref mapRotation, () => 0);
        Ensure(ref tileObjMap, () => []);
        Ensure(ref prefabObjMap, () => null);
    }

    public void ResetMap(int w, int l)
    {
        ClearTile();
        ClearPrefab();
        (width, length) = (w, l);
        (map, prefabMap, mapHeight, mapRotation, tileObjMap, prefabObjMap) = ([], [], [], [], [], []);
        InitMap();
        ClearHistory();
    }

    public void ClearTile()
    {
        for (var pos = 0; pos < map.Length; pos++)
            DrawTile(pos, spaceIndex, addHistory: true, ignoreChangedList: true);
        ChangeOver();
    }

    public void ClearPrefab()
    {
        for (var pos = 0; pos < prefabMap.Length; pos++)
            DrawPrefab(pos, spaceIndex, addHistory: true, ignoreChangedList: true);
        ChangeOver();
    }

    protected override void OnCreate()
    {
        InitMap();
        Run(NameTheLevel());
    }

    /// <summary>Takes an object out of sight at once, though it only goes at the end of the frame.</summary>
    private static void Discard(SceneObject? made)
    {
        made?.SetActive(false);
        made?.Destroy();
    }

    private void Ensure<T>(ref T[] cells, Func<T> empty)
    {
        if (cells.Length == 0)
            cells = [.. Enumerable.Range(0, CellCount).Select(_ => empty())];
    }

    private IEnumerator<Wait> NameTheLevel()
    {
        yield return Wait.Seconds(1);
        if (Scene.Find(ManagerName)?.Find<GameMgr>() is not { } game)
            yield break;
        game.curLevel = leveNum;
        Log.Debug($"!!!!!!!!!!!!!!!!!!!!!! {leveNum}");
    }
}
