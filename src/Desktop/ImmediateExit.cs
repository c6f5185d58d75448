using System.Runtime.InteropServices;

namespace Sprillholm.Desktop;

/// <summary>
/// Ends the process at once, from any thread, running nothing more of its own: for a game that has saved what it could
/// while its main thread is held somewhere it may never come back from.
/// </summary>
static partial class ImmediateExit
{
    public static void Now(int exitCode)
    {
        if (OperatingSystem.IsWindows())
            TerminateProcess(GetCurrentProcess(), (uint)exitCode);
        else
            Exit(exitCode);
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void Exit(int code);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool TerminateProcess(nint process, uint exitCode);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetCurrentProcess();
}
