using SkiaSharp;
using static Sprillholm.Engine.AtlasThresholds;

namespace Sprillholm.Engine;

/// <summary>One large image filled shelf by shelf, so that many sprites are drawn without changing texture.</summary>
/// <remarks>
/// Once a page has stopped filling, its sprites are drawn from a copy rather than from the surface that is filled:
/// some drivers, software OpenGL among them, sample a texture that is also a render target several times slower.
/// The surface goes as soon as the copy is made, since a page kept twice is a large part of the game's memory, and
/// it is made again from the copy when something new arrives. A software driver keeps the memory of a surface that
/// went for the next one that is made, so the atlas keeps one page open at a time: surfaces open together would stay
/// in the driver's keeping together, beside the copies.
/// </remarks>
sealed class AtlasPage : IDisposable
{
    // Half as tall as wide: a page that is made again for one newcomer, or a fresh one for a screen that opens, costs
    // eight megabytes rather than sixteen. A screen that brings a newcomer now and then, a shop's turning display, would
    // make the page again and copy it every time, holding it twice at each turn, so a page made again soon after it was
    // copied waits longer before it is copied again.
    const int Width = PageWidth;
    const int Rows = PageRows;

    // Pages are filled on the main thread only, one sprite at a time, so one paint serves them all: a villager at rest
    // that meets a new drawing then makes no paint of its own.
    static readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };

    readonly List<(int Top, int Height, int Used)> shelves = [];
    SKSurface? surface = Renderer.CreateSurface(new(Width, Rows + 1));
    SKImage? view;
    SKImage? copy;
    bool changed = true;
    int filled;
    int lastAdded = Frame.Number;
    int settled = int.MinValue / 2;
    int patience = FramesBeforeCopying;

    /// <summary>The last frame in which any of its sprites was drawn.</summary>
    public int LastDrawn { get; set; } = Frame.Number;

    /// <summary>Whether it still has the surface it is filled on, so that a new sprite costs no more memory.</summary>
    public bool IsOpen => surface is not null;

    /// <summary>The view of the surface stands in for the copy while the page is still filling.</summary>
    public SKImage Image => changed ? view ??= surface!.Snapshot() : copy!;

    /// <summary>Once a frame, before anything is drawn: copies a page that has stopped filling.</summary>
    /// <returns>Whether it made its copy, for which it held the page twice until the frame was drawn.</returns>
    public bool Settle()
    {
        if (!changed || Frame.Number - lastAdded < patience)
            return false;
        Close();
        return true;
    }

    /// <summary>Copies the page and lets go of its surface now, as it must before another page opens.</summary>
    public void Close()
    {
        if (surface is null)
            return;
        view?.Dispose();
        view = null;
        copy?.Dispose();
        // Only the shelves filled so far: a page that is half full keeps half a page. The surface has a spare row, so
        // that even a full page's picture is a copy and not a view of it.
        copy = surface!.Snapshot(SKRectI.Create(Width, Math.Max(filled, 1)));
        DrawingCounts.PageCopies++;
        (changed, settled) = (false, Frame.Number);
        surface.Dispose();
        surface = null;
    }

    public Raster? TryAdd(SKImage image)
    {
        if (Reserve(image.Width, image.Height) is not { } area)
            return null;
        // The edge pixels are repeated into a gutter, so that tiles meet without seams.
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateTranslation(area.Left, area.Top)
        );
        copying.Shader = shader;
        surface!.Canvas.DrawRect(SKRect.Inflate(area, 1, 1), copying);
        copying.Shader = null;
        return new(this, area);
    }

    /// <summary>A sprite of another page copied onto this one, gutter and all, pixel for pixel.</summary>
    public Raster? TryMove(Raster raster)
    {
        var from = raster.Area;
        if (Reserve((int)from.Width, (int)from.Height) is not { } area)
            return null;
        surface!.Canvas.DrawImage(
            raster.Image,
            SKRect.Inflate(from, 1, 1),
            SKRect.Inflate(area, 1, 1),
            SKSamplingOptions.Default,
            copying
        );
        return new(this, area);
    }

    /// <summary>Whether a sprite of this size would find a place, without the page being made again to know.</summary>
    public bool CanTake(int imageWidth, int imageHeight)
    {
        var (width, height) = Footprint(imageWidth, imageHeight);
        return ShelfFor(width, height) >= 0 || filled + height <= Rows;
    }

    /// <summary>The rows below its shelves, where a sprite of any height up to them finds a place.</summary>
    public int FreeRows => Rows - filled;

    /// <summary>Whether a quarter of its rows are free, so that making it again for newcomers is not for a few in its gaps.</summary>
    public bool HasRoomWorthMakingAgain => FreeRows >= Rows / 4;

    static (int Width, int Height) Footprint(int imageWidth, int imageHeight) =>
        (imageWidth + 2, (imageHeight + 2 + 15) / 16 * 16);

    // The place on a shelf for a sprite of this size, with the page's surface ready to draw it on.
    SKRect? Reserve(int imageWidth, int imageHeight)
    {
        var (width, height) = Footprint(imageWidth, imageHeight);
        var index = ShelfFor(width, height);
        if (index < 0)
        {
            if (filled + height > Rows)
                return null;
            index = shelves.Count;
            shelves.Add((filled, height, 0));
            filled += height;
        }
        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + width };
        (lastAdded, changed) = (Frame.Number, true);

        // A live view would make the surface copy itself, and the copy is out of date.
        view?.Dispose();
        view = null;
        Reopen();
        copy?.Dispose();
        copy = null;
        return SKRect.Create(shelf.Used + 1, shelf.Top + 1, imageWidth, imageHeight);
    }

    /// <summary>What a sprite of this size takes on a page, its gutter and the rest of its shelf's height included.</summary>
    public static long FootprintOf(SKRect area) => (long)(area.Width + 2) * (((int)area.Height + 2 + 15) / 16 * 16);

    /// <summary>The pixels of its filled shelves, which are what its copy holds.</summary>
    public long FilledPixels => (long)Width * filled;

    public static long PagePixels => (long)Width * Rows;

    // A loop rather than a search with a lambda, which would make a closure for each sprite.
    int ShelfFor(int width, int height)
    {
        for (var i = 0; i < shelves.Count; i++)
            if (shelves[i].Height >= height && shelves[i].Height <= height * 3 / 2 && shelves[i].Used + width <= Width)
                return i;
        return -1;
    }

    public void Dispose()
    {
        view?.Dispose();
        copy?.Dispose();
        surface?.Dispose();
    }

    void Reopen()
    {
        if (surface is not null)
            return;
        patience = Frame.Number - settled < FramesOfTrickle ? FramesBeforeCopyingATrickle : FramesBeforeCopying;
        surface = Renderer.CreateSurface(new(Width, Rows + 1));
        surface.Canvas.DrawImage(copy!, 0, 0, SKSamplingOptions.Default, copying);
    }
}
