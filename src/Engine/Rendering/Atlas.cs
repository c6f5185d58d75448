using SkiaSharp;
using static Sprillholm.Engine.AtlasThresholds;

namespace Sprillholm.Engine;

/// <summary>
/// Rasterises each drawing on demand, at a few steps of scale so that close-ups stay sharp, and keeps the rasters: small
/// ones on shared pages, large ones as images of their own, close-ups as tiles. The renderer owns one; what it decides
/// by is in <see cref="AtlasThresholds"/>. Everything here runs on the main thread; what is made on another thread is
/// handed over as a frame begins.
/// </summary>
sealed partial class Atlas
{
    // A software driver keeps the memory of a surface that went for the next one that is made, so one page is open at a
    // time: surfaces open together would stay in its keeping together, beside the pages' copies. A page that closes is
    // copied and lets go of its surface with the flush that ends the frame, and the next opens in a later frame: closed
    // and opened in one frame, the driver would have to be flushed in the middle of it, at the cost of a slow frame.
    int closedIn = int.MinValue;

    // The first of the frames in which newcomers have waited and none found a place.
    int waitingSince = int.MaxValue;

    readonly List<AtlasPage> pages = [];
    readonly Dictionary<Sprite, Raster?[]> rasters = [];
    readonly List<(Raster?[] Steps, int Index)> large = [];

    // Drawn from their own images in the frame that made them, and put on a page before a later one draws: a page
    // filled in the middle of a frame would break the frame's drawing into many passes, one for each newcomer. A screen
    // that opens brings many at once, so only a few go onto the pages in each frame; the rest wait as textures.
    readonly List<(Raster?[] Steps, int Index, Raster Arrival)> arriving = [];
    readonly BackgroundRasters background = new();
    long ownBytes;
    bool hurried;

    // A frame that falls behind is played without being drawn, so what the last drawn frame showed is still in use.
    int beingDrawn;
    int lastDrawn;

    internal IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>What the rasters too large for a page hold.</summary>
    internal long OwnBytes => ownBytes;

    /// <param name="hurry">Whether another size may stand in while the right one is made in the background.</param>
    /// <param name="zooming">Whether a view is zooming, so that the sizes it passes are left to stand-ins.</param>
    public void BeginFrame(bool hurry, bool zooming = false)
    {
        hurried = hurry;
        if (beingDrawn != Frame.Number)
            (lastDrawn, beingDrawn) = (beingDrawn, Frame.Number);
        cutFrom?.Image.Dispose();
        cutFrom = null;
        if (pages.FindIndex(static page => Frame.Number - page.LastDrawn > FramesBeforeForgetting) is >= 0 and var idle)
            Forget(idle);
        // One page is copied in a frame: until the frame is drawn, a page that is copied is held twice.
        foreach (var page in pages)
            if (page.Settle())
            {
                closedIn = Frame.Number;
                break;
            }
        CompactOnceQuiet();
        FindTilesWaitingAtRest();
        while (ownBytes > MostOwnBytes && DropIdlestLarge()) { }
        for (var i = large.Count - 1; i >= 0; i--)
            if (LastUseOf(i) < Frame.Number - FramesBeforeDroppingLarge && !waitingAtRest.Contains(large[i].Steps))
                Drop(i);
        ForgetTilingsNoLongerWanted();
        foreach (var (sprite, index, image) in background.Exchange(zooming))
        {
            if (rasters.GetValueOrDefault(sprite) is { } steps && steps[index] is null)
                Keep(image, steps, index);
            else
                image.Dispose();
        }
        TakeTilesMadeInTheBackground();
        // One that the open page cannot take waits for another page, at the head of the queue.
        var (handled, waiting, placed) = (0, 0, 0);
        for (; handled < Math.Min(arriving.Count, MostArrivalsPerFrame); handled++)
        {
            var (steps, index, arrival) = arriving[handled];
            if (steps[index] == arrival)
            {
                if (Share(arrival.Image) is not { } shared)
                {
                    arriving[waiting++] = arriving[handled];
                    continue;
                }
                (steps[index] = shared).LastUsed = arrival.LastUsed;
                placed++;
            }
            arrival.Image.Dispose();
        }
        arriving.RemoveRange(waiting, handled - waiting);
        waitingSince = waiting == 0 || placed > 0 ? int.MaxValue : Math.Min(waitingSince, Frame.Number);
        // A page is closed only once it can take none of them, so that each page that opens is filled as far as it goes
        // and copied once, rather than pages taking turns for a few newcomers each and being copied at every turn.
        if (waiting > 0 && placed == 0)
            CloseOpenPage();
    }

