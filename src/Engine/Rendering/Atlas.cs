using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>Rasterises each drawing on demand, at a few steps of scale so that close-ups stay sharp.</summary>
static partial class Atlas
{
    const int StepsPerDoubling = 2;
    const int SmallestStep = -8;
    const int LargestStep = 6;
    const int LargestShared = 512;
    const int LargestSide = 2400;

    // A village at rest keeps a page or two once its pages are compacted; a screen that opens fills more, and when all
    // are full they go together, rather than another holding eight megabytes more for the moment of opening.
    const int MostPages = 4;

    // A software driver keeps the memory of a surface that went for the next one that is made, so one page is open at a
    // time: surfaces open together would stay in its keeping together, beside the pages' copies. A page that closes is
    // copied and lets go of its surface with the flush that ends the frame, and the next opens in a later frame: closed
    // and opened in one frame, the driver would have to be flushed in the middle of it, at the cost of a slow frame.
    static int closedIn = int.MinValue;

    // The first of the frames in which newcomers have waited and none found a place.
    static int waitingSince = int.MaxValue;

    // A page that nothing has drawn from for this long holds a screen that was closed: it goes, and is drawn anew if
    // the screen opens again.
    const int FramesBeforeForgetting = 60 * 60;
    const int FramesBeforeMakingWay = 30;
    const long MostOwnBytes = 20 << 20;

    static readonly List<AtlasPage> pages = [];
    static readonly Dictionary<Sprite, Raster?[]> rasters = [];
    static readonly List<(Raster?[] Steps, int Index)> large = [];

    // A drawing too large to go on a page at the scale shown, a close-up of a whole village, is rasterised in tiles, and
    // only the tiles on screen are made. Each has a margin of its neighbours' pixels, so that no seam shows between them.
    // Tiles half as wide as a page's largest sprite: the screen's edges cut through tiles that are mostly off screen,
    // and with these a close-up that fills the screen holds about a third less than with tiles twice as wide.
    const int TileApron = 2;
    const int TileSide = LargestShared / 2 - 2 * TileApron;
    static readonly Dictionary<(Sprite Sprite, int Step), Raster?[]> tiles = [];
    static (Sprite Sprite, int Step, SKImage Image)? cutFrom;

    // Held through a quarter of a second at sixty frames a second: longer than a zoom's pass through one size.
    const int FramesBeforeRetiling = 15;
    static readonly Dictionary<(Sprite Sprite, int Step), (int Since, int Last)> wantedTilings = [];

    // A large raster that has not been drawn for this long belongs to a screen that has closed.
    const int FramesBeforeDroppingLarge = 2 * 60;

    // A screen that zooms into the village, as the wardrobe does, shows a drawing tiled at a larger size for a while and
    // then zooms out again. The tiles of its smallest size, those of the village at rest, wait through the close-up, so
    // that on the way out they stand in for the sizes that the zoom passes and are what it stops at: otherwise each of
    // those sizes would be tiled afresh in the quarter second that the zoom takes, at the moment the screen closes.
    static readonly HashSet<Raster?[]> waitingAtRest = [];

    // Drawn from their own images in the frame that made them, and put on a page before a later one draws: a page
    // filled in the middle of a frame would break the frame's drawing into many passes, one for each newcomer. A screen
    // that opens brings many at once, so only a few go onto the pages in each frame; the rest wait as textures.
    const int MostArrivalsPerFrame = 12;
    static readonly List<(Raster?[] Steps, int Index, Raster Arrival)> arriving = [];
    static readonly BackgroundRasters background = new();
    static long ownBytes;
    static bool hurried;

    // A frame that falls behind is played without being drawn, so what the last drawn frame showed is still in use.
    static int beingDrawn;
    static int lastDrawn;

    internal static IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>What the rasters too large for a page hold.</summary>
    internal static long OwnBytes => ownBytes;

    /// <param name="hurry">Whether another size may stand in while the right one is made in the background.</param>
    /// <param name="zooming">Whether a view is zooming, so that the sizes it passes are left to stand-ins.</param>
    public static void BeginFrame(bool hurry, bool zooming = false)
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
        if (wantedTilings.Count > 0)
            foreach (var (key, (_, last)) in wantedTilings)
                if (last < lastDrawn)
                    wantedTilings.Remove(key);
        foreach (var (sprite, index, image) in background.Exchange(zooming))
        {
            if (rasters.GetValueOrDefault(sprite) is { } steps && steps[index] is null)
                Keep(image, steps, index);
            else
                image.Dispose();
        }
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

