using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sprillholm.Desktop;

/// <summary>
/// Saves the game when Windows ends the session: a log-off, a shutdown or a restart. Windows says so to a program with a
/// window in a message to the window, not by a console event, and may end the program as soon as it has answered: the
/// game saves and stops while it answers, as a quit does.
/// </summary>
static unsafe partial class SessionEnd
{
    const int WindowProcedure = -4;
    const uint EndSessionMessage = 0x0016;
    static nint answersOtherwise;

    /// <summary>Hears the window's messages ahead of the video system, which passes the session's end by.</summary>
    public static void SaveFirst(SDL_Window* window)
    {
        if (!OperatingSystem.IsWindows())
            return;
        var handle = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);
        if (handle == 0)
            return;
        answersOtherwise = SetWindowLongPtr(
            handle,
            WindowProcedure,
            (nint)(delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint>)&OnMessage
        );
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    static nint OnMessage(nint window, uint message, nint ending, nint how)
    {
        if (message == EndSessionMessage && ending != 0)
            Stop();
        return CallWindowProc(answersOtherwise, window, message, ending, how);
    }

    // The message comes while the main thread reads the window's events, between two of the game's steps.
    static void Stop()
    {
        StopRequest.BeginClosing();
        try
        {
            Log.Warning("The game stops, since Windows ends the session; it saves first.");
            App.CloseWithoutDisplay();
        }
        catch (Exception exception)
        {
            // Nothing may escape into the window's messages.
            Log.Warning($"Saving as the session ended failed: {exception}");
        }
        ImmediateExit.Now(0);
    }

    [LibraryImport("user32.dll", EntryPoint = "SetWindowLongPtrW")]
    private static partial nint SetWindowLongPtr(nint window, int index, nint value);

    [LibraryImport("user32.dll", EntryPoint = "CallWindowProcW")]
    private static partial nint CallWindowProc(nint previous, nint window, uint message, nint wParam, nint lParam);
}
