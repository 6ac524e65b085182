namespace Engine;

/// <summary>This frame's input. The left mouse button and a finger are the same pointer.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Waiting = [];
    private static readonly List<Key> Keys = [];

    /// <summary>The pointer's screen point.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>How far the pointer moved in this frame, held or not.</summary>
    public static Vector2 Moved { get; private set; }

    /// <summary>The pointer went down in this frame.</summary>
    public static bool Pressed { get; private set; }

    public static bool Held { get; private set; }

    /// <summary>The pointer came up in this frame, which is never the frame of its press.</summary>
    public static bool Released { get; private set; }

    /// <summary>An input field has the focus, and takes all keys.</summary>
    public static bool IsTyping => InputWidget.Focused is not null;

    public static bool KeyPressed(Key key) => Keys.Contains(key);

    /// <summary>For hosts. Events are kept until a frame has seen them, however quickly they come.</summary>
    public static void Post(InputEvent input) => Waiting.Enqueue(input);

    internal static void BeginFrame()
    {
        Keys.Clear();
        Pressed = Released = false;
        var before = Pointer;
        while (!Pressed && !Released && Waiting.TryDequeue(out var input))
            Take(input);
        Moved = Pointer - before;
        try
        {
            if (Pressed)
                PointerRouter.Press(Pointer);
            else if (Released)
                PointerRouter.Release(Pointer);
            else if (Held && Pointer != before)
                PointerRouter.Drag(Pointer, Moved);
        }
        catch (Exception error)
        {
            Log.Uncaught(error);
        }
    }

    internal static void Reset()
    {
        Waiting.Clear();
        Keys.Clear();
        (Pointer, Pressed, Held, Released) = (default, false, false, false);
    }

    private static void Take(InputEvent input)
    {
        if (input.Kind is InputKind.Key or InputKind.Text)
        {
            if (InputWidget.Focused is { } field)
                field.Receive(input);
            else if (input.Kind == InputKind.Key)
                Keys.Add(input.Key);
            return;
        }
        Pointer = input.Point;
        Pressed = input.Kind == InputKind.PointerDown && !Held;
        Released = input.Kind == InputKind.PointerUp && Held;
        Held ^= Pressed || Released;
    }
}