    public static Raster Get(Sprite sprite, float pixelsPerUnit)
    {
        if (!rasters.TryGetValue(sprite, out var steps))
            rasters[sprite] = steps = new Raster?[LargestStep - SmallestStep + 1];
        var index = StepOf(sprite, pixelsPerUnit);
        var raster = steps[index];
        if (raster is null && hurried && (raster = Nearest(steps, index)) is not null)
        {
            var size = SizeOf(sprite, index);
            background.Want(sprite, index, size, sharperStandsIn: raster.Area.Width > size.X);
        }
        raster ??= Keep(sprite.Rasterise(SizeOf(sprite, index)), steps, index);
        raster.LastUsed = Frame.Number;
        if (raster.Page is { } page)
            page.LastDrawn = Frame.Number;
        return raster;
    }

    /// <summary>
    /// The step and whole size at which a drawing is rasterised at this scale, when that is too large for a page and the
    /// drawing is to be drawn in tiles.
    /// </summary>
    /// <remarks>
    /// A zoom passes through several sizes in a second, and tiling a whole backdrop at each would make tens of
    /// megabytes of tiles that show for a few frames. While another size is hurried, the drawing's tiles at a smaller
    /// one stand in, and it is tiled at the new size once that has been wanted for a while.
    /// </remarks>
    public static (int Step, Int2 Whole)? TilingOf(Sprite sprite, float pixelsPerUnit)
    {
        var step = StepOf(sprite, pixelsPerUnit);
        var whole = SizeOf(sprite, step);
        if (Math.Max(whole.X, whole.Y) <= LargestShared)
            return null;
        if (!hurried || HasTiles(sprite, step) || SmallerTiled(sprite, step) is not { } standIn)
            return (step, whole);
        var (since, last) = wantedTilings.GetValueOrDefault((sprite, step), (Frame.Number, Frame.Number));
        if (last < lastDrawn)
            since = Frame.Number;
        wantedTilings[(sprite, step)] = (since, Frame.Number);
        return Frame.Number - since < FramesBeforeRetiling ? (standIn, SizeOf(sprite, standIn)) : (step, whole);
    }

    static int? SmallerTiled(Sprite sprite, int step)
    {
        for (var smaller = step - 1; smaller >= 0; smaller--)
            if (HasTiles(sprite, smaller))
                return smaller;
        return null;
    }

    static int? SmallestTiled(Sprite sprite, int below)
    {
        for (var smaller = 0; smaller < below; smaller++)
            if (HasTiles(sprite, smaller))
                return smaller;
        return null;
    }

    static void FindTilesWaitingAtRest()
    {
        waitingAtRest.Clear();
        if (tiles.Count == 0)
            return;
        var recently = Frame.Number - FramesBeforeDroppingLarge;
        foreach (var ((sprite, step), grid) in tiles)
            if (DrawnSince(grid, recently) && SmallestTiled(sprite, step) is { } smallest)
                waitingAtRest.Add(tiles[(sprite, smallest)]);
    }

    static bool DrawnSince(Raster?[] grid, int frame)
    {
        foreach (var tile in grid)
            if (tile is not null && tile.LastUsed >= frame)
                return true;
        return false;
    }

    // A zoom that stops at a size after passing through others would hold the tiles of each: once the budget is spent,
    // those of the sizes passed, which this frame no longer draws, go before the new size's are made.
    static void DropSuperseded(Sprite sprite, int step)
    {
        var atRest = SmallestTiled(sprite, step);
        foreach (var ((other, otherStep), grid) in tiles)
            if (other == sprite && otherStep != step && otherStep != atRest && !waitingAtRest.Contains(grid))
                for (var i = large.Count - 1; i >= 0; i--)
                    if (large[i].Steps == grid && LastUseOf(i) < Frame.Number)
                        Drop(i);
    }

    static bool HasTiles(Sprite sprite, int step)
    {
        if (tiles.GetValueOrDefault((sprite, step)) is not { } grid)
            return false;
        foreach (var tile in grid)
            if (tile is not null)
                return true;
        return false;
    }

