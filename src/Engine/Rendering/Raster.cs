using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>A sprite's pixels at one size: an area of an atlas page, or an image of its own.</summary>
sealed class Raster
{
    readonly AtlasPage? page;
    readonly SKImage? own;

    public Raster(AtlasPage page, SKRect area) => (this.page, Area) = (page, area);

    public Raster(SKImage image) => (own, Area) = (image, image.Info.Rect);

    public SKImage Image => own ?? page!.Image;
    public bool IsShared => own is null;
    public AtlasPage? Page => page;
    public SKRect Area { get; }
    public int LastUsed { get; set; }
}
