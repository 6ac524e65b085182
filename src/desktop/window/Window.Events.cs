/*
 * Drains SDL's queue once a frame, turning input into posts to the engine and window events into
 * the two flags that DesktopGame.Loop reads straight afterwards.
 */
namespace Desktop;

public sealed unsafe partial class Window
{
    private bool takesText;

    /// <summary>
    /// Once set it stays set, and it ends the loop.
    /// </summary>
    public bool IsClosed { get; private set; }
    public bool IsMinimised { get; private set; }

    /// <summary>Hands the waiting input to the engine. SDL reports a finger as the left mouse button.</summary>
    public void PumpEvents()
    {
        // SDL is told only when typing starts or stops; takesText remembers what it was last told
        // and also decides about repeated keys below.
        if (takesText != Input.IsTyping)
            _ = (takesText = Input.IsTyping) ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        for (SDL_Event e; SDL_PollEvent(&e);)
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    IsClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    IsMinimised = true;
                    break;
                // A minimised window may come back maximised, which must end the pause as well.
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    IsMinimised = false;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Point(InputKind.PointerMove, e.motion.x, e.motion.y);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                    when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Point(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, e.button.x, e.button.y);
                    break;
                // A held key counts once in play, but repeats while typing, so that holding
                // Backspace goes on deleting.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat || takesText:
                    Input.Post(new(InputKind.Key, Key: KeyOf(e.key.key)));
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    Input.Post(new(InputKind.Text, Text: e.text.GetText() ?? ""));
                    break;
            }
        }
    }

    /// <summary>
    /// Relies on letters and digits following one another in both enums: SDLK_C becomes Key.A + 2.
    /// Other keys are still posted, as Key.None.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_1 and <= SDL_Keycode.SDLK_3 => Key.D1 + (int)(code - SDL_Keycode.SDLK_1),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        _ => Key.None,
    };

    private void Point(InputKind kind, float x, float y)
    {
        int width, height;
        // Asked anew for each event because the window can be resized. This is the size in window
        // units, as the mouse's position is, not the pixels that Present draws in.
        SDL_GetWindowSize(handle, &width, &height);
        Input.Post(new(kind, Screen.FromWindow(new(x, y), new(width, height))));
    }
}
