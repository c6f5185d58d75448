using static SDL.SDL3;

namespace Sprillholm.Desktop;

/// <summary>
/// Says why the game did not start, in one line on standard error and, for a player who started it from a launcher or a
/// shortcut and has no terminal, in a message box. Where standard error is a terminal, a person reads the line there,
/// and a box that must be clicked away would only hold up a script.
/// </summary>
static class Refusal
{
    public const string Heading = GameWindow.Title + " cannot start.";

    /// <returns>The exit code.</returns>
    public static unsafe int Show(string reason)
    {
        Console.Error.WriteLine($"{Heading} {reason}");
        // Where no display is named, trying one would only print more lines or wait for a connection. The console's
        // own test of a terminal: a character device on Unix, and on Windows one that answers as a console.
        if (DisplayDriver.IsAnnounced && Console.IsErrorRedirected)
        {
            DisplayDriver.Choose();
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Heading, reason, null);
        }
        return 1;
    }
}
