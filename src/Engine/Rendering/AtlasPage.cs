using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>One large image filled shelf by shelf, so that many sprites are drawn without changing texture.</summary>
sealed class AtlasPage : IDisposable
{
    const int Side = 2048;
    readonly SKSurface surface = Renderer.CreateSurface(new(Side, Side));
    readonly List<(int Top, int Height, int Used)> shelves = [];
    SKImage? snapshot;
    int filled;

    public SKImage Image => snapshot ??= surface.Snapshot();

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

        // A live snapshot would make the surface copy itself.
        snapshot?.Dispose();
        snapshot = null;

        // The edge pixels are repeated into a gutter, so that tiles meet without seams.
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateTranslation(area.Left, area.Top)
        );
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawRect(SKRect.Inflate(area, 1, 1), paint);
        return new(this, area);
    }

    public void Dispose()
    {
        snapshot?.Dispose();
        surface.Dispose();
    }
}
