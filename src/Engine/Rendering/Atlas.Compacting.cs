using static Sprillholm.Engine.AtlasThresholds;

namespace Sprillholm.Engine;

sealed partial class Atlas
{
    // The pages keep every sprite that went onto them until they are full: the sizes that a zoom passed through, what a
    // screen that has closed showed. Once nothing new has come for a while, what is still drawn moves onto fresh pages
    // of its own when it is a small part of what they hold, and the rest goes: a village at rest then holds a page or
    // two with little on them rather than full ones, and a screen that opens finds room beside what shows behind it.
    int lastShared;
    bool compactionDue;

    // The fresh pages that what still shows is moving onto, one a frame: a page is made in a later frame than the one
    // before it closed, whose surface then has gone with the flush that ended that frame.
    List<AtlasPage>? compacting;

    // Kept from one compaction to the next: a village at rest compacts now and then, and its frames allocate nothing.
    readonly List<(Raster?[] Steps, int Index)> moving = [];

    /// <summary>
    /// Whether nothing new has come for a while and the pages are settled: none open, none being compacted, nothing
    /// waiting for a page or being drawn or tiled in the background.
    /// </summary>
    internal bool HasSettled =>
        Frame.Number - lastShared >= FramesBeforeCompacting
        && !compactionDue
        && compacting is null
        && arriving.Count == 0
        && background.IsIdle
        && !IsTiling
        && !pages.Exists(static page => page.IsOpen);

    void CompactOnceQuiet()
    {
        if (compacting is not null)
        {
            if (closedIn != Frame.Number)
                MoveOntoFreshPage(compacting);
            return;
        }
        if (
            !compactionDue
            || Frame.Number - lastShared < FramesBeforeCompacting
            || arriving.Count > 0
            || closedIn == Frame.Number
        )
            return;
        foreach (var page in pages)
            if (page.IsOpen)
                return;
        compactionDue = false;
        var drawnSince = Frame.Number - FramesBeforeCompacting;
        long held = 0,
            drawn = 0;
        foreach (var page in pages)
            held += page.FilledPixels;
        foreach (var steps in rasters.Values)
        foreach (var raster in steps)
            if (raster is { IsShared: true } && raster.LastUsed >= drawnSince)
                drawn += AtlasPage.FootprintOf(raster.Area);
        // With nothing drawn from them, the pages are let go once they have been idle long enough; and what would not
        // fit on a couple of pages is not worth the copying.
        if (drawn == 0 || drawn * MostCompactedShare > held || drawn > AtlasPage.PagePixels * MostFreshPages * 3 / 4)
            return;
        MoveOntoFreshPage(compacting = []);
    }

    void MoveOntoFreshPage(List<AtlasPage> fresh)
    {
        var drawnSince = Frame.Number - FramesBeforeCompacting;
        moving.Clear();
        foreach (var steps in rasters.Values)
            for (var i = 0; i < steps.Length; i++)
                if (
                    steps[i] is { IsShared: true } raster
                    && raster.LastUsed >= drawnSince
                    && !fresh.Contains(raster.Page!)
                )
                    moving.Add((steps, i));
        // Tallest first, so that the shelves are filled by sprites of about their height.
        moving.Sort(
            static (one, other) => other.Steps[other.Index]!.Area.Height.CompareTo(one.Steps[one.Index]!.Area.Height)
        );
        var page = new AtlasPage();
        fresh.Add(page);
        var left = false;
        foreach (var (steps, index) in moving)
        {
            if (page.TryMove(steps[index]!) is { } moved)
                (moved.LastUsed, steps[index]) = (steps[index]!.LastUsed, moved);
            else
                left = true;
        }
        moving.Clear();
        if (left && fresh.Count < MostFreshPages)
        {
            page.Close();
            closedIn = Frame.Number;
            return;
        }
        // What is not on the fresh pages, for want of room or of use, is drawn anew when it next shows.
        compacting = null;
        ForgetShared(keeping: fresh);
        pages.AddRange(fresh);
    }
}
