using static SDL.SDL3;

namespace Sprillholm.Desktop;

/// <summary>Which display system the window and the message boxes go on.</summary>
static class DisplayDriver
{
    /// <summary>False where nothing in the environment names a display, as in a terminal without a desktop.</summary>
    public static bool IsAnnounced => !OperatingSystem.IsLinux() || Names("DISPLAY") || Names("WAYLAND_DISPLAY");

    /// <summary>Call before anything of SDL's opens.</summary>
    public static void Choose()
    {
        // A Wayland session names its display. Without one, the Wayland library's probe prints its own complaint
        // to the terminal, ahead of the game's one line, so X11 is the only one tried. SDL_VIDEO_DRIVER still wins.
        if (OperatingSystem.IsLinux() && !Names("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    static bool Names(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}
