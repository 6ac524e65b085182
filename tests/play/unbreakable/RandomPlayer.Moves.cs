/*
 * Holds the moves a random player can make, each paired with a weight in a table for screens or
 * for battle. Moves pick their targets from what is in the scene at that moment, act through
 * pointer, keys or clock and advance the game with Step. Many write a Note of what they do, so
 * that a run can be followed. They share one random source and the current game, which Restart
 * replaces.
 */
namespace Game.Tests.Unbreakable;

public sealed partial class RandomPlayer
{
    /// <summary>
    /// The table is built anew on each read, so the weight of watching an ad rises from 8 to 150 as
    /// long as a win popup is open.
    /// </summary>
    private (int, Action)[] ScreenMoves =>
    [
        (100, ClickButton), (30, HeadForALevel), (20, DoubleClick), (15, ClickTwoButtons), (8, HoldButton), (8, TapAnywhere), (50, Idle),
        (Ui.PopoutLayer.FindBelow<WinPopups>() is null ? 8 : 150, WatchAnAd), .. Mishaps,
    ];

    private (int, Action)[] BattleMoves =>
    [
        (200, TapBoard), (50, DragCannon), (15, ClickButton), (3, DoubleClick), (3, ClickTwoButtons), (2, HoldButton), (20, TapAnywhere),
        (120, Idle), (2, PlayToTheEnd), .. Mishaps,
    ];

    /// <summary>
    /// Added to both tables. These weights sum to 21, against 239 for the other screen moves
    /// without a win popup and 415 for the battle moves.
    /// </summary>
    private (int, Action)[] Mishaps =>
        [(5, DragAnywhere), (3, Stall), (2, LoseFocus), (2, JumpClock), (2, Draw), (5, PressKey), (1, Restart), (1, FindTheWayHome)];

    /// <summary>
    /// The upper bound of Next is exclusive, so the point always lies on the screen.
    /// </summary>
    private Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    /// <summary>All that a press on its middle would reach.</summary>
    private static List<SceneObject> Buttons() =>
    [
        .. Scene.All<IPointerHandler>().Where(handler => handler is not ButtonWidget { Interactable: false })
            .Select(handler => ((Component)handler).Object).Where(button => PointerRouter.HandlerAt(Screen.PointOf(button)) == button),
    ];

    /// <summary>Takes one frame, as the quickest real click does.</summary>
    private void Tap(string what, Vector2 point)
    {
        Note($"tap {what}");
        game.Press(point);
        game.Release(point);
        Step();
    }

    private void ClickButton() => ClickOneOf(Buttons());

    /// <summary>Without this leaning, most of a run would be spent in the shops.</summary>
    private void HeadForALevel() =>
        ClickOneOf(Buttons().FindAll(button => button.Name is "StartBtn" or "reStartBtn" or "goOnBtn"));

    /// <summary>Any other move would soon skip it.</summary>
    private void WatchAnAd()
    {
        Step(100);
        ClickOneOf(Buttons().FindAll(button => button.Name.StartsWith("ad", StringComparison.OrdinalIgnoreCase)));
        // Ends at once if no ad was opened, as there is no card to wait for.
        while (Scene.First<AdCard>() is not null)
            Step();
    }

    private void ClickOneOf(List<SceneObject> buttons)
    {
        // Without a candidate nothing is tapped, but 1 to 29 frames still pass.
        if (AnyOf(buttons) is { } button)
            Tap(button.Path, Screen.PointOf(button));
        Step(random.Next(1, 30));
    }

    private void DoubleClick() => ClickTwice(first => first);

    /// <summary>
    /// The list cannot be empty here: ClickTwice has just found a button in it, and no frame has
    /// passed since.
    /// </summary>
    private void ClickTwoButtons() => ClickTwice(_ => AnyOf(Buttons())!);