    /// <summary>The tile at a column and row of a tiled drawing, counted from the top left, and its pixels within the whole.</summary>
    /// <returns>The raster, which holds the tile's margin too; the tile's own pixels; and those of the raster.</returns>
    public static (Raster Raster, SKRectI Tile, SKRectI Held) Tile(
        Sprite sprite,
        (int Step, Int2 Whole) tiling,
        int column,
        int row
    )
    {
        var (columns, rows) = TileCounts(tiling.Whole);
        if (!tiles.TryGetValue((sprite, tiling.Step), out var grid))
            tiles[(sprite, tiling.Step)] = grid = new Raster?[columns * rows];
        var tile = SKRectI.Create(column * TileSide, row * TileSide, TileSide, TileSide);
        tile.Intersect(SKRectI.Create(tiling.Whole.X, tiling.Whole.Y));
        var held = SKRectI.Inflate(tile, TileApron, TileApron);
        held.Intersect(SKRectI.Create(tiling.Whole.X, tiling.Whole.Y));
        var index = row * columns + column;
        if (grid[index] is null && ownBytes + 4L * TileSide * TileSide > MostOwnBytes)
            DropSuperseded(sprite, tiling.Step);
        var raster = grid[index] ??= KeepOwn(
            sprite.ReadPiece(tiling.Whole, held) ?? sprite.CutPiece(tiling.Whole, held, WholeFor(sprite, tiling)),
            grid,
            index
        );
        raster.LastUsed = Frame.Number;
        return (raster, tile, held);
    }

    // The whole raster that tiles are cut from, kept until the frame is over for the other tiles that it shows.
    static SKImage WholeFor(Sprite sprite, (int Step, Int2 Whole) tiling)
    {
        if (cutFrom is { } kept && kept.Sprite == sprite && kept.Step == tiling.Step)
            return kept.Image;
        cutFrom?.Image.Dispose();
        cutFrom = (sprite, tiling.Step, sprite.Rasterise(tiling.Whole));
        return cutFrom.Value.Image;
    }

    public static (int Columns, int Rows) TileCounts(Int2 whole) =>
        ((whole.X + TileSide - 1) / TileSide, (whole.Y + TileSide - 1) / TileSide);

    public static int TileSize => TileSide;

    public static void Clear()
    {
        arriving.ForEach(static waiting => waiting.Arrival.Image.Dispose());
        arriving.Clear();
        while (large.Count > 0)
            Drop(large.Count - 1);
        ForgetShared();
        compacting?.ForEach(static page => page.Dispose());
        compacting = null;
        rasters.Clear();
        tiles.Clear();
        waitingAtRest.Clear();
        wantedTilings.Clear();
        cutFrom?.Image.Dispose();
        cutFrom = null;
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

    static Raster Keep(SKImage image, Raster?[] steps, int index)
    {
        if (Math.Max(image.Width, image.Height) > LargestShared)
            return KeepOwn(image, steps, index);
        var raster = steps[index] = new(Renderer.Upload(image)) { LastUsed = Frame.Number };
        arriving.Add((steps, index, raster));
        return raster;
    }

    // A tile stays an image of its own, so that one that scrolls away or whose screen closes is let go on its own.
    static Raster KeepOwn(SKImage image, Raster?[] steps, int index)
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
    static Raster? Share(SKImage image)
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
    static void CloseOpenPage()
    {
        if (pages.Find(static page => page.IsOpen) is not { } open)
            return;
        open.Close();
        closedIn = Frame.Number;
    }

    // Shelves cannot be reused piecemeal, so full pages are dropped together and what is still in view is drawn anew.
    static void ForgetShared(List<AtlasPage>? keeping = null)
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        foreach (var steps in rasters.Values)
            for (var i = 0; i < steps.Length; i++)
                if (steps[i] is { IsShared: true } shared && keeping?.Contains(shared.Page!) != true)
                    steps[i] = null;
    }

    static void Forget(int place)
    {
        var page = pages[place];
        pages.RemoveAt(place);
        page.Dispose();
        foreach (var steps in rasters.Values)
            for (var i = 0; i < steps.Length; i++)
                if (steps[i]?.Page == page)
                    steps[i] = null;
    }

    static bool DropIdlestLarge()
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

    static int LastUseOf(int place) => large[place].Steps[large[place].Index]!.LastUsed;

    static void Drop(int place)
    {
        var (steps, index) = large[place];
        large.RemoveAt(place);
        ownBytes -= BytesOf(steps[index]!);
        steps[index]!.Image.Dispose();
        steps[index] = null;
    }

    static long BytesOf(Raster raster) => (long)(raster.Area.Width * raster.Area.Height * 4);
}
