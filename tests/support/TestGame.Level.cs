namespace Game.Testing;

public sealed partial class TestGame
{
    /// <summary>The first level that the tutorial leaves alone.</summary>
    public const int PlainLevel = 3;

    /// <summary>The numbers of the game's own level files, in order: the levels are those files.</summary>
    public static IReadOnlyList<int> ShippedLevels { get; } =
    [
        .. Directory.GetFiles(Path.Join(AppContext.BaseDirectory, "content", EditorLevelMgr.LevelDataPath), "*.json")
            .Select(EditorLevelMgr.NumberOf).OfType<int>().Order(),
    ];

    public Board Board => Live(GameMgr.getInst).level!.board;
    public FallManager Falls => Live(GameMgr.getInst).level!.FallManager;

    /// <summary>
    /// The battle scene on a level of the test's own, with the tutorial off, at the moment when the player gets control.
    /// The board stands exactly as written: nothing has fallen yet, and the first wave has not refilled it.
    /// </summary>
    /// <param name="beforeLevel">Runs on the menu, to give the player props or buffs.</param>
    public static TestGame InLevel(string board = "", string? field = null, string? waves = null, int lives = 5, int level = PlainLevel,
        Func<HostOptions, HostOptions>? adjust = null, Action? beforeLevel = null)
    {
        var game = Start(options =>
        {
            options = adjust?.Invoke(options) ?? options;
            var file = $"Data/LevelData/Level_{level:00}.json";
            var text = new TestLevel(board, field, waves, lives).ToString();
            return options with { ExtraContent = new Dictionary<string, string>(options.ExtraContent) { [file] = text } };
        });
        return game.Prepared(() =>
        {
            game.OpenMenuWithoutTutorial();
            beforeLevel?.Invoke();
            game.LoadLevel(level);
            game.Falls.Enabled = false;
            game.RunUntil(() => game.CanTap && !game.Falls.fallFlag);
            game.Falls.Enabled = true;
        });
    }

    /// <summary>One of the game's own levels, with the tutorial off, as soon as its board is set up.</summary>
    public static TestGame InShippedLevel(int level, int seed = 1)
    {
        var game = Start(options => options with { Seed = seed });
        game.OpenMenuWithoutTutorial();
        game.LoadLevel(level);
        return game;
    }

    /// <summary>Whether a tap on the board would be taken now.</summary>
    public bool CanTap => Live(GameMgr.getInst) is { isStart: true, IsCanControl: true, IsCanTouch: true };

    /// <summary>Takes a game that has just started to the menu, as a player who has seen every guide.</summary>
    public void OpenMenuWithoutTutorial()
    {
        var player = GameMgr.getInst();
        player.isStartGuide = false;
        RunUntil(() => Scene.First<StartPanel>() is not null);
        player.curGuideFinishLevel.AddRange(Enumerable.Range(1, 9).Except(player.curGuideFinishLevel).ToList());
        player.isStartGuide = true;
    }

    /// <summary>Goes from the menu into a level without paying for it, and returns once its board is set up.</summary>
    public void LoadLevel(int level)
    {
        var player = GameMgr.getInst();
        var before = player.level;
        player.curLevel = level;
        UIMgr.getInst().CloseStartPanel();
        GameMgr.AsyncLoadScene(Scenes.Battle, player.StartGame);
        RunUntil(() => player.level != before && Board.CellsByRow.Length > 0);
    }

    /// <summary>Clicks a cell with the pointer. Row 0 is the last line of the board as a test writes it.</summary>
    public void Tap(int x, int y) => Click(Board.Cells[x, y].Object);

    public Item? ItemAt(int x, int y) => Board.Cells[x, y].Item;
}