    public Raster Get(Sprite sprite, float pixelsPerUnit) => At(sprite, StepOf(sprite, pixelsPerUnit));

    /// <summary>
    /// What stands in for a close-up's missing tiles: the largest size of the drawing that is there, or else the drawing
    /// at the largest size that goes on a page.
    /// </summary>
    public Raster StandIn(Sprite sprite)
    {
        if (rasters.TryGetValue(sprite, out var steps))
            for (var index = steps.Length - 1; index >= 0; index--)
                if (steps[index] is { } raster)
                {
                    raster.LastUsed = Frame.Number;
                    if (raster.Page is { } page)
                        page.LastDrawn = Frame.Number;
                    return raster;
                }
        return Preview(sprite);
    }

    // The drawing at the largest size that goes on a page.
    Raster Preview(Sprite sprite)
    {
        var index = LargestStep - SmallestStep;
        while (index > 0 && Math.Max(SizeOf(sprite, index).X, SizeOf(sprite, index).Y) > LargestShared)
            index--;
        return At(sprite, index);
    }

    Raster At(Sprite sprite, int index)
    {
        if (!rasters.TryGetValue(sprite, out var steps))
            rasters[sprite] = steps = new Raster?[LargestStep - SmallestStep + 1];
        var raster = steps[index];
        var size = SizeOf(sprite, index);
        if (raster is null && hurried && (raster = Nearest(steps, index)) is not null)
            background.Want(sprite, index, size, sharperStandsIn: raster.Area.Width > size.X);
        // A large drawing seen for the first time is shown at a page's size until it is made whole in the background.
        if (raster is null && hurried && size.X * size.Y > LargestMadeAtOnce && Preview(sprite) is var preview)
        {
            background.Want(sprite, index, size, sharperStandsIn: false);
            raster = preview;
        }
        raster ??= Keep(sprite.Rasterise(size), steps, index);
        raster.LastUsed = Frame.Number;
        if (raster.Page is { } page)
            page.LastDrawn = Frame.Number;
        return raster;
    }

    public void Clear()
    {
        arriving.ForEach(static waiting => waiting.Arrival.Image.Dispose());
        arriving.Clear();
        while (large.Count > 0)
            Drop(large.Count - 1);
        ForgetShared();
        compacting?.ForEach(static page => page.Dispose());
        compacting = null;
        rasters.Clear();
        ClearTiles();
    }

