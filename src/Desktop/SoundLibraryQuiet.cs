using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sprillholm.Desktop;

/// <summary>
/// Linux's sound library writes its own complaints to standard error, eight lines of them on a computer without a
/// sound card. The game says once in its log that it plays in silence, so the library is told to keep quiet.
/// </summary>
static unsafe class SoundLibraryQuiet
{
    /// <summary>Call before the sound device is opened. The library stays loaded, so its quiet lasts.</summary>
    public static void Hush()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &Ignore
            );
    }

    // The library's handler also takes the format's arguments, which it passes after these and which go unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
