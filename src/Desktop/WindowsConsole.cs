using System.Runtime.InteropServices;

namespace Sprillholm.Desktop;

/// <summary>Lets a Windows build, which opens no console of its own, answer in the terminal it was started from.</summary>
static partial class WindowsConsole
{
    const int ParentProcess = -1;

    /// <summary>Writes help, the version and refusals to the starting terminal, if there is one.</summary>
    public static void AttachToParent()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
