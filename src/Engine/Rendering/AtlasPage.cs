using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>One large image filled shelf by shelf, so that many sprites are drawn without changing texture.</summary>
/// <remarks>
/// Once a page has stopped filling, its sprites are drawn from a copy rather than from the surface that is filled:
/// some drivers, software OpenGL among them, sample a texture that is also a render target several times slower.
/// The surface is let go once the page has been left alone for longer, and made again from the copy when something
/// new arrives.
/// </remarks>
sealed class AtlasPage : IDisposable
{
    const int Side = 2048;
    const int FramesBeforeCopying = 30;
    const int FramesBeforeLettingGo = 300;

    // One spare row, so that a picture of the used part is a copy and not a view of the surface.
    static readonly SKRectI Used = SKRectI.Create(Side, Side);

    readonly List<(int Top, int Height, int Used)> shelves = [];
    SKSurface? surface = Renderer.CreateSurface(new(Side, Side + 1));
    SKImage? view;
    SKImage? copy;
    bool changed = true;
    int filled;
    int lastAdded = Frame.Number;

    /// <summary>The last frame in which any of its sprites was drawn.</summary>
    public int LastDrawn { get; set; } = Frame.Number;

    /// <summary>The view of the surface stands in for the copy while the page is still filling.</summary>
    public SKImage Image => changed ? view ??= surface!.Snapshot() : copy!;

    /// <summary>Once a frame, before anything is drawn.</summary>
    public void Settle()
    {
        var quiet = Frame.Number - lastAdded;
        if (changed && quiet >= FramesBeforeCopying)
        {
            view?.Dispose();
            view = null;
            copy?.Dispose();
            copy = surface!.Snapshot(Used);
            changed = false;
        }
        else if (!changed && surface is not null && quiet > FramesBeforeLettingGo)
        {
            surface.Dispose();
            surface = null;
        }
    }

    public Raster? TryAdd(SKImage image)
    {
        var (width, height) = (image.Width + 2, (image.Height + 2 + 15) / 16 * 16);
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= Side
        );
        if (index < 0)
        {
            if (filled + height > Side)
                return null;
            index = shelves.Count;
            shelves.Add((filled, height, 0));
            filled += height;
        }
        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + width };
        var area = SKRect.Create(shelf.Used + 1, shelf.Top + 1, image.Width, image.Height);
        (lastAdded, changed) = (Frame.Number, true);

        // A live view would make the surface copy itself, and the copy is out of date.
        view?.Dispose();
        view = null;
        var canvas = Reopen();
        copy?.Dispose();
        copy = null;

        // The edge pixels are repeated into a gutter, so that tiles meet without seams.
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateTranslation(area.Left, area.Top)
        );
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        canvas.DrawRect(SKRect.Inflate(area, 1, 1), paint);
        return new(this, area);
    }

    public void Dispose()
    {
        view?.Dispose();
        copy?.Dispose();
        surface?.Dispose();
    }

    SKCanvas Reopen()
    {
        if (surface is null)
        {
            surface = Renderer.CreateSurface(new(Side, Side + 1));
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            surface.Canvas.DrawImage(copy!, 0, 0, SKSamplingOptions.Default, paint);
        }
        return surface.Canvas;
    }
}
