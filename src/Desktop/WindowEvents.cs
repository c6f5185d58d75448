using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Sprillholm.Desktop;

/// <summary>
/// Passes the window's events on: the left button is one finger, Escape is the back key, minimised is paused. F11 and
/// Alt+Enter, or Ctrl+Cmd+F on a Mac, switch full screen, which is the window's business and not the game's.
/// </summary>
sealed unsafe class WindowEvents(SDL_Window* window)
{
    const int MostFingers = 10;
    readonly SDL_FingerID?[] fingers = new SDL_FingerID?[MostFingers];

    /// <summary>The game's part of the window, in pixels from its top left corner.</summary>
    public (Int2 Corner, Int2 Size) Area { get; set; }

    /// <summary>
    /// Whether the window may have lost its picture since it was last drawn: it was uncovered, resized, shown, restored,
    /// put on another screen or anything else that the system says of it. Cleared by the next frame drawn.
    /// </summary>
    public bool NeedsDrawing { get; set; } = true;

    public void Pump()
    {
        SDL_Event next;
        while (Poll(&next))
            Handle(next);
    }

    // Where a display that stopped answering holds the main thread, between two of the game's steps.
    static bool Poll(SDL_Event* next)
    {
        using (StopRequest.WaitOnSystem())
            return SDL_PollEvent(next);
    }

    static Key? KeyOf(SDL_KeyboardEvent press)
    {
        var chord = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return (uint)press.key switch
        {
            SDLK_ESCAPE => Key.Back,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_TAB => Key.Tab,
            SDLK_SPACE => Key.Space,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_KP_0 => Key.Keypad0,
            var digit and >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(digit - SDLK_0),
            var digit and >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Digit1 + (int)(digit - SDLK_KP_1),
            SDLK_P => Key.P,
            SDLK_A when chord => Key.SelectAll,
            SDLK_C when chord => Key.Copy,
            SDLK_X when chord => Key.Cut,
            SDLK_V when chord => Key.Paste,
            _ => null,
        };
    }

    static bool SwitchesFullScreen(SDL_KeyboardEvent press) =>
        !press.repeat
        && (uint)press.key switch
        {
            SDLK_F11 => true,
            SDLK_RETURN or SDLK_KP_ENTER => (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0,
            SDLK_F => (press.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_GUI) != 0,
            _ => false,
        };

    void Handle(SDL_Event happened)
    {
        if (happened.Type is >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST)
            NeedsDrawing = true;
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetPaused(happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputPort.Move(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (IsOnGame(ToScreen(happened.button.x, happened.button.y)) is { } pressed)
                    InputPort.Press(pressed);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputPort.Release(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                if (IsOnGame(ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y)) is { } wheeled)
                    InputPort.Wheel(wheeled, happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happened.Type, happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when SwitchesFullScreen(happened.key):
                SDL_SetWindowFullscreen(
                    window,
                    (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0
                );
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                InputPort.PressKey(key, (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, happened.key.repeat);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputPort.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    void Touch(SDL_EventType kind, SDL_TouchFingerEvent touch)
    {
        var slot = Array.IndexOf(fingers, kind == SDL_EVENT_FINGER_DOWN ? null : touch.fingerID);
        // A trackpad reports fingers too, but they are not on the picture.
        if (slot < 0 || SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        var (position, finger) = (ToScreen(touch.x * width, touch.y * height), InputPort.Mouse + 1 + slot);
        if (kind == SDL_EVENT_FINGER_DOWN && IsOnGame(position) is null)
            return;
        fingers[slot] = kind is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION ? touch.fingerID : null;
        if (kind == SDL_EVENT_FINGER_DOWN)
            InputPort.Press(position, finger);
        else if (kind == SDL_EVENT_FINGER_MOTION)
            InputPort.Move(position, finger);
        else
            InputPort.Release(position, finger);
    }

    // A press on the bars beside the game is a press on nothing.
    static Vector2? IsOnGame(Vector2 point) => Screen.Area.Contains(point) ? point : null;

    Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new(x * density - Area.Corner.X, Screen.Height - (y * density - Area.Corner.Y));
    }
}
