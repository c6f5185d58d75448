using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Sprillholm.Desktop;

/// <summary>
/// Saves the game when the X display goes from under it: its window destroyed from outside, or its connection cut.
/// Xlib ends the process from inside the call that found out, so without this the game would stop unsaved, and with
/// the library's message in place of its own.
/// </summary>
static unsafe partial class DisplayLoss
{
    const string Xlib = "libX11.so.6";
    static bool stopping;

    /// <summary>Takes Xlib's two error calls, after the video system has set up its own.</summary>
    public static void SaveFirst()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        try
        {
            SetIOErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, int>)&OnConnectionLost);
            SetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&OnRequestRefused);
        }
        // Without Xlib there is no X display to lose.
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnConnectionLost(nint display) => Stop("the connection to the display was cut");

    // Xlib's own answer to any refused request, such as one about a window that someone else destroyed, is to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnRequestRefused(nint display, nint error) =>
        Stop("the display refused a request, as it does once the window has been destroyed from outside");

    static int Stop(string reason)
    {
        // A fault while saving comes back here; the save under way goes on.
        if (stopping)
            return 0;
        stopping = true;
        // Here the main thread waits on the display; a stop request's watchdog must not save beside it.
        StopRequest.BeginClosing();
        try
        {
            Log.Warning($"The game stops, since {reason}; it saves first.");
            App.CloseWithoutDisplay();
            Console.Error.WriteLine($"{GameWindow.Title} stopped: {reason}. The game was saved first.");
        }
        catch (Exception exception)
        {
            // Nothing may escape into Xlib.
            Console.Error.WriteLine($"{GameWindow.Title} stopped: {reason}, and saving failed: {exception}");
        }
        // At once, as Xlib would have: the display is gone, so nothing that still holds it may run on.
        ImmediateExit.Now(1);
        return 0;
    }

    [LibraryImport(Xlib, EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(nint handler);

    [LibraryImport(Xlib, EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(nint handler);
}
