using System.Diagnostics;
using SkiaSharp;
using static Sprillholm.Engine.AtlasThresholds;

namespace Sprillholm.Engine;

// A drawing too large to go on a page at the scale shown, a close-up of a whole village, is rasterised in tiles, and only
// the tiles on screen are made. In the window they are made on another thread: a close-up that fills the screen needs
// tens of them, which made in one frame held it up for a sixth of a second. A tile not made yet is drawn meanwhile from
// the drawing's tiles at another size, or from its raster at a page's size.
sealed partial class Atlas
{
    readonly Dictionary<(Sprite Sprite, int Step), Raster?[]> tiles = [];
    readonly BackgroundTiles tilesInBackground = new();
    readonly List<(Sprite Sprite, int Step, int Index, SKImage Image)> tilesToTake = [];
    (Sprite Sprite, int Step, SKImage Image)? cutFrom;
    readonly Dictionary<(Sprite Sprite, int Step), (int Since, int Last)> wantedTilings = [];

    // A screen that zooms into the village, as the wardrobe does, shows a drawing tiled at a larger size for a while and
    // then zooms out again. The tiles of its smallest size, those of the village at rest, wait through the close-up, so
    // that on the way out they stand in for the sizes that the zoom passes and are what it stops at: otherwise each of
    // those sizes would be tiled afresh in the quarter second that the zoom takes, at the moment the screen closes.
    readonly HashSet<Raster?[]> waitingAtRest = [];

    /// <summary>Whether this frame is drawn for the window, where what is not made yet may be made in the background.</summary>
    internal bool IsHurried => hurried;

    /// <summary>Whether tiles are wanted or being made in the background.</summary>
    internal bool IsTiling => !tilesInBackground.IsIdle || tilesToTake.Count > 0;

    /// <summary>
    /// The step and whole size at which a drawing is rasterised at this scale, when that is too large for a page and the
    /// drawing is to be drawn in tiles.
    /// </summary>
    /// <param name="stopKnown">Whether the view is zooming towards a scale whose tiles are being made meanwhile.</param>
    /// <remarks>
    /// A zoom passes through several sizes in a second, and tiling a whole backdrop at each would make tens of
    /// megabytes of tiles that show for a few frames. While another size is hurried, the drawing's tiles at a smaller
    /// one stand in, and it is tiled at the new size once that has been wanted for a while, or, when the zoom's end is
    /// known, once it has ended.
    /// </remarks>
    public (int Step, Int2 Whole)? TilingOf(Sprite sprite, float pixelsPerUnit, bool stopKnown = false)
    {
        if (ExactTilingOf(sprite, pixelsPerUnit) is not var (step, whole))
            return null;
        if (!hurried || HasTiles(sprite, step) || SmallerTiled(sprite, step) is not { } standIn)
            return (step, whole);
        if (stopKnown)
            return (standIn, SizeOf(sprite, standIn));
        var (since, last) = wantedTilings.GetValueOrDefault((sprite, step), (Frame.Number, Frame.Number));
        if (last < lastDrawn)
            since = Frame.Number;
        wantedTilings[(sprite, step)] = (since, Frame.Number);
        return Frame.Number - since < FramesBeforeRetiling ? (standIn, SizeOf(sprite, standIn)) : (step, whole);
    }

    /// <summary>The tiling of a drawing at this scale, with no other size standing in; none if it fits on a page.</summary>
    public static (int Step, Int2 Whole)? ExactTilingOf(Sprite sprite, float pixelsPerUnit)
    {
        var step = StepOf(sprite, pixelsPerUnit);
        var whole = SizeOf(sprite, step);
        return Math.Max(whole.X, whole.Y) <= LargestShared ? null : (step, whole);
    }

    /// <summary>The other size of a tiled drawing whose tiles can stand in for those of this one: the nearest below, or above.</summary>
    public (int Step, Int2 Whole)? StandInTiling(Sprite sprite, int step)
    {
        if (SmallerTiled(sprite, step) is { } smaller)
            return (smaller, SizeOf(sprite, smaller));
        for (var larger = step + 1; larger <= LargestStep - SmallestStep; larger++)
            if (HasTiles(sprite, larger))
                return (larger, SizeOf(sprite, larger));
        return null;
    }

