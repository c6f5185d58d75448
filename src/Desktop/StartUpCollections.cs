using System.Runtime;

namespace Sprillholm.Desktop;

/// <summary>
/// The start allocates a hundred megabytes or so, most of it kept, before the first picture; with the small youngest
/// generation that keeps the playing game's heap small, that is thirty collections that each copy what the start has
/// built so far. So no collection runs until the first picture is on screen, or until the start has allocated
/// <see cref="Budget"/>, whichever comes first; the first one after it finds what the start let go.
/// </summary>
static class StartUpCollections
{
    public const long Budget = 192L << 20;

    public static void Hold()
    {
        try
        {
            GC.TryStartNoGCRegion(Budget);
        }
        catch (ArgumentOutOfRangeException)
        {
            // More than this runtime lets one hold: the start collects as the game does.
        }
    }

    public static void Release()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
    }
}
