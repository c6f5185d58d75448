using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Sprillholm.Desktop;

/// <summary>Passes the window's events on: the left button is one finger, Escape is the back key, minimised is paused.</summary>
sealed unsafe class WindowEvents(SDL_Window* window)
{
    const int MostFingers = 10;
    readonly SDL_FingerID?[] fingers = new SDL_FingerID?[MostFingers];

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    static Key? KeyOf(SDL_KeyboardEvent press)
    {
        var chord = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return (uint)press.key switch
        {
            SDLK_ESCAPE when !press.repeat => Key.Back,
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
            SDLK_P => Key.P,
            SDLK_A when chord => Key.SelectAll,
            SDLK_C when chord => Key.Copy,
            SDLK_X when chord => Key.Cut,
            SDLK_V when chord => Key.Paste,
            _ => null,
        };
    }

    void Handle(SDL_Event happened)
    {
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
                InputPort.Press(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputPort.Release(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputPort.Wheel(ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happened.Type, happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                InputPort.PressKey(key, (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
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
        var (position, finger) = (new Vector2(touch.x, 1 - touch.y) * Screen.Size, InputPort.Mouse + 1 + slot);
        fingers[slot] = kind is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION ? touch.fingerID : null;
        if (kind == SDL_EVENT_FINGER_DOWN)
            InputPort.Press(position, finger);
        else if (kind == SDL_EVENT_FINGER_MOTION)
            InputPort.Move(position, finger);
        else
            InputPort.Release(position, finger);
    }

    Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new(x * density, Screen.Height - y * density);
    }
}
