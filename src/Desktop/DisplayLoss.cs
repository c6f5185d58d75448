using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Sprillholm.Desktop;

/// <summary>
/// Saves the game when the X display goes from under it: its window destroyed from outside, or its connection cut.
/// Xlib then ends the process from inside the call that found out, so without this the game would stop unsaved.
/// </summary>
static unsafe partial class DisplayLoss
{
    const string Xlib = "libX11.so.6";

    static delegate* unmanaged[Cdecl]<nint, int> previousFatal;
    static delegate* unmanaged[Cdecl]<nint, nint, int> previousRefusal;
    static bool saved;

    /// <summary>Takes Xlib's two error calls, after the video system has set up its own, and hands each on.</summary>
    public static void SaveFirst()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        try
        {
            previousFatal = (delegate* unmanaged[Cdecl]<nint, int>)SetIOErrorHandler(
                (nint)(delegate* unmanaged[Cdecl]<nint, int>)&OnConnectionLost
            );
            previousRefusal = (delegate* unmanaged[Cdecl]<nint, nint, int>)SetErrorHandler(
                (nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&OnRequestRefused
            );
        }
        // Without Xlib there is no X display to lose.
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnConnectionLost(nint display)
    {
        Save("The connection to the display was cut");
        return previousFatal is null ? 0 : previousFatal(display);
    }

    // Xlib's own answer to a refused request, such as one about a window that someone else destroyed, ends the process.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnRequestRefused(nint display, nint error)
    {
        Save("The display refused a request, as it does once the window has been destroyed from outside");
        return previousRefusal is null ? 0 : previousRefusal(display, error);
    }

    static void Save(string reason)
    {
        if (saved)
            return;
        saved = true;
        try
        {
            Log.Warning($"{reason}, so the game saves and stops.");
            App.CloseWithoutDisplay();
        }
        catch (Exception exception)
        {
            // Nothing may escape into Xlib; the process ends as soon as this returns.
            Console.Error.WriteLine(exception);
        }
    }

    [LibraryImport(Xlib, EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(nint handler);

    [LibraryImport(Xlib, EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(nint handler);
}
