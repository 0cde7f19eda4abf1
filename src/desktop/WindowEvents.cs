/*
 * Translates SDL events into calls on Input, Application and the window. Pump empties the queue
 * through Handle, then pauses or resumes the application by whether the window is minimised.
 * WaitForOne lets a caller sleep between pumps and leaves the event in the queue for the next
 * Pump. Pointer positions pass through Window.ToScreen on the way.
 */
using SDL;
using static SDL.SDL3;

namespace Viro.Desktop;

/// <summary>Passes the window's events on to the engine.</summary>
internal sealed unsafe class WindowEvents(Window window)
{
    /// <summary>
    /// A key that is not listed gives no key press, though the text it types still arrives as a
    /// text event. Both Enter keys give the same Key.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_W] = Key.W,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_S] = Key.S,
        [SDL_Keycode.SDLK_D] = Key.D,
        [SDL_Keycode.SDLK_C] = Key.C,
        [SDL_Keycode.SDLK_V] = Key.V,
        [SDL_Keycode.SDLK_X] = Key.X,
        [SDL_Keycode.SDLK_F1] = Key.F1,
    };

    /// <summary>
    /// Fingers now on the touch surface, counted from down, up and cancel events. It does not go
    /// below zero.
    /// </summary>
    private int _fingers;

    /// <summary>Waits until an event comes, or the time is up; a time already past waits for nothing.</summary>
    public static void WaitForOne(TimeSpan limit) => SDL_WaitEventTimeout(null, (int)Math.Max(0, limit.TotalMilliseconds));

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // The state is asked of the window once the queue is empty, so a minimise and restore
        // within one pump has no effect. Pause or Resume is therefore called on every pump, with
        // the window as its argument.
        if (window.IsMinimised)
            Application.Pause(window);
        else
            Application.Resume(window);
    }

    private static void PressKey(SDL_KeyboardEvent key)
    {
        // True if at least one of the given modifiers is down, so left and right keys count alike.
        bool Held(SDL_Keymod modifiers) => (key.mod & modifiers) != 0;

        // Control with Alt is how some keyboards type signs such as @.
        var command = Held(SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI) && !Held(SDL_Keymod.SDL_KMOD_ALT);
        // Ctrl+C gives Key.C with command set; Ctrl+Alt+C gives Key.C without it. Repeats of a
        // held key are passed on and marked as such.
        if (Keys.TryGetValue(key.key, out var known))
            Input.PressKey(new KeyPress(known, Held(SDL_Keymod.SDL_KMOD_SHIFT), command, key.repeat));
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.LosePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.MovePointer(window.ToScreen(e.motion.x, e.motion.y));
                break;
            // Other buttons match no case and are ignored. The click count lets Input tell a
            // double click, 2, from a single one, 1.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PressPointer(window.ToScreen(e.button.x, e.button.y), e.button.clicks);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReleasePointer(window.ToScreen(e.button.x, e.button.y));
                break;
            // Only the number of fingers is passed on, as SDL by default also sends mouse events
            // for a touch, and those move the pointer.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Input.SetFingers(++_fingers);
                break;
            // The condition covers both kinds of event: an up without a recorded down would
            // otherwise take the count to -1.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when _fingers > 0:
                Input.SetFingers(--_fingers);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
            // Text still being composed, which may change or vanish before it arrives as
            // SDL_EVENT_TEXT_INPUT.
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }
}
