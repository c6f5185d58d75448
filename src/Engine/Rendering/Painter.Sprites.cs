using SkiaSharp;

namespace Sprillholm.Engine;

public sealed partial class Painter
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Box Whole = new(0, 0, 1, 1);
    readonly SKPaint pictures = new();
    SKColorFilter? filter;
    Recolouring look;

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
                Pieces(sprite, least, Whole, Engine.Box.Centred(area.Centre, sprite.Size * least));
                break;
            case SpriteFit.Cover:
                Pieces(sprite, most, CoverShare(scales / most, kept ?? Anchor.Centre), area);
                break;
            case SpriteFit.NineSlice:
                NineSlices(sprite, area, unit);
                break;
            case SpriteFit.Tile:
                Tiles(Prepare(sprite, unit), area, sprite.Size * unit, tileOffset);
                break;
            default:
                Pieces(sprite, MathF.Min(most, least * 2), Whole, area);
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

    float Zoom => MathF.Max(float.Hypot(current.M11, current.M12), float.Hypot(current.M21, current.M22));

    Raster Prepare(Sprite sprite, float unit)
    {
        PrepareLook();
        if (sprite.Pixels is not null)
            return sprite.PixelRaster ??= new(sprite.Pixels);
        var raster = Renderer.Atlas.Get(sprite, unit * Zoom);
        return material is { Gradient.Count: > 1 } ? material.WithGradient(sprite, raster) : raster;
    }

    void PrepareLook()
    {
        look = recolouring.With(Tint);
        pictures.Color = Colour.White.ToSkia(look.Tint.A);
        if (look.Filter() is var wanted && wanted != filter)
            pictures.ColorFilter = filter = wanted;
    }

    /// <summary>A part of a sprite, as fractions of it, drawn into an area: from tiles when it is shown too large for a page.</summary>
    void Pieces(Sprite sprite, float unit, Box fractions, Box area)
    {
        var atlas = Renderer.Atlas;
        if (sprite.Pixels is not null || material is { Gradient.Count: > 1 })
        {
            Piece(Prepare(sprite, unit), fractions, area);
            return;
        }
        MakeAhead(atlas, sprite, unit, fractions, area);
        if (atlas.TilingOf(sprite, unit * Zoom, stopKnown: Ahead is not null) is not { } tiling)
        {
            Piece(Prepare(sprite, unit), fractions, area);
            return;
        }
        PrepareLook();
        var clip = Canvas.LocalClipBounds;
        var seen = area.Intersect(new(new(clip.Left, -clip.Bottom), new(clip.Right, -clip.Top)));
        if (seen.Width <= 0 || seen.Height <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        // What is not made yet is drawn first from what stands in for it, and the tiles that are there go over it. A view
        // on its way to where it will rest leaves what it passes to stand-ins, and makes only what it will show there.
        if (!GatherTiles(atlas, sprite, tiling, fractions, area, seen, make: Ahead is null, wantedTiles))
        {
            if (
                atlas.StandInTiling(sprite, tiling.Step) is not { } other
                || !GatherTiles(atlas, sprite, other, fractions, area, seen, make: false, standInTiles)
            )
                Piece(atlas.StandIn(sprite), fractions, area);
            DrawTiles(standInTiles, fractions, area);
        }
        DrawTiles(wantedTiles, fractions, area);
    }

    /// <summary>
    /// Where a view that moves will come to rest, from the target's pixels as they are now to those it will have then:
    /// what a close-up will show is made while the zoom that leads to it plays.
    /// </summary>
    internal Matrix3x2? Ahead { get; set; }

    readonly List<(Raster Raster, SKRectI Tile, SKRectI Held, Int2 Whole)> wantedTiles = [];
    readonly List<(Raster Raster, SKRectI Tile, SKRectI Held, Int2 Whole)> standInTiles = [];
    readonly List<(Raster Raster, SKRectI Tile, SKRectI Held, Int2 Whole)> aheadTiles = [];

    void MakeAhead(Atlas atlas, Sprite sprite, float unit, Box fractions, Box area)
    {
        // A picture drawn whole, such as a capture, has no use for what the view will show later.
        if (!atlas.IsHurried || Ahead is not { } ahead || !Matrix3x2.Invert(current * ahead, out var fromThen))
            return;
        var then = current * ahead;
        var zoom = MathF.Max(float.Hypot(then.M11, then.M12), float.Hypot(then.M21, then.M22));
        if (Atlas.ExactTilingOf(sprite, unit * zoom) is not { } tiling)
            return;
        var screen = Canvas.DeviceClipBounds;
        var (corner, opposite) = (
            Vector2.Transform(new(screen.Left, screen.Top), fromThen),
            Vector2.Transform(new(screen.Right, screen.Bottom), fromThen)
        );
        var shownThen = area.Intersect(
            new(
                new(MathF.Min(corner.X, opposite.X), -MathF.Max(corner.Y, opposite.Y)),
                new(MathF.Max(corner.X, opposite.X), -MathF.Min(corner.Y, opposite.Y))
            )
        );
        if (shownThen.Width > 0 && shownThen.Height > 0)
            GatherTiles(atlas, sprite, tiling, fractions, area, shownThen, make: true, aheadTiles);
    }

    // The tiles of a tiling that cover the part seen, into a list; whether every one of them is there.
    static bool GatherTiles(
        Atlas atlas,
        Sprite sprite,
        (int Step, Int2 Whole) tiling,
        Box fractions,
        Box area,
        Box seen,
        bool make,
        List<(Raster Raster, SKRectI Tile, SKRectI Held, Int2 Whole)> into
    )
    {
        into.Clear();
        // In the whole raster's pixels, counted from its top left as the tiles are.
        var whole = (Vector2)tiling.Whole;
        Vector2 PixelOf(Vector2 point)
        {
            var fraction = fractions.Min + (point - area.Min) / area.Size * fractions.Size;
            return new(fraction.X * whole.X, (1 - fraction.Y) * whole.Y);
        }
        var (from, to) = (PixelOf(new(seen.Min.X, seen.Max.Y)), PixelOf(new(seen.Max.X, seen.Min.Y)));
        var (columns, rows) = Atlas.TileCounts(tiling.Whole);
        var side = Atlas.TileSize;
        int First(float pixel, int count) => Math.Clamp((int)MathF.Floor(pixel / side), 0, count - 1);
        var all = true;
        for (var row = First(from.Y, rows); row <= First(to.Y, rows); row++)
        for (var column = First(from.X, columns); column <= First(to.X, columns); column++)
        {
            if (atlas.Tile(sprite, tiling, column, row, make) is ({ } raster, var tile, var held))
                into.Add((raster, tile, held, tiling.Whole));
            else
                all = false;
        }
        return all;
    }

    void DrawTiles(List<(Raster Raster, SKRectI Tile, SKRectI Held, Int2 Whole)> gathered, Box fractions, Box area)
    {
        foreach (var (raster, tile, held, size) in gathered)
        {
            var whole = (Vector2)size;
            // The tile's own part of the sprite, as fractions of the whole, y up, cut to the part asked for.
            var part = new Box(
                new(tile.Left / whole.X, 1 - tile.Bottom / whole.Y),
                new(tile.Right / whole.X, 1 - tile.Top / whole.Y)
            ).Intersect(fractions);
            if (part.Width <= 0 || part.Height <= 0)
                continue;
            Vector2 WithinHeld(Vector2 fraction) =>
                new(
                    (fraction.X * whole.X - held.Left) / held.Width,
                    1 - ((1 - fraction.Y) * whole.Y - held.Top) / held.Height
                );
            Piece(
                raster,
                new(WithinHeld(part.Min), WithinHeld(part.Max)),
                new(
                    area.PointAt((part.Min - fractions.Min) / fractions.Size),
                    area.PointAt((part.Max - fractions.Min) / fractions.Size)
                )
            );
        }
        gathered.Clear();
    }

    void Piece(Raster raster, Box fractions, Box area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var source = raster.Area;
        // An image never changes its pixels, and its id is never given to another.
        Note(Call.Picture);
        Painted.Add(raster.Image.UniqueId);
        Painted.Add(new Box(source.Left, source.Top, source.Width, source.Height));
        Painted.Add(fractions);
        Painted.Add(area);
        Painted.Add(look.Tint);
        Painted.Add(look.Wash);
        Painted.Add(look.Greyness, look.Threshold ?? -1);
        var piece = SKRect.Create(
            source.Left + fractions.Min.X * source.Width,
            source.Bottom - fractions.Max.Y * source.Height,
            fractions.Width * source.Width,
            fractions.Height * source.Height
        );
        Canvas.DrawImage(raster.Image, piece, Mirrored(area), Smooth, pictures);
    }
}
