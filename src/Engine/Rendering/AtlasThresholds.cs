namespace Sprillholm.Engine;

/// <summary>Every number by which the atlas decides what to make, keep, move and let go, in one place.</summary>
/// <remarks>
/// They act on one another, so they are read together. A frame is a sixtieth of a second.
///
/// Sizes. A drawing is rasterised at steps of scale, <see cref="StepsPerDoubling"/> to each doubling, from
/// <see cref="SmallestStep"/> to <see cref="LargestStep"/> and never wider than <see cref="LargestSide"/>. What is no
/// larger than <see cref="LargestShared"/> either way goes onto a shared page; anything larger is an image of its own,
/// and a drawing shown that large through a fit that can be cut is drawn in tiles of <see cref="TileSide"/>, each with
/// an apron of <see cref="TileApron"/> pixels of its neighbours so that no seam shows.
///
/// Pages. A page is <see cref="PageWidth"/> by <see cref="PageRows"/>: made again for a single newcomer it holds 8 MB,
/// and there are <see cref="MostPages"/> at most. Newcomers go onto a page <see cref="MostArrivalsPerFrame"/> a frame. A
/// page that has taken nothing for <see cref="FramesBeforeCopying"/> is copied and let go of its surface; one made
/// again within <see cref="FramesOfTrickle"/> of its copy, as a screen that brings a newcomer now and then makes it,
/// waits <see cref="FramesBeforeCopyingATrickle"/> instead. A page not drawn from for
/// <see cref="FramesBeforeMakingWay"/> makes way for a new one, and one not drawn from for
/// <see cref="FramesBeforeForgetting"/> is let go. With all pages in use, newcomers wait
/// <see cref="FramesBeforeMakingWay"/> too, so that those that come meanwhile go together onto fresh pages.
///
/// Compacting. <see cref="FramesBeforeCompacting"/> after the last newcomer, what those frames drew moves onto at
/// most <see cref="MostFreshPages"/> fresh pages when it is no more than one <see cref="MostCompactedShare"/>th of what
/// the pages hold, and the rest goes.
///
/// Large rasters. Those of their own hold at most <see cref="MostOwnBytes"/> beyond what the last drawn frame showed;
/// one not drawn for <see cref="FramesBeforeDroppingLarge"/> belonged to a screen that has closed. A zoom that passes
/// through a tiled size leaves the tiles of a smaller size standing in until the new size has been wanted for
/// <see cref="FramesBeforeRetiling"/>, longer than a zoom stays within one size.
///
/// In the background. A size not made yet is drawn from the nearest one and made on another thread once it has been
/// wanted for <see cref="FramesWanted"/>, or <see cref="FramesWantedBehindSharper"/> when a larger size stands in and
/// looks right shrunk; while a view zooms those frames count from the one it stops in, unless the zoom goes on for
/// <see cref="FramesOfLongestZoom"/>. A batch holds about <see cref="PixelsPerBatch"/>. Tiles are made there too, as
/// soon as they are wanted, and a drawing seen for the first time at more than <see cref="LargestMadeAtOnce"/> pixels
/// is shown meanwhile from a raster no wider than <see cref="LargestShared"/>, made at once. Tiles made there go to the
/// graphics card for at most <see cref="TilesTakenPerFrame"/> of a frame; the rest wait for the next.
/// </remarks>
static class AtlasThresholds
{
    public const int StepsPerDoubling = 2;
    public const int SmallestStep = -8;
    public const int LargestStep = 6;
    public const int LargestShared = 512;
    public const int LargestSide = 2400;

    // Half as wide as a page's largest sprite: the screen's edges cut through tiles that are mostly off screen, and with
    // these a close-up that fills the screen holds about a third less than with tiles twice as wide.
    public const int TileApron = 2;
    public const int TileSide = LargestShared / 2 - 2 * TileApron;

    public const int PageWidth = 2048;
    public const int PageRows = 1024;
    public const int MostPages = 4;
    public const int MostArrivalsPerFrame = 12;
    public const int FramesBeforeCopying = 30;
    public const int FramesOfTrickle = 4 * FramesBeforeCopying;
    public const int FramesBeforeCopyingATrickle = 5 * 60;
    public const int FramesBeforeMakingWay = 30;
    public const int FramesBeforeForgetting = 60 * 60;

    public const int FramesBeforeCompacting = 3 * 60;
    public const int MostCompactedShare = 2;
    public const int MostFreshPages = 2;

    public const long MostOwnBytes = 20 << 20;
    public const int FramesBeforeDroppingLarge = 2 * 60;
    public const int FramesBeforeRetiling = 15;

    public const int FramesWanted = 4;
    public const int FramesWantedBehindSharper = 15;
    public const int FramesOfLongestZoom = 60;
    public const int PixelsPerBatch = 300_000;
    public const int LargestMadeAtOnce = LargestShared * LargestShared;
    public static readonly TimeSpan TilesTakenPerFrame = TimeSpan.FromMilliseconds(4);
}
