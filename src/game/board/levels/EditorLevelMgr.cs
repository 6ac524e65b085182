using Game.Core.Board;
using Game.Core.Item;
using Game.Core.Level;
using Game.Foundation;
using LevelEditor;

namespace Game.Levels;

/// <summary>Loads every level file, and hands the levels out by number. A damaged file stops the game as it starts.</summary>
public sealed class EditorLevelMgr : Component
{
    public const string LevelDataPath = "Data/LevelData/";

    private static EditorLevelMgr instance = null!;

    /// <summary>The levels as the game read them on starting, until this manager takes them.</summary>
    private static Dictionary<int, LevelEditorData>? readOnStart;

    static EditorLevelMgr() => App.Starting += () => readOnStart = null;

    public Dictionary<int, LevelEditorData> levelDataDic { get; } = [];

    public static EditorLevelMgr getInst() => instance.OrNull()!;

    public static (int X, int Y) getStandePos(Vector3 pos) => ((int)(pos.X - 0.5f), (int)(pos.Z - 0.5f));

    /// <summary>Flag i stands for colour i + 1. At least one must be set.</summary>
    public static ItemColor getRandomItemColor(bool[] colorArray)
    {
        var allowed = Enumerable.Range(0, colorArray.Length).Where(i => colorArray[i]).ToList();
        return (ItemColor)(allowed[Rng.Range(0, allowed.Count)] + 1);
    }

    /// <summary>Reads every level file as the game starts, so that a damaged one stops it before anything is shown.</summary>
    /// <param name="tables">The configuration, which must hold every monster that a level sends.</param>
    /// <exception cref="LaunchException">A level file cannot be read, is damaged or shares its number with another.</exception>
    public static void ReadLevels(GameExcelCfg tables) => readOnStart = ReadAll(tables);

    /// <summary>The numbers of the level files, by their names alone.</summary>
    public static IReadOnlyCollection<int> Numbers() => [.. Files().Select(NumberOf).OfType<int>()];

    public void InitDataDictionary()
    {
        levelDataDic.Clear();
        foreach (var (number, level) in readOnStart ?? ReadAll(ResourcesMgr.getInst().gameExcelCfg))
            levelDataDic[number] = level;
        readOnStart = null;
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

    private static IEnumerable<string> Files() =>
        Assets.FilesIn(LevelDataPath).Where(path => path.EndsWith(".json", StringComparison.OrdinalIgnoreCase));

    private static Dictionary<int, LevelEditorData> ReadAll(GameExcelCfg tables)
    {
        Dictionary<int, LevelEditorData> levels = [];
        foreach (var path in Files())
        {
            var name = Path.GetFileNameWithoutExtension(path);
            var level = StartingFile.Read("level", path, text =>
            {
                if (NumberOf(path) is not { } number)
                    throw new FormatException("its name holds no level number");
                if (levels.GetValueOrDefault(number) is { } other)
                    throw new FormatException($"{other.name} is level {number} already");
                return (Number: number, Level: CheckMonsters(LevelFile.Parse(text, name), tables));
            });
            level.Level.itemPiece = Array.FindAll(level.Level.itemPiece, piece => IsOnBoard(piece, path));
            levels[level.Number] = level.Level;
        }
        return levels;
    }

    private static LevelEditorData CheckMonsters(LevelEditorData level, GameExcelCfg tables)
    {
        foreach (var id in level.waveList.SelectMany(wave => wave.getMonsterList()).Distinct())
        {
            if (tables.getMonsterProps(id) is null)
                throw new FormatException($"there is no monster {id}");
        }
        return level;
    }
}
