using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Sprillholm.Engine.Tests;

/// <summary>Drawings rasterised at one start and read back at the next.</summary>
public sealed class RasterCacheTests : IDisposable
{
    static readonly Colour Red = new(1, 0, 0),
        Blue = new(0, 0, 1);

    readonly string cache = Directory.CreateTempSubdirectory("sprillholm-cache-").FullName;

    RunSetup Setup => new() { CacheFolder = cache };

    public void Dispose() => Directory.Delete(cache, recursive: true);

    [Fact]
    public void AKeptDrawingIsReadBackPixelForPixelUntilTheDrawingChanges()
    {
        var first = Path.Combine(cache, "first.png");
        Sandbox.Run(Setup, () => File.WriteAllBytes(first, ShowSquare("#f00").ToPng()));
        var kept = Kept();
        Assert.NotEmpty(kept);

        Sandbox.Run(Setup, () => Assert.Equal(File.ReadAllBytes(first), ShowSquare("#f00").ToPng()));
        // Read, not drawn and written again.
        Assert.Equal(kept, Kept());

        Sandbox.Run(Setup, () => Assert.Equal(Blue, ShowSquare("#00f").PixelAt(640, 360)));
        Assert.NotEqual(kept.Keys.Order(), Kept().Keys.Order());
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("one byte changed")]
    [InlineData("emptied")]
    [InlineData("lengthened")]
    public void ADamagedKeptDrawingIsDrawnAndKeptAgain(string damage)
    {
        Sandbox.Run(Setup, () => ShowSquare("#f00"));
        var whole = Files().ToDictionary(file => file, File.ReadAllBytes);
        foreach (var (file, bytes) in whole)
        {
            var damaged = damage switch
            {
                "cut short" => bytes[..(bytes.Length / 2)],
                "emptied" => [],
                "lengthened" => [.. bytes, 0],
                _ => [.. bytes],
            };
            if (damage == "one byte changed")
                damaged[bytes.Length / 2] ^= 0x40;
            File.WriteAllBytes(file, damaged);
        }

        Sandbox.Run(Setup, () => Assert.Equal(Red, ShowSquare("#f00").PixelAt(640, 360)));
        Assert.All(whole, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }

    [Fact]
    public void TwoKeptDrawingsOfOneSizeSwappedAreEachDrawnAgainRatherThanShownAsTheOther()
    {
        var (red, blue) = KeepRedThenBlue();
        Assert.NotEmpty(blue);
        foreach (var file in blue)
        {
            var twin = red.Single(other => Path.GetFileName(other)[40..] == Path.GetFileName(file)[40..]);
            var (ours, theirs) = (File.ReadAllBytes(file), File.ReadAllBytes(twin));
            File.WriteAllBytes(file, theirs);
            File.WriteAllBytes(twin, ours);
        }

        Sandbox.Run(Setup, () => Assert.Equal(Blue, ShowSquare("#00f").PixelAt(640, 360)));
        Sandbox.Run(Setup, () => Assert.Equal(Red, ShowSquare("#f00").PixelAt(640, 360)));
    }

    // A tile is cut from a raster wider than itself, whose rows it shares until it is kept.
    [Fact]
    public void TheTilesOfACloseUpAreKeptAndReadBackPixelForPixel()
    {
        var first = Path.Combine(cache, "first.png");
        Sandbox.Run(Setup, () => File.WriteAllBytes(first, ShowSquare("#f00", side: 30).ToPng()));
        var kept = Kept();
        Assert.Contains(kept.Keys, file => Path.GetFileName(file).Contains("+250,"));

        Sandbox.Run(Setup, () => Assert.Equal(File.ReadAllBytes(first), ShowSquare("#f00", side: 30).ToPng()));
        Assert.Equal(kept, Kept());
    }

    // Those read at every start were kept first: trimmed by when they were written, they would be the first to go.
    [Fact]
    public void AFolderGrownTooLargeLetsGoOfWhatWasUsedLongestAgo()
    {
        var (red, blue) = KeepRedThenBlue();
        foreach (var (file, daysAgo) in red.Select(file => (file, 3)).Concat(blue.Select(file => (file, 2))))
        {
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddDays(-daysAgo));
            File.SetLastAccessTimeUtc(file, DateTime.UtcNow.AddDays(-daysAgo));
        }

        Sandbox.Run(Setup, () => ShowSquare("#f00"));
        var redBytes = red.Sum(file => new FileInfo(file).Length);
        RasterFolderBudget.Trim(Path.Combine(cache, "rasters"), mostBytes: redBytes, keepBytes: redBytes);
        Assert.Equal(red.Order(), Files().Order());
    }

