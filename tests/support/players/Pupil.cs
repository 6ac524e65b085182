/*
 * Drives the game in turns: each turn makes at most one move, then steps frames until the
 * condition holds or the turn is over. While a guide runs, the move obeys what the guide has put
 * on screen; otherwise it clicks a popup button or taps the board. The scene is searched afresh
 * each turn, so nothing is remembered between moves.
 */
namespace Game.Testing;

/// <summary>A new player who knows only the pointer, and does what the screen shows.</summary>
public sealed class Pupil(TestGame game)
{
    /// <summary>Called before each thing that the pupil does for a guide.</summary>
    public Action<int>? Watching { get; init; }

    public static int? Guide => Scene.First<NoviceGuideMgr>()?.RunningGuide;

    /// <summary>Plays on, through menus, guides and battles, until the condition holds.</summary>
    public void PlayUntil(Func<bool> done)
    {
        for (var turn = 0; !done(); turn++)
        {
            // The loop tests the condition first, so a game-over popup does not throw once it
            // holds.
            if (turn == 1500 || Scene.First<GameOverPopups>() is not null)
                throw new InvalidOperationException($"Stuck or beaten in {Scene.Name} at guide {Guide}.");
            Act();
            for (var frame = 0; frame < 20 && !done(); frame++)
                game.Step();
        }
    }

    private void Act()
    {
        if (Guide is { } guide)
            Follow(guide);
        else if (!UIMgr.getInst().IsLoading && !TryClick("winPopups/bg/nextButton") && !TryClick("StartPopups/bg/StartBtn")
            && !TryClick("startPanel/StartBtn") && game.CanTap)
            TapLargestGroup();
    }

    private void Follow(int guide)
    {
        // The finger is looked up before the wait, so one that appears during it starts no drag
        // until the next turn.
        var (before, finger) = (guide, Scene.Find("FingerAnim"));
        game.Run(1.1f);
        if (Guide != before)
            return;
        Watching?.Invoke(guide);
        if (TryClick("Finger/Btn_Guide"))
            return;
        if (finger is not null)
            DragBetweenLitSlots();
        else if (Scene.Find("DialogText/Btn_Next") is not null)
            game.Click(new Vector2(20, 20));
    }

    private void DragBetweenLitSlots()
    {
        // False sorts before true, so the slot with a cannon comes first and is dragged to a free
        // one. At least two slots must be lit.
        var lit = Scene.All<TowerPosItem>().Select(slot => slot.Object).Where(slot => slot.Layer == Layers.Highlight)
            .OrderBy(slot => slot.FindBelow<CannonBase>() is null).ToList();
        game.Drag(Screen.PointOf(lit[0]), Screen.PointOf(lit[1]));
    }

    private void TapLargestGroup()
    {
        var finder = new MatchFinder(game.Board.Cells);
        int Worth(Cell cell) => cell.Holds(ItemType.NormalColorCube) ? finder.FindNormalColorItemMatch(cell)?.Count ?? 0 : 0;
        if (game.Board.Cells.Cast<Cell>().MaxBy(Worth) is { } best && Worth(best) >= 2)
            game.Click(best.Object);
    }

    private bool TryClick(string path)
    {
        if (Scene.Find(path) is not { } target)
            return false;
        game.Click(target);
        return true;
    }
}
