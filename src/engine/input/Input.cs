namespace Engine;

/// <summary>
/// This frame's input: all that came since the frame before, and nothing older, so that what the game has no use for now is
/// gone by the next frame. The left mouse button and a finger are the same pointer.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Waiting = [];
    private static readonly List<Key> Keys = [];
    private static readonly List<PointerChange> PointerChanges = [];
    private static Vector2 dragFrom;
    private static bool gestureOnUi;

    /// <summary>The pointer's screen point.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>How far the pointer moved in this frame, held or not.</summary>
    public static Vector2 Moved { get; private set; }

    /// <summary>This frame's presses and releases in the order in which they came; a quick click has both in one frame.</summary>
    public static IReadOnlyList<PointerChange> Changes => PointerChanges;

    /// <summary>The pointer went down in this frame.</summary>
    public static bool Pressed { get; private set; }

    public static bool Held { get; private set; }

    /// <summary>The pointer came up in this frame, which may be the frame of its press.</summary>
    public static bool Released { get; private set; }

    /// <summary>The pointer is held, and went down on the field rather than on the UI.</summary>
    public static bool HeldOnField => Held && !gestureOnUi;

    /// <summary>An input field has the focus, and takes all keys.</summary>
    public static bool IsTyping => InputWidget.Focused is not null;

    public static bool KeyPressed(Key key) => Keys.Contains(key);

    /// <summary>How often the key was pressed in this frame.</summary>
    public static int KeyPresses(Key key)
    {
        var presses = 0;
        foreach (var pressed in Keys)
            presses += pressed == key ? 1 : 0;
        return presses;
    }

    /// <summary>For hosts. The next frame takes every event posted before it, however many there are.</summary>
    public static void Post(InputEvent input) => Waiting.Enqueue(input);

    internal static void BeginFrame()
    {
        Keys.Clear();
        PointerChanges.Clear();
        Pressed = Released = false;
        var before = dragFrom = Pointer;
        while (Waiting.TryDequeue(out var input))
            Take(input);
        DragIfMoved();
        Moved = Pointer - before;
    }

    internal static void Reset()
    {
        Waiting.Clear();
        Keys.Clear();
        PointerChanges.Clear();
        (Pointer, Moved, Pressed, Held, Released, dragFrom, gestureOnUi) = (default, default, false, false, false, default, false);
        PointerRouter.Reset();
    }

    private static void Take(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Key or InputKind.Text when InputWidget.Focused is { } field:
                field.Receive(input);
                break;
            case InputKind.Key:
                Keys.Add(input.Key);
                break;
            case InputKind.PointerDown when !Held:
                Change(input.Point, down: true);
                break;
            case InputKind.PointerUp when Held:
                Change(input.Point, down: false);
                break;
            case InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp:
                Pointer = input.Point;
                break;
        }
    }

    /// <summary>The UI hears of each press and release at once, so that it can answer every click of the frame.</summary>
    private static void Change(Vector2 point, bool down)
    {
        DragIfMoved();
        (Pointer, dragFrom, Held) = (point, point, down);
        // A press whose widget could not be told of it stays away from the field all the same.
        gestureOnUi |= down;
        try
        {
            if (down)
                gestureOnUi = PointerRouter.Press(point);
            else
                PointerRouter.Release(point);
        }
        catch (Exception error)
        {
            Log.Uncaught(error);
        }
        PointerChanges.Add(new(point, down, gestureOnUi));
        Pressed |= down;
        Released |= !down;
    }

    /// <summary>The moves between two presses or releases make one drag.</summary>
    private static void DragIfMoved()
    {
        if (!Held || Pointer == dragFrom)
            return;
        var moved = Pointer - dragFrom;
        dragFrom = Pointer;
        try
        {
            PointerRouter.Drag(Pointer, moved);
        }
        catch (Exception error)
        {
            Log.Uncaught(error);
        }
    }
}
