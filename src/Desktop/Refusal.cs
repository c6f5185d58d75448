using static SDL.SDL3;

namespace Sprillholm.Desktop;

/// <summary>Says why the game did not start, in one line on standard error.</summary>
static class Refusal
{
    public const string Heading = GameWindow.Title + " cannot start.";

    /// <returns>The exit code.</returns>
    public static int Say(string reason)
    {
        Console.Error.WriteLine($"{Heading} {reason}");
        return 1;
    }

    /// <summary>Says it in a message box as well, for a player who started the game from a launcher and has no terminal.</summary>
    public static unsafe int Show(string reason)
    {
        Say(reason);
        // Where no display is named, trying one would only print more lines or wait for a connection.
        if (DisplayDriver.IsAnnounced)
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Heading, reason, null);
        return 1;
    }
}
