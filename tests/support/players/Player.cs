namespace Game.Testing;

/// <summary>Plays a level through the pointer only, acting at most once a second. This one never acts.</summary>
public class Player(TestGame game)
{
    private const float LongestLevel = 900;

    protected TestGame Game => game;

    /// <summary>Starts a new game on the seed, and plays one of the shipped levels to its end.</summary>
    public static Outcome Play(Func<TestGame, Player> hire, int level, int seed)
    {
        using var game = TestGame.InShippedLevel(level, seed);
        return hire(game).PlayOut();
    }

    /// <summary>Plays the running level until it is won or lost. Throws if it never ends.</summary>
    public Outcome PlayOut()
    {
        var (state, start, waiting) = (GameMgr.getInst(), Clock.UnscaledTime, 0);
        if (!Play(LongestLevel, () => waiting += Groups().Any() ? 0 : 1))
            throw new TimeoutException($"Level {state.curLevel} does not end.");
        var seconds = Clock.UnscaledTime - start;
        return new(!state.isFail, state.curLifeNum, seconds, waiting / seconds);
    }

    /// <summary>Plays the running level for so many seconds, and says whether it ended before.</summary>
    public bool PlayFor(float seconds) => Play(seconds, () => { });

    private bool Play(float seconds, Action everySecond)
    {
        var (state, start) = (GameMgr.getInst(), Clock.UnscaledTime);
        while (state.isStart && !state.isFail)
        {
            if (Clock.UnscaledTime - start > seconds)
                return false;
            everySecond();
            if (state.IsCanControl)
                Act();
            game.Run(1);
        }
        return true;
    }

    protected virtual void Act() { }

    /// <summary>Taps the cell, if the board takes a tap now.</summary>
    protected bool Tap(Cell? cell)
    {
        if (cell is null || !Game.CanTap)
            return false;
        Game.Tap(cell.X, cell.Y);
        return true;
    }

    /// <summary>The groups of two or more cubes that a tap would clear, as their cubes.</summary>
    protected IEnumerable<List<Cell>> Groups()
    {
        var finder = new MatchFinder(Game.Board.Cells);
        HashSet<Cell> seen = [];
        foreach (var cell in Game.Board.CellsByRow)
        {
            if (!cell.Holds(ItemType.NormalColorCube) || seen.Contains(cell) || finder.FindNormalColorItemMatch(cell) is not { } found)
                continue;
            List<Cell> group = [.. found.Where(member => member.Holds(ItemType.NormalColorCube))];
            seen.UnionWith(group);
            yield return group;
        }
    }
}
