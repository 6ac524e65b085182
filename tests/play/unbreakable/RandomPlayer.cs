/*
 * Drives one game with random moves until a frame count is reached, then checks that the menu can
 * still be reached. Play prepares a new or a veteran player, calls BeginRun so that the referee
 * has values to compare with, and lets Pick choose from the battle or the screen table by what is
 * open. Step hands each of its frames to the referee, and Note keeps the short history that a
 * failure report prints.
 */
namespace Game.Tests.Unbreakable;

/// <summary>Does whatever a pointer, a window and a wall clock can do to the game, in an order that its seed decides.</summary>
public sealed partial class RandomPlayer(int seed) : IDisposable
{
    private const int MovesKept = 30;

    private readonly Random random = new(seed);
    private readonly Referee referee = new();
    private readonly Queue<string> moves = [];
    private readonly SortedSet<string> screensSeen = [];
    private readonly SortedSet<int> levelsSeen = [];
    private TestGame game = TestGame.Start(options => options with { Seed = seed });
    private long framesOfEarlierRuns;

    public string LastMoves => string.Join('\n', moves);

    public string Summary =>
        $"{Frames} frames, {referee.Tally}; levels {string.Join(' ', levelsSeen)}; screens {string.Join(' ', screensSeen)}";

    private long Frames => framesOfEarlierRuns + Clock.Frame;

    public void Play(int frames)
    {
        // Every third player is new, and meets the tutorial.
        if (seed % 3 != 0)
            BecomeVeteran();
        else
            game.Step();
        referee.BeginRun();
        // Frames is read only between moves, so a long move can overshoot the target.
        while (Frames < frames)
            Pick(Manager.isStart && Ui.PopoutLayer.Children.Count == 0 ? BattleMoves : ScreenMoves)();
        FindTheWayHome();
    }

    /// <summary>Draws the screen as it stands, and answers where the picture is.</summary>
    public string SavePicture()
    {
        var path = Path.Join(Path.GetTempPath(), $"random-play-{seed}.png");
        game.SavePng(path);
        return path;
    }

    public void Dispose() => game.Dispose();

    private void BecomeVeteran()
    {
        game.OpenMenuWithoutTutorial();
        // The upper bound is exclusive: 20 levels give 3 to 20, past the levels that IsGuided
        // covers.
        Manager.curLevel = random.Next(3, EditorLevelMgr.getInst().levelDataDic.Count + 1);
        Manager.curMaxLevel = Manager.curLevel - 1;
        Manager.AddGold(random.Next(400));
        foreach (var prop in Tables.getPropItemExcelProps.Where(_ => random.Next(4) == 0))
            Manager.AddProp(prop.id, 1);
        // Restart disposes this game and returns another on the same data folder, so the field
        // must take the new one; the first step then reads the save.
        game = game.Restart();
        game.Step();
    }

    private void Step(int frames = 1, float seconds = HeadlessHost.FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Step(1, seconds);
            referee.Watch(game);
        }
    }

    private void Note(string move)
    {
        var open = Ui.ViewLayer.Children.Concat(Ui.PopoutLayer.Children)
            .Where(screen => screen.IsActive).Select(screen => screen.Name).ToList();
        screensSeen.UnionWith(open);
        if (Manager.isStart)
            levelsSeen.Add(Manager.curLevel);
        moves.Enqueue($"{Frames}: {move} [{Scene.Name}, level {Manager.curLevel}, ×{Clock.Scale}, {string.Join(' ', open)}]");
        if (moves.Count > MovesKept)
            moves.Dequeue();
    }

    private T? AnyOf<T>(IReadOnlyList<T> choices) where T : class => choices.Count == 0 ? null : choices[random.Next(choices.Count)];

    /// <summary>
    /// Draws a row with a chance in proportion to its weight. With weights 5, 3 and 2, a ticket of
    /// 6 falls to 1, then to -2, and takes the second row. A row of weight 0 is never taken.
    /// </summary>
    private Action Pick((int Weight, Action Move)[] table)
    {
        var ticket = random.Next(table.Sum(row => row.Weight));
        return table.First(row => (ticket -= row.Weight) < 0).Move;
    }
}
