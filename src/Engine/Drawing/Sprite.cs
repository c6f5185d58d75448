using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>A picture: an SVG under "content/art", or pixels made at run time. A path converts to its sprite.</summary>
public sealed class Sprite
{
    /// <summary>How many of a picture's own units make one unit of the world.</summary>
    public const float UnitsPerWorldUnit = 100;

    // Found by the thread that judges the save as the window opens, and by the window for its icon: one sprite for each
    // path, whichever thread asks first, since the atlas knows a sprite by its instance.
    static readonly ConcurrentDictionary<string, Sprite?> loaded = [];

    Sprite(string path, Vector2 size) => (Path, Size) = (path, size);

    /// <summary>The path under "art" without its ending; empty for pixels made at run time.</summary>
    public string Path { get; }
    public string Name => System.IO.Path.GetFileName(Path);

    /// <summary>In the picture's own units.</summary>
    public Vector2 Size { get; }
    public Vector2 WorldSize => Size / UnitsPerWorldUnit;

    /// <summary>The origin, in fractions from the lower-left corner.</summary>
    public Vector2 Pivot { get; private init; } = Anchor.Centre;

    /// <summary>The nine-slice borders: left, bottom, right, top.</summary>
    public Vector4 Borders { get; private init; }

    internal SKImage? Pixels { get; private init; }
    internal Raster? PixelRaster { get; set; }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(path))]
    public static implicit operator Sprite?(string? path) => path is null ? null : Get(path);

    // A path can come from a text (an icon tag), so it must not lead out of the art folder.
    static bool IsArtPath(string path) =>
        path != ""
        && !System.IO.Path.IsPathRooted(path)
        && path.IndexOfAny(['\\', ':', '\0']) < 0
        && !path.Split('/').Any(part => part is "" or "." or "..");

    /// <summary>None when there is no such picture, or when the path does not name one inside "art".</summary>
    public static Sprite? Find(string path)
    {
        // Only a path that passed the test is kept, so one that is found again, as a pose's face is in every frame, is
        // not tested again.
        if (loaded.TryGetValue(path, out var sprite))
            return sprite;
        if (!IsArtPath(path))
            return null;
        return loaded.GetOrAdd(path, static path => File.Exists(FileOf(path)) ? ReadHeader(path) : null);
    }

    /// <summary>A sprite that should exist; a missing one is an error in the log and draws nothing.</summary>
    public static Sprite Get(string path)
    {
        if (Find(path) is { } sprite)
            return sprite;
        Log.Error($"There is no picture \"art/{path}.svg\".");
        return new("", new(UnitsPerWorldUnit));
    }

    public static IReadOnlyList<Sprite> Under(string folder) =>
        [.. ContentFolder.Files($"art/{folder}", "*.svg").Select(file => Get(file["art/".Length..^".svg".Length]))];

    /// <summary>The widest and tallest picture that is decoded: larger than any screen, and 64 MB as pixels.</summary>
    public const int LargestPixels = 4096;

    /// <summary>
    /// Decodes a PNG or JPEG; none if the bytes are neither, if they were cut short (by a crash or a full disk, say), or
    /// if the picture is larger than <see cref="LargestPixels"/> either way. The size is read from the header first: a
    /// small file from a server can hold a picture that would take gigabytes.
    /// </summary>
    public static Sprite? Decode(byte[] bytes)
    {
        if (bytes.Length == 0)
            return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        if (codec.Info.Width > LargestPixels || codec.Info.Height > LargestPixels)
        {
            Log.Warning(
                $"A picture of {codec.Info.Width}x{codec.Info.Height} pixels was refused: the most is {LargestPixels}x{LargestPixels}."
            );
            return null;
        }
        // As a picture made from the encoded bytes would be, but a decoder that ran out of bytes fills in the rest
        // rather than failing, so its result is what tells a whole file.
        var info =
            codec.Info.AlphaType == SKAlphaType.Unpremul ? codec.Info.WithAlphaType(SKAlphaType.Premul) : codec.Info;
        using var pixels = new SKBitmap(info);
        if (codec.GetPixels(info, pixels.GetPixels()) != SKCodecResult.Success)
        {
            Log.Warning("A picture was refused: its file is cut short or damaged.");
            return null;
        }
        // Made immutable, the pixels go to the picture as they are, not as a copy.
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels) is { } image ? Of(image) : null;
    }

    /// <summary>The picture as a PNG, one pixel to each of its units.</summary>
    public byte[] ToPng()
    {
        using var drawn = Pixels is null ? Rasterise(new((int)Size.X, (int)Size.Y)) : null;
        using var data = (Pixels ?? drawn!).Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The colour of a run-time picture at a pixel, counted from its lower-left corner.</summary>
    public Colour PixelAt(int x, int y)
    {
        using var pixels = (Pixels ?? throw new InvalidOperationException($"{Path} is a drawing.")).PeekPixels();
        var colour = (SKColorF)pixels.GetPixelColor(x, pixels.Height - 1 - y);
        return new(colour.Red, colour.Green, colour.Blue, colour.Alpha);
    }

    public override string ToString() => Path;

    internal static Sprite Of(SKImage image) => new("", new(image.Width, image.Height)) { Pixels = image };

    // Named once: a drawing is looked up in the kept rasters whenever it meets a new size.
    string Drawing => field ??= $"art/{Path}.svg";

    internal SKImage Rasterise(Int2 pixels)
    {
        var drawing = Drawing;
        if (Path != "" && RasterCache.Read(drawing, pixels) is { } kept)
            return kept;
        using var surface = SKSurface.Create(new SKImageInfo(pixels.X, pixels.Y, SKColorType.Rgba8888));
        if (Path == "")
            return surface.Snapshot();
        var picture = Drawings.Of(drawing);
        surface.Canvas.Scale(pixels.X / picture.CullRect.Width, pixels.Y / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        var image = surface.Snapshot();
        RasterCache.Keep(drawing, image);
        return image;
    }

    /// <summary>A piece of the drawing rasterised whole at a size, kept from an earlier run: its pixels within an area.</summary>
    internal SKImage? ReadPiece(Int2 pixels, SKRectI area) =>
        Path == "" ? null : RasterCache.Read(Drawing, new(area.Width, area.Height), PartOf(pixels, area));

    /// <summary>
    /// A piece cut out of the drawing rasterised whole, and kept for the next run. A piece rasterised on its own would
    /// not match its neighbours to the last level at their edges.
    /// </summary>
    internal SKImage CutPiece(Int2 pixels, SKRectI area, SKImage whole)
    {
        using var all = whole.PeekPixels() ?? throw new InvalidOperationException("A raster is not in memory.");
        using var piece = all.ExtractSubset(area) ?? throw new InvalidOperationException("A piece outside its raster.");
        var image = SKImage.FromPixelCopy(piece.Info, piece.GetPixels(), piece.RowBytes);
        if (Path != "")
            RasterCache.Keep(Drawing, image, PartOf(pixels, area));
        return image;
    }

    static string PartOf(Int2 pixels, SKRectI area) => $"@{pixels.X}x{pixels.Y}+{area.Left},{area.Top}";

    static string FileOf(string path) => ContentFolder.PathOf($"art/{path}.svg");

    // Only the root element is read here: a run that draws nothing never parses the shapes.
    static Sprite ReadHeader(string path)
    {
        try
        {
            using var reader = XmlReader.Create(FileOf(path));
            reader.MoveToContent();
            float[] Numbers(string attribute, string fallback) =>
                [
                    .. (reader.GetAttribute(attribute) ?? fallback)
                        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                        .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
                ];
            return new(path, new(Numbers("viewBox", "").AsSpan(2)))
            {
                Pivot = new(Numbers("data-pivot", "0.5 0.5")),
                Borders = new(Numbers("data-slice", "0 0 0 0")),
            };
        }
        catch (Exception exception) when (exception is XmlException or FormatException or ArgumentException)
        {
            throw new ContentException(
                $"art/{path}.svg: expected an svg element with a viewBox of four numbers ({exception.Message})"
            );
        }
    }
}
