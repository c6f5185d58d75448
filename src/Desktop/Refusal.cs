using static SDL.SDL3;

namespace Sprillholm.Desktop;

/// <summary>
/// Says why the game did not start, in one line on standard error and, for a player who started it from a launcher or a
/// shortcut and has no terminal, in a message box.
/// </summary>
static class Refusal
{
    public const string Heading = GameWindow.Title + " cannot start.";

    /// <returns>The exit code.</returns>
    public static unsafe int Show(string reason)
    {
        Console.Error.WriteLine($"{Heading} {reason}");
        // Where no display is named, trying one would only print more lines or wait for a connection.
        if (DisplayDriver.IsAnnounced)
        {
            DisplayDriver.Choose();
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Heading, reason, null);
        }
        return 1;
    }
}
