using System.Runtime.InteropServices;

namespace Sprillholm.Desktop;

/// <summary>How the C heap, which Skia and the graphics driver draw their pixels from, hands memory back.</summary>
static partial class NativeHeap
{
    // The C library's option for the size from which a block is given pages of its own.
    const int MapThreshold = -3;
    const int LargeBlock = 128 << 10;

    /// <summary>
    /// By default the threshold climbs to the size of each large block freed, so that later textures and rasters come
    /// from the heap itself, whose holes are kept for good; held fixed, every such block goes back when it is freed.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || OperatingSystem.IsAndroid())
            return;
        try
        {
            SetOption(MapThreshold, LargeBlock);
        }
        // A C library without the option only keeps more memory; the game runs the same.
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>
    /// Hands the system every whole page that the heap holds free, in the middle of its arenas too: after a scene
    /// change, the small blocks that the closed scene's drawings and text were made of.
    /// </summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux() || OperatingSystem.IsAndroid())
            return;
        try
        {
            TrimFreePages(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimFreePages(nuint keep);
}