    // A long session writes hundreds of megabytes, and a cap that only the start applied let the folder pass it.
    [Fact]
    public void ASessionThatWritesPastTheCapKeepsUnderItLettingGoOfWhatWasUsedLongestAgo() =>
        Sandbox.Run(
            Setup,
            () =>
            {
                var rasters = Path.Combine(cache, "rasters");
                RasterCache.Open(cache, mostBytes: 10 * SmallFileBytes);
                string[] earlier = [.. Enumerable.Range(0, 6).Select(KeepSmall)];
                RasterCache.AwaitWrites();
                // The first was read a moment ago; the others were used on days gone by, the second longest ago.
                for (var i = 1; i < earlier.Length; i++)
                    File.SetLastAccessTimeUtc(earlier[i], DateTime.UtcNow.AddDays(i - 10));
                Assert.NotNull(RasterCache.Read(DrawingOf(0), new(SmallSide, SmallSide)));

                string[] later = [.. Enumerable.Range(6, 6).Select(KeepSmall)];
                RasterCache.AwaitWrites();

                var left = Directory.GetFiles(rasters);
                Assert.InRange(left.Sum(file => new FileInfo(file).Length), 1, 10 * SmallFileBytes);
                Assert.Superset(later.Append(earlier[0]).ToHashSet(), left.ToHashSet());
                var gone = earlier.Except(left).ToList();
                Assert.NotEmpty(gone);
                Assert.Equal(earlier[1..(1 + gone.Count)], gone);
            }
        );

    // Readers open a kept file shared, and a writer opens its unfinished file alone, as every game does; the system
    // holds another process to those locks as it holds this one.
    [Theory]
    [InlineData("read")]
    [InlineData("written")]
    public void AFileThatAGameHasOpenStaysThroughATrim(string use)
    {
        var rasters = Directory.CreateDirectory(Path.Combine(cache, "rasters")).FullName;
        var files = Enumerable
            .Range(0, 4)
            .Select(i =>
            {
                var file = Path.Combine(rasters, $"{i}.px" + (use == "written" && i == 0 ? ".part" : ""));
                File.WriteAllBytes(file, new byte[100]);
                File.SetLastAccessTimeUtc(file, DateTime.UtcNow.AddDays(i - 10));
                return file;
            })
            .ToList();
        var stale = Path.Combine(rasters, "gone.px.part");
        File.WriteAllBytes(stale, []);

        using (
            use == "read"
                ? File.OpenHandle(files[0], FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete)
                : File.OpenHandle(files[0], FileMode.Open, FileAccess.ReadWrite, FileShare.None)
        )
            Assert.Equal(300, RasterFolderBudget.Trim(rasters, mostBytes: 350, keepBytes: 200));

        Assert.Equal([files[0], files[2], files[3]], Directory.GetFiles(rasters).Order());
    }

    // The files kept for a red square at one start, and those that a blue one adds at the next.
    (List<string> Red, List<string> Blue) KeepRedThenBlue()
    {
        Sandbox.Run(Setup, () => ShowSquare("#f00"));
        var red = Files().ToList();
        Sandbox.Run(Setup, () => ShowSquare("#00f"));
        return (red, Files().Except(red).ToList());
    }

    const int SmallSide = 64;
    const long SmallFileBytes = 36 + SmallSide * SmallSide * 4 + 32;

    static string DrawingOf(int index) => $"art/small{index}.svg";

    // A drawing of its own, with a raster of it given to the cache to keep: the file that it goes into.
    string KeepSmall(int index)
    {
        ContentFolder.Root = Device.ProfileFolder;
        var drawing = DrawingOf(index);
        Directory.CreateDirectory(Path.GetDirectoryName(ContentFolder.PathOf(drawing))!);
        var bytes = Encoding.UTF8.GetBytes($"<svg><!-- {index} --></svg>");
        File.WriteAllBytes(ContentFolder.PathOf(drawing), bytes);
        using var surface = SKSurface.Create(new SKImageInfo(SmallSide, SmallSide, SKColorType.Rgba8888));
        using var image = surface.Snapshot();
        RasterCache.Keep(drawing, image);
        // Named after the drawing's bytes.
        var name = Convert.ToHexStringLower(SHA256.HashData(bytes))[..40];
        return Path.Combine(cache, "rasters", $"{name}-{SmallSide}x{SmallSide}.px");
    }

    IEnumerable<string> Files() => Directory.EnumerateFiles(Path.Combine(cache, "rasters"));

    Dictionary<string, DateTime> Kept() => Files().ToDictionary(file => file, File.GetLastWriteTimeUtc);

    // A square of one colour in the middle of a black screen, or a close-up of one that fills it.
    static Sprite ShowSquare(string fill, float side = 1)
    {
        _ = new Label("Loads the font from the real content").Measure();
        ContentFolder.Root = Device.ProfileFolder;
        Directory.CreateDirectory(ContentFolder.PathOf("art"));
        File.WriteAllText(
            ContentFolder.PathOf("art/square.svg"),
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="{fill}"/></svg>"""
        );
        new Camera { Background = Colour.Black }.Spawn();
        new SpriteRenderer("square") { Size = new(side) }.Spawn();
        return Renderer.Capture();
    }
}