    /// <summary>The second click goes where its button was, and may fall in the same frame as the first.</summary>
    private void ClickTwice(Func<SceneObject, SceneObject> second)
    {
        if (AnyOf(Buttons()) is not { } one)
            return;
        // The first factor is 0 or 1, so at least half of the gaps are 0 frames; the longest is
        // 11.
        var (other, gap) = (second(one), random.Next(2) * random.Next(12));
        // Both points are taken before the first click, which may move or remove either button.
        var (from, to) = (Screen.PointOf(one), Screen.PointOf(other));
        Note($"tap {one.Path}, and {gap} frames later");
        game.Press(from);
        game.Release(from);
        Step(gap);
        Tap(other.Path, to);
    }

    private void HoldButton()
    {
        // Press and release share one point, so this is a drag that goes nowhere.
        if (AnyOf(Buttons()) is { } button)
            Drag($"hold {button.Path}", Screen.PointOf(button), Screen.PointOf(button), random.Next(200));
    }

    private void TapAnywhere() => Tap("anywhere", AnyPoint());

    private void TapBoard()
    {
        if (Scene.First<Board>() is { } board && AnyOf(board.CellsByRow) is { } cell)
            Tap($"cell {cell.X}:{cell.Y}", Screen.PointOf(cell.Object));
    }

    private void DragCannon()
    {
        // Needs both a cannon and a slot; if either is missing the move does nothing and no frame
        // passes.
        if (AnyOf(Scene.All<CannonBase>()) is { } cannon && AnyOf(Scene.All<TowerPosItem>()) is { } slot)
            Drag($"drag {cannon.cannonType}", Screen.PointOf(cannon.Object), Screen.PointOf(slot.Object), random.Next(40));
    }

    private void DragAnywhere()
    {
        // Starts on a cannon if there is one, so that it may be dropped where there is no slot.
        var from = AnyOf(Scene.All<CannonBase>()) is { } cannon ? Screen.PointOf(cannon.Object) : AnyPoint();
        Drag("drag anywhere", from, AnyPoint(), random.Next(200));
    }

    private void Drag(string what, Vector2 from, Vector2 to, int frames)
    {
        Note($"{what} for {frames} frames");
        game.Press(from);
        // Halves are whole numbers: 39 frames become 19 and 19, and 0 or 1 puts press, move and
        // release into the same frame.
        Step(frames / 2);
        game.MoveTo(to);
        Step(frames / 2);
        game.Release(to);
        Step();
    }

    /// <summary>
    /// One wait in eight may last up to 399 frames, the others up to 59.
    /// </summary>
    private void Idle() => Step(random.Next(random.Next(8) == 0 ? 400 : 60));

    /// <summary>J wins and B costs a life, which brings many more endings, at any moment, than fair play would.</summary>
    private void PressKey()
    {
        // J and B are listed twice, so each comes up two times in five and Escape once.
        var key = random.GetItems([Key.Escape, Key.J, Key.J, Key.B, Key.B], 1)[0];
        Note($"key {key}");
        game.PressKey(key);
        Step();
    }

    private void Draw() => game.Capture(width: 108);

    private void Stall()
    {
        Note("stall");
        // Runs one to three frames with a random time of less than 3 s in place of the usual step.
        Step(random.Next(1, 4), seconds: 3 * random.NextSingle());
    }

    private void LoseFocus()
    {
        Note("lose focus");
        game.SetPaused(true);
        // The clock jumps while the game is paused, so that it finds a different time on its
        // return.
        JumpClock();
        game.SetPaused(false);
        Step();
    }

    private void JumpClock()
    {
        // The first factor is a whole number from -1 to 4, the second lies between 1 and about
        // 3162. Jumps thus range from some 2.2 days back to 8.8 days ahead, mostly far shorter,
        // and a factor of 0 gives none.
        var jump = TimeSpan.FromMinutes(random.Next(-1, 5) * Math.Pow(10, 3.5 * random.NextDouble()));
        Note($"clock jumps by {jump}");
        game.WallClock.Advance(jump);
    }

    private void Restart()
    {
        JumpClock();
        Note("restart");
        // Taken before the game is replaced, so that the count of frames carries on across the
        // restart.
        framesOfEarlierRuns = Frames;
        game = game.Restart();
        game.Step();
        // The referee begins its new run only after the restarted game has made its first step.
        referee.BeginRun();
    }
}
