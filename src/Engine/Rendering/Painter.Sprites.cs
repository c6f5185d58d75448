using SkiaSharp;

namespace Sprillholm.Engine;

public sealed partial class Painter
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Box Whole = new(0, 0, 1, 1);
    readonly SKPaint pictures = new();
    SKColorFilter? filter;

    /// <param name="unit">The length here of one of the sprite's units, for its borders and tiles.</param>
    /// <param name="kept">The side that a cover keeps whole, as an anchor: by default it loses as much on each side.</param>
    public void Sprite(
        Sprite sprite,
        Box area,
        SpriteFit fit = SpriteFit.Stretch,
        float unit = 1,
        Vector2 tileOffset = default,
        Vector2? kept = null
    )
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var scales = area.Size / sprite.Size;
        var (least, most) = (MathF.Min(scales.X, scales.Y), MathF.Max(scales.X, scales.Y));
        switch (fit)
        {
            case SpriteFit.Contain:
                Piece(Prepare(sprite, least), Whole, Engine.Box.Centred(area.Centre, sprite.Size * least));
                break;
            case SpriteFit.Cover:
                Piece(Prepare(sprite, most), CoverShare(scales / most, kept ?? Anchor.Centre), area);
                break;
            case SpriteFit.NineSlice:
                NineSlices(sprite, area, unit);
                break;
            case SpriteFit.Tile:
                Tiles(Prepare(sprite, unit), area, sprite.Size * unit, tileOffset);
                break;
            default:
                Piece(Prepare(sprite, MathF.Min(most, least * 2)), Whole, area);
                break;
        }
    }

    /// <summary>The share of a sprite that covers an area: this much of its width and height, held at the anchor.</summary>
    public static Box CoverShare(Vector2 shown, Vector2 anchor) =>
        Engine.Box.Centred(anchor + (new Vector2(0.5f) - anchor) * shown, shown);

    void NineSlices(Sprite sprite, Box area, float unit)
    {
        var raster = Prepare(sprite, unit);
        Vector2 low = new(sprite.Borders.X, sprite.Borders.Y),
            high = new(sprite.Borders.Z, sprite.Borders.W);
        var squeeze = Vector2.Min(new(unit), area.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> from = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        for (var x = 0; x < 3; x++)
        for (var y = 0; y < 3; y++)
            Piece(
                raster,
                new(new(from[x].X, from[y].Y), new(from[x + 1].X, from[y + 1].Y)),
                new(new(to[x].X, to[y].Y), new(to[x + 1].X, to[y + 1].Y))
            );
    }

    void Tiles(Raster raster, Box area, Vector2 tile, Vector2 offset)
    {
        var first = area.Min - tile * new Vector2(Maths.Wrap(offset.X, 1), Maths.Wrap(offset.Y, 1));
        for (var x = first.X; x < area.Max.X; x += tile.X)
        for (var y = first.Y; y < area.Max.Y; y += tile.Y)
        {
            var corner = new Vector2(x, y);
            var shown = new Box(corner, corner + tile).Intersect(area);
            Piece(raster, new((shown.Min - corner) / tile, (shown.Max - corner) / tile), shown);
        }
    }

    Raster Prepare(Sprite sprite, float unit)
    {
        var look = recolouring.With(Tint);
        pictures.Color = Colour.White.ToSkia(look.Tint.A);
        if (look.Filter() is var wanted && wanted != filter)
            pictures.ColorFilter = filter = wanted;
        if (sprite.Pixels is not null)
            return sprite.PixelRaster ??= new(sprite.Pixels);
        var zoom = MathF.Max(float.Hypot(current.M11, current.M12), float.Hypot(current.M21, current.M22));
        var raster = Atlas.Get(sprite, unit * zoom);
        return material is { Gradient.Count: > 1 } ? material.WithGradient(sprite, raster) : raster;
    }

    void Piece(Raster raster, Box fractions, Box area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var source = raster.Area;
        var piece = SKRect.Create(
            source.Left + fractions.Min.X * source.Width,
            source.Bottom - fractions.Max.Y * source.Height,
            fractions.Width * source.Width,
            fractions.Height * source.Height
        );
        Canvas.DrawImage(raster.Image, piece, Mirrored(area), Smooth, pictures);
    }
}