    static int StepOf(Sprite sprite, float pixelsPerUnit)
    {
        var scale = Math.Clamp(
            pixelsPerUnit,
            0.01f,
            MathF.Max(0.01f, LargestSide / MathF.Max(sprite.Size.X, sprite.Size.Y))
        );
        return Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.1f), SmallestStep, LargestStep)
            - SmallestStep;
    }

    static Int2 SizeOf(Sprite sprite, int index) =>
        Int2.Floor(
            Vector2.Max(
                Vector2.One,
                Vector2.Round(sprite.Size * MathF.Pow(2, (float)(index + SmallestStep) / StepsPerDoubling))
            )
        );

    static Raster? Nearest(Raster?[] steps, int index)
    {
        for (var distance = 1; distance < steps.Length; distance++)
            if (
                (steps.ElementAtOrDefault(index + distance) ?? steps.ElementAtOrDefault(index - distance)) is { } raster
            )
                return raster;
        return null;
    }

    Raster Keep(SKImage image, Raster?[] steps, int index)
    {
        if (Math.Max(image.Width, image.Height) > LargestShared)
            return KeepOwn(image, steps, index);
        var raster = steps[index] = new(Renderer.Upload(image)) { LastUsed = Frame.Number };
        arriving.Add((steps, index, raster));
        return raster;
    }

    // A tile stays an image of its own, so that one that scrolls away or whose screen closes is let go on its own.
    Raster KeepOwn(SKImage image, Raster?[] steps, int index)
    {
        var raster = steps[index] = new(Renderer.Upload(image)) { LastUsed = Frame.Number };
        large.Add((steps, index));
        ownBytes += BytesOf(raster);
        return raster;
    }

    // The open page takes a new sprite, or else it waits. None opens while a page that closed in this frame still holds
    // its surface. Otherwise the page with the most room that can take it opens, when a quarter of its rows are free, so
    // that a screen's many newcomers fill one page rather than each older page for the few that fit in its gaps; or a
    // fresh one, for which a page that nothing has drawn from for a moment makes way, since it holds what a closed
    // screen showed. With every page made and in use, the newcomers wait for a moment, so that those that come meanwhile
    // go together, and then all the pages go together before another is made: made again in turn, each for the few
    // that fit in its gaps, the full pages of a screen that brings more than they hold were copied at every turn, and
    // kept what the screen no longer shows; and another page would hold a page more for as long as it takes to draw
    // anew what still shows, at the moment that a screen opens and brings much else.
    Raster? Share(SKImage image)
    {
        lastShared = Frame.Number;
        compactionDue = true;
        if (pages.Find(static page => page.IsOpen) is { } open)
            return open.TryAdd(image);
        if (closedIn == Frame.Number)
            return null;
        AtlasPage? roomiest = null;
        foreach (var page in pages)
            if (page.CanTake(image.Width, image.Height) && page.FreeRows >= (roomiest?.FreeRows ?? 0))
                roomiest = page;
        if (roomiest is { HasRoomWorthMakingAgain: true })
            return roomiest.TryAdd(image);
        var idle = pages.FindIndex(static page => Frame.Number - page.LastDrawn > FramesBeforeMakingWay);
        if (pages.Count >= MostPages && idle < 0)
        {
            if (Frame.Number - waitingSince < FramesBeforeMakingWay)
                return null;
            ForgetShared();
        }
        else if (idle >= 0)
            Forget(idle);
        pages.Add(new());
        return pages[^1].TryAdd(image)!;
    }

    // Copied, with its surface let go at the end of the frame, so that the next page to open takes its memory.
    void CloseOpenPage()
    {
        if (pages.Find(static page => page.IsOpen) is not { } open)
            return;
        open.Close();
        closedIn = Frame.Number;
    }

    // Shelves cannot be reused piecemeal, so full pages are dropped together and what is still in view is drawn anew.
    void ForgetShared(List<AtlasPage>? keeping = null)
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        foreach (var steps in rasters.Values)
            for (var i = 0; i < steps.Length; i++)
                if (steps[i] is { IsShared: true } shared && keeping?.Contains(shared.Page!) != true)
                    steps[i] = null;
    }

    void Forget(int place)
    {
        var page = pages[place];
        pages.RemoveAt(place);
        page.Dispose();
        foreach (var steps in rasters.Values)
            for (var i = 0; i < steps.Length; i++)
                if (steps[i]?.Page == page)
                    steps[i] = null;
    }

    bool DropIdlestLarge()
    {
        var idlest = -1;
        for (var i = 0; i < large.Count; i++)
            if (!waitingAtRest.Contains(large[i].Steps) && (idlest < 0 || LastUseOf(i) < LastUseOf(idlest)))
                idlest = i;
        if (idlest < 0 || LastUseOf(idlest) >= lastDrawn)
            return false;
        Drop(idlest);
        return true;
    }

    int LastUseOf(int place) => large[place].Steps[large[place].Index]!.LastUsed;

    void Drop(int place)
    {
        var (steps, index) = large[place];
        large.RemoveAt(place);
        ownBytes -= BytesOf(steps[index]!);
        steps[index]!.Image.Dispose();
        steps[index] = null;
    }

    static long BytesOf(Raster raster) => (long)(raster.Area.Width * raster.Area.Height * 4);
}
