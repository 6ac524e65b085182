using Game.Core.Board;
using Game.Core.Item;
using Game.Core.Level;
using Game.Foundation;
using LevelEditor;

namespace Game.Levels;

/// <summary>Loads every level file, and hands the levels out by number. A bad file is reported and the others still load.</summary>
public sealed class EditorLevelMgr : Component
{
    public const string LevelDataPath = "Data/LevelData/";

    private static EditorLevelMgr instance = null!;

    public Dictionary<int, LevelEditorData> levelDataDic { get; } = [];

    public static EditorLevelMgr getInst() => instance.OrNull()!;

    public static (int X, int Y) getStandePos(Vector3 pos) => ((int)(pos.X - 0.5f), (int)(pos.Z - 0.5f));

    /// <summary>Flag i stands for colour i + 1. At least one must be set.</summary>
    public static ItemColor getRandomItemColor(bool[] colorArray)
    {
        var allowed = Enumerable.Range(0, colorArray.Length).Where(i => colorArray[i]).ToList();
        return (ItemColor)(allowed[Rng.Range(0, allowed.Count)] + 1);
    }

    public void InitDataDictionary()
    {
        levelDataDic.Clear();
        foreach (var path in Assets.FilesIn(LevelDataPath).Where(path => path.EndsWith(".json", StringComparison.OrdinalIgnoreCase)))
        {
            try
            {
                Load(path);
            }
            catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
            {
                Log.Error($"{path} is skipped: {error.Message}");
            }
        }
    }

    /// <summary>The number of a level file is the digits of its name: Level_12 and L1_v2 are both 12.</summary>
    public static int? NumberOf(string path) =>
        int.TryParse(string.Concat(Path.GetFileNameWithoutExtension(path).Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture,
            out var number) ? number : null;

    public LevelEditorData? getLevelData(int levelNum) => levelDataDic.GetValueOrDefault(levelNum);

    /// <summary>The level's board, with random colours drawn afresh. It is empty for a level that does not exist.</summary>
    public LevelData InitMap(int levelNum)
    {
        var grid = new LevelData_Load();
        grid.InitGridData(Board.Cols, Board.Rows);
        var level = getLevelData(levelNum);
        if (level is null)
            Log.Error($"{LevelDataPath} has no level {levelNum}.");
        foreach (var piece in level?.itemPiece ?? [])
        {
            var (x, y) = getStandePos(piece.position);
            grid.SetGridData(new(x, y), Pieces.InfoOf(piece.itemPieceType));
        }
        return grid;
    }

    protected override void OnCreate()
    {
        instance = this;
        InitDataDictionary();
    }

    private static bool IsOnBoard(ItemSavePiece piece, string path)
    {
        var (x, y) = getStandePos(piece.position);
        if (!Board.Contains(x, y))
            Log.Error($"{path}: the {piece.itemPieceType} at {x}:{y} is off the board, and is skipped.");
        return Board.Contains(x, y);
    }

    private static void CheckMonsters(LevelEditorData level)
    {
        foreach (var id in level.waveList.SelectMany(wave => wave.getMonsterList()).Distinct())
        {
            if (ResourcesMgr.getInst().getMonsterProps(id) is null)
                throw new FormatException($"there is no monster {id}");
        }
    }

    private void Load(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        if (NumberOf(path) is not { } number)
            throw new FormatException("its name holds no level number");
        if (getLevelData(number) is { } other)
            throw new FormatException($"{other.name} is level {number} already");
        var level = LevelFile.Parse(Assets.FindText(path) ?? "", name);
        CheckMonsters(level);
        level.itemPiece = Array.FindAll(level.itemPiece, piece => IsOnBoard(piece, path));
        levelDataDic[number] = level;
    }
}
