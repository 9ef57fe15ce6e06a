/*
 * Drains SDL's event queue into the world's input feed and its paused and focused states. Pump
 * hands each waiting event to Handle, which deals with the window and mouse itself and passes
 * touches to HandleFinger and keys to HandleKey. Positions go through the window's ToScreen before
 * the feed sees them. The state kept between events is _fingers, which ties SDL's finger ids to
 * the small numbers that the game uses.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Turns the window's events into the touches, keys, pauses and quit of a phone.</summary>
sealed unsafe class WindowEvents(GameWindow window, World world)
{
    /// <summary>The system's finger at each of the game's finger numbers.</summary>
    readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[10];

    InputFeed Feed => world.Input;

    public void Pump()
    {
        SDL_Event next;
        // Runs until the queue is empty, so everything that has arrived is handled in one call.
        // Kinds of event without a case are dropped.
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                world.SetPaused(true);
                break;
            // A minimized window can come back maximized as well as restored, so either ends the
            // pause.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                world.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocused(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Feed.Move(window.ToScreen(new(next.motion.x, next.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Feed.Press(window.ToScreen(new(next.button.x, next.button.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Feed.Lift(window.ToScreen(new(next.button.x, next.button.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                Feed.PressKey(Key.RightMouse);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                Feed.ReleaseKey(Key.RightMouse);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Feed.TurnWheel(next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(next.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(next.key);
                break;
            // Typed characters come this way, already shaped by the keyboard layout; HandleKey
            // reports keys and not text.
            case SDL_EVENT_TEXT_INPUT:
                Feed.Type(next.text.GetText() ?? "");
                break;
        }
    }

    void HandleFinger(SDL_TouchFingerEvent touch)
    {
        // A new finger looks for the first empty place, the others for the place that holds their
        // id. With fingers at 0 and 1, lifting the first frees 0 for the next one down, while the
        // second keeps 1. An eleventh finger finds no place, and its later events are ignored too.
        var finger = Array.IndexOf(_fingers, touch.type == SDL_EVENT_FINGER_DOWN ? null : touch.fingerID);
        if (finger < 0)
            return;
        // A finger that is lifted or cancelled gives its place back; its number is still in the
        // local for the report below.
        _fingers[finger] = touch.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION ? touch.fingerID : null;
        Action<Vector2, int> report = touch.type switch
        {
            SDL_EVENT_FINGER_DOWN => Feed.Press,
            SDL_EVENT_FINGER_MOTION => Feed.Move,
            SDL_EVENT_FINGER_UP => Feed.Lift,
            _ => Feed.Cancel,
        };
        // SDL gives touches as fractions of the window, unlike the mouse: 0.5 across a window 800
        // wide is 400.
        report(window.ToScreen(new Vector2(touch.x, touch.y) * window.Size), finger);
    }

    void HandleKey(SDL_KeyboardEvent press)
    {
        // Repeats are left out, or holding the key would switch back and forth.
        if (press.key == SDL_Keycode.SDLK_F11 && press.down && !press.repeat)
            window.ToggleFullScreen();
        if (ToKey(press.key) is not { } key)
            return;
        // A held key repeats only where that helps in editing text; Enter or a letter held down
        // counts as one press. Releases always pass.
        if (!press.down)
            Feed.ReleaseKey(key);
        else if (!press.repeat || key is Key.Backspace or Key.Delete or Key.Left or Key.Right)
            Feed.PressKey(key);
    }

    /// <summary>
    /// Null stands for a key that the game does not get. Letters are reached by their distance from
    /// A, so C, 2 further on, becomes Key.A + 2; this needs Key to list A to Z in unbroken order.
    /// </summary>
    static Key? ToKey(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
            _ => null,
        };
}
