using System.Runtime.InteropServices;

namespace Sprillholm.Desktop;

/// <summary>
/// How a second start on a profile asks the game that holds it to come to the front: it leaves a file in the profile
/// folder, which the running game looks for twice a second and takes away.
/// </summary>
sealed partial class Doorbell(string profileFolder)
{
    const string FileName = ".show-window";
    const int FramesBetweenLooks = 30;

    readonly string path = Path.Combine(profileFolder, FileName);
    int untilLook;

    public static void Ring(string profileFolder)
    {
        // Windows lets only the program that the player started last take the front, so this one hands its turn on.
        if (OperatingSystem.IsWindows())
            AllowSetForegroundWindow(AnyProcess);
        try
        {
            File.WriteAllText(Path.Combine(profileFolder, FileName), "");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The other game then stays where it is; the refusal still says that it runs.
        }
    }

    /// <summary>Call once a frame: true when another start has asked since the last look.</summary>
    public bool HasRung()
    {
        if (--untilLook > 0)
            return false;
        untilLook = FramesBetweenLooks;
        if (!File.Exists(path))
            return false;
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        return true;
    }

    const int AnyProcess = -1;

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AllowSetForegroundWindow(int processId);
}
