/*
 * Empties SDL's event queue on each Pump, and turns the events it knows into calls on Input or
 * into the flags that GameLoop reads afterwards. Mouse and finger positions are first brought to
 * window pixels, then mapped by Screen.FromWindow. Wait takes no event out of the queue, so
 * whatever ended the sleep is still there for the next Pump.
 */
using static SDL.SDL_EventType;

namespace Tesselune.Desktop;

/// <summary>Hands the window's events to the engine, in their order.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    /// <summary>
    /// Stays true once set; the loop checks it before starting another round.
    /// </summary>
    public bool IsClosed { get; private set; }
    public bool IsMinimised { get; private set; }

    /// <summary>Sleeps until there is an event, and says whether one came in time.</summary>
    public static bool Wait(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Null means that the game has no use for the key. Letters are mapped by distance, so SDLK_C,
    /// two after SDLK_A, becomes Key.A + 2; this needs the letters in Key to be consecutive and in
    /// order.
    /// </summary>
    private static Key? KeyOf(uint code) => code switch
    {
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_LALT => Key.LeftAlt,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_LSHIFT => Key.LeftShift,
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        _ => null,
    };

    /// <summary>
    /// Events that match no case are dropped, among them other mouse buttons and unmapped keys.
    /// </summary>
    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PostPointerDown(Input.Mouse, MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PostPointerUp(Input.Mouse, MouseAt(e.button.x, e.button.y));
                break;
            // Moves are posted whether or not a button is held.
            case SDL_EVENT_MOUSE_MOTION:
                Input.PostPointerMove(Input.Mouse, MouseAt(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(e.wheel.y);
                break;
            // Each finger posts under its own id, which keeps simultaneous touches apart.
            // GameWindow.SetHints stops SDL from also reporting touches as mouse events, or one
            // tap would arrive twice.
            case SDL_EVENT_FINGER_DOWN:
                Input.PostPointerDown((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Input.PostPointerMove((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                Input.PostPointerUp((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                // Letting go off the screen taps nothing.
                Input.PostPointerUp((long)e.tfinger.fingerID, -Vector2.One);
                break;
            // A held key repeats as further key-down events, and these are posted too.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf((uint)e.key.key) is { } key:
                Input.PostKey(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.PostText(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// SDL reports the mouse in window units: at a density of 2, (100, 50) is the pixel (200, 100).
    /// </summary>
    private Vector2 MouseAt(float x, float y) => Screen.FromWindow(new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// SDL gives fingers as fractions of the window, so an x of 0.5 in a window 1080 pixels wide is
    /// 540. The density plays no part here.
    /// </summary>
    private Vector2 FingerAt(in SDL_TouchFingerEvent finger)
    {
        var (width, height) = window.PixelSize;
        return Screen.FromWindow(new(finger.x * width, finger.y * height));
    }
}