    /// <summary>The tile at a column and row of a tiled drawing, counted from the top left, and its pixels within the whole.</summary>
    /// <param name="make">Whether a tile that is not there is to be made: in a hurry, on another thread.</param>
    /// <returns>
    /// The raster, which holds the tile's margin too, or none while it is being made; the tile's own pixels; and those
    /// of the raster.
    /// </returns>
    public (Raster? Raster, SKRectI Tile, SKRectI Held) Tile(
        Sprite sprite,
        (int Step, Int2 Whole) tiling,
        int column,
        int row,
        bool make = true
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
        if (grid[index] is null && make && hurried)
            tilesInBackground.Want(sprite, tiling.Step, tiling.Whole, index, held);
        else if (grid[index] is null && make)
        {
            MakeRoomForTile(sprite, tiling.Step);
            KeepOwn(
                sprite.ReadPiece(tiling.Whole, held) ?? sprite.CutPiece(tiling.Whole, held, WholeFor(sprite, tiling)),
                grid,
                index
            );
        }
        if (grid[index] is { } raster)
            raster.LastUsed = Frame.Number;
        return (grid[index], tile, held);
    }

    public static (int Columns, int Rows) TileCounts(Int2 whole) =>
        ((whole.X + TileSide - 1) / TileSide, (whole.Y + TileSide - 1) / TileSide);

    public static int TileSize => TileSide;

    // What the other thread made, if the tile is still missing: a tile that scrolled away meanwhile is kept as well,
    // since it was wanted a frame ago. Each goes to the graphics card as it is kept, which for a batch of tens of tiles
    // would hold up the frame, so a frame keeps them for a few milliseconds and leaves the rest to the next.
    void TakeTilesMadeInTheBackground()
    {
        // The next batch waits for the last to be taken, so that no more than one is held twice, as pixels and as textures.
        tilesToTake.AddRange(tilesInBackground.Exchange(startAnother: tilesToTake.Count == 0));
        var began = Stopwatch.GetTimestamp();
        var taken = 0;
        while (taken < tilesToTake.Count && (taken == 0 || Stopwatch.GetElapsedTime(began) < TilesTakenPerFrame))
        {
            var (sprite, step, index, image) = tilesToTake[taken++];
            if (tiles.GetValueOrDefault((sprite, step)) is { } grid && grid[index] is null)
            {
                MakeRoomForTile(sprite, step);
                KeepOwn(image, grid, index);
            }
            else
                image.Dispose();
        }
        tilesToTake.RemoveRange(0, taken);
    }

    void ForgetTilingsNoLongerWanted()
    {
        if (wantedTilings.Count > 0)
            foreach (var (key, (_, last)) in wantedTilings)
                if (last < lastDrawn)
                    wantedTilings.Remove(key);
    }

    int? SmallerTiled(Sprite sprite, int step)
    {
        for (var smaller = step - 1; smaller >= 0; smaller--)
            if (HasTiles(sprite, smaller))
                return smaller;
        return null;
    }

    int? SmallestTiled(Sprite sprite, int below)
    {
        for (var smaller = 0; smaller < below; smaller++)
            if (HasTiles(sprite, smaller))
                return smaller;
        return null;
    }

    void FindTilesWaitingAtRest()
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
    // those of the sizes passed, which this frame no longer draws, go before the new size's are kept.
    void MakeRoomForTile(Sprite sprite, int step)
    {
        if (ownBytes + 4L * TileSide * TileSide <= MostOwnBytes)
            return;
        var atRest = SmallestTiled(sprite, step);
        foreach (var ((other, otherStep), grid) in tiles)
            if (other == sprite && otherStep != step && otherStep != atRest && !waitingAtRest.Contains(grid))
                for (var i = large.Count - 1; i >= 0; i--)
                    if (large[i].Steps == grid && LastUseOf(i) < Frame.Number)
                        Drop(i);
    }

    bool HasTiles(Sprite sprite, int step)
    {
        if (tiles.GetValueOrDefault((sprite, step)) is not { } grid)
            return false;
        foreach (var tile in grid)
            if (tile is not null)
                return true;
        return false;
    }

    // The whole raster that tiles are cut from outside a hurry, kept until the frame is over for the other tiles that it
    // shows.
    SKImage WholeFor(Sprite sprite, (int Step, Int2 Whole) tiling)
    {
        if (cutFrom is { } kept && kept.Sprite == sprite && kept.Step == tiling.Step)
            return kept.Image;
        cutFrom?.Image.Dispose();
        cutFrom = (sprite, tiling.Step, sprite.Rasterise(tiling.Whole));
        return cutFrom.Value.Image;
    }

    void ClearTiles()
    {
        tilesToTake.ForEach(static made => made.Image.Dispose());
        tilesToTake.Clear();
        tiles.Clear();
        waitingAtRest.Clear();
        wantedTilings.Clear();
        cutFrom?.Image.Dispose();
        cutFrom = null;
    }
}
