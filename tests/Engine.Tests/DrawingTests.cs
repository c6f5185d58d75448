namespace Sprillholm.Engine.Tests;

public class DrawingTests
{
    static readonly Colour Red = new(1, 0, 0),
        Blue = new(0, 0, 1),
        Green = new(0, 1, 0);

    // A small file can hold a huge picture: this one of 12000x12000 pixels takes some 30 KB, and 576 MB decoded.
    [Theory]
    [InlineData(16, true)]
    [InlineData(Sprite.LargestPixels, true)]
    [InlineData(12000, false)]
    public void APictureFromOutsideIsDecodedOnlyWhenItsHeaderGivesASaneSize(int side, bool decoded) =>
        Sandbox.Run(() => Assert.Equal(decoded, Sprite.Decode(BlankPng(side)) is not null));

    // A file cut short by a crash or a full disk is no picture, so that whoever wrote it fetches or makes it again.
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(0.75)]
    public void APictureCutShortIsNotDecoded(double kept) =>
        Sandbox.Run(() =>
        {
            var whole = BlankPng(256);
            Assert.NotNull(Sprite.Decode(whole));
            Assert.Null(Sprite.Decode(whole[..(int)(whole.Length * kept)]));
        });

    /// <summary>A square grey PNG of one bit a pixel, all black.</summary>
    static byte[] BlankPng(int side)
    {
        using var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, side);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), side);
        header[8] = 1;
        Chunk(png, "IHDR", header);
        using var rows = new MemoryStream();
        using (var zlib = new System.IO.Compression.ZLibStream(rows, System.IO.Compression.CompressionLevel.Fastest))
            for (var row = new byte[1 + (side + 7) / 8]; side-- > 0; )
                zlib.Write(row);
        Chunk(png, "IDAT", rows.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    static void Chunk(Stream png, string type, byte[] data)
    {
        byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
        var number = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        png.Write(typed);
        var crc = ~typed.Aggregate(
            uint.MaxValue,
            (crc, next) =>
            {
                crc ^= next;
                for (var bit = 0; bit < 8; bit++)
                    crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
                return crc;
            }
        );
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(number, crc);
        png.Write(number);
    }

    [Fact]
    public void WorldObjectsSortAroundACanvasAndGroupsSortAsOne() =>
        Sandbox.Run(() =>
        {
            Stage();
            new Canvas(CanvasSpace.Camera).Containing(new Panel(Blue).Stretched()).Spawn();
            var group = new SortingGroup().Containing(Square(Red, order: 500), Square(Colour.Black)).Spawn();
            Assert.Equal(Blue, CentrePixel());
            group.SortingLayer = new(SortingLayer.Ui.Rank + 1);
            Assert.Equal(Red, CentrePixel());
        });

    [Fact]
    public void SpritesInsideAMaskAreCutToIt() =>
        Sandbox.Run(() =>
        {
            Stage();
            new Canvas(CanvasSpace.Camera)
                .Containing(new Mask().Sized(30, 30).Containing(new SortingGroup().Scaled(100).Containing(Square(Red))))
                .Spawn();
            var frame = Renderer.Capture();
            Assert.Equal((Red, Colour.Black), (frame.PixelAt(640, 360), frame.PixelAt(660, 360)));
        });

    [Theory]
    [InlineData("grey world", "#4d4d4d")]
    [InlineData("spared layer", "#ff0000")]
    [InlineData("silhouette", "#0000ff")]
    [InlineData("half flash", "#ff8080")]
    [InlineData("gradient", "#800000")]
    [InlineData("threshold not reached", "#000000")]
    [InlineData("threshold passed", "#ff0000")]
    public void MaterialsRecolourASprite(string look, string expected) =>
        Sandbox.Run(() =>
        {
            var camera = Stage();
            (camera.Greyness, camera.ColourMask) = (look is "grey world" or "spared layer" ? 1 : 0, 1 << 9);
            Square(Red).OnLayer(look == "spared layer" ? 9 : 0).Spawn().Material = look switch
            {
                "silhouette" => Material.Silhouette(Blue),
                "half flash" => new() { Wash = Colour.White.WithAlpha(0.5f) },
                "gradient" => new() { Gradient = [Colour.White, Colour.Black] },
                "threshold not reached" => new() { Threshold = 0.9f },
                "threshold passed" => new() { Threshold = 1 },
                _ => null,
            };
            var (wanted, seen) = (Colour.Hex(expected), CentrePixel());
            Assert.True(
                Vector3.Distance(new(wanted.R, wanted.G, wanted.B), new(seen.R, seen.G, seen.B)) < 0.02f,
                seen.ToHex()
            );
        });

    // A world unit is 72 pixels here, and the screen counts from its lower-left corner.
    [Theory]
    [InlineData("pivot", -108, 36, -36, 36)]
    [InlineData("flip", 108, 36, 36, 36)]
    [InlineData("nine-slice", 6, 36, 36, 36)]
    [InlineData("stretch", 36, 36, 144, 36)]
    [InlineData("tiling", 36, 36, 108, 36)]
    [InlineData("tile layer", -36, 108, 36, 108)]
    [InlineData("line", 100, 0, 0, 30)]
    [InlineData("particles", 0, 0, 0, 100)]
    [InlineData("filled picture", -50, 0, 50, 0)]
    public void ASpriteIsPlacedByItsPivotFlipFitAndGrid(string look, int redX, int redY, int otherX, int otherY) =>
        Sandbox.Run(() =>
        {
            Stage();
            File.WriteAllText(
                ContentFolder.PathOf("art/halves.svg"),
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100" data-pivot="1 0"><rect width="100" height="100" fill="#f00"/><rect x="100" width="100" height="100" fill="#00f"/></svg>"""
            );
            File.WriteAllText(
                ContentFolder.PathOf("art/frame.svg"),
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" data-pivot="0 0" data-slice="20 20 20 20"><rect width="100" height="100" fill="#f00"/><rect x="20" y="20" width="60" height="60" fill="#00f"/></svg>"""
            );
            ScenePart part = look switch
            {
                "pivot" => new SpriteRenderer("halves"),
                "flip" => new SpriteRenderer("halves") { FlipX = true },
                "nine-slice" => new SpriteRenderer("frame") { Size = new(4, 1), Fit = SpriteFit.NineSlice },
                "stretch" => new SpriteRenderer("frame") { Size = new(4, 1) },
                "tiling" => new SpriteRenderer("halves") { Size = new(4, 1), Fit = SpriteFit.Tile }.At(2, 0),
                "tile layer" => new TileLayer(new(1, 1)) { [new(-1, 1)] = "square", Tint = Red },
                "line" => new Line
                {
                    Points = { new(-2, 0), new(2, 0) },
                    Width = 0.2f,
                    Tint = Red,
                },
                "particles" => new Particles("square")
                {
                    Burst = 5,
                    Speed = (0, 0),
                    Life = (1, 1),
                    Colours = [Red],
                },
                _ => new Canvas(CanvasSpace.Overlay).Containing(
                    new Picture("square") { Filled = 0.5f, Tint = Red }.Sized(300, 300)
                ),
            };
            part.Spawn();
            (part as Particles)?.Play();
            Headless.Step();
            var frame = Renderer.Capture();
            var other = frame.PixelAt(640 + otherX, 360 + otherY);
            Assert.Equal(Red, frame.PixelAt(640 + redX, 360 + redY));
            Assert.NotEqual(Red, other);
            if (look == "particles")
            {
                Headless.Wait(1.1);
                Assert.Equal(Colour.Black, Renderer.Capture().PixelAt(640, 360));
            }
        });

    [Fact]
    public void ALineStrokesThroughItsPointsOrFillsWhatTheyEnclose() =>
        Sandbox.Run(() =>
        {
            Stage();
            var line = new Line { Tint = Red, Width = 0.2f }.Spawn();
            line.Points.AddRange([new(-2, 0), new(2, 0)]);
            Colour[] Column() => [.. new[] { 320, 360, 400 }.Select(y => Renderer.Capture().PixelAt(640, y))];
            Assert.Equal([Colour.Black, Red, Colour.Black], Column());
            line.Filled = true;
            line.Points.Clear();
            line.Points.AddRange([new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)]);
            Assert.Equal([Red, Red, Red], Column());
        });

    [Fact]
    public void AnOffscreenCameraGivesAnUprightPictureWithAlphaThatSurvivesPng() =>
        Sandbox.Run(() =>
        {
            Stage();
            Square(Red).At(0, 0.5f).Spawn();
            var picture = Sprite.Decode(
                new Camera { Offscreen = true, HalfHeight = 1 }
                    .Spawn()
                    .Capture(new(40, 40))
                    .ToPng()
            )!;
            Assert.Equal((Red, 0), (picture.PixelAt(20, 30), picture.PixelAt(20, 10).A));
        });

    // A page is drawn from a copy of itself, and lets go of the surface it was filled on once it has been left alone.
    [Fact]
    public void SpritesAddedToASettledAtlasPageAreDrawnBesideTheOldOnes() =>
        Sandbox.Run(() =>
        {
            Stage();
            File.WriteAllText(
                ContentFolder.PathOf("art/blue.svg"),
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#00f"/></svg>"""
            );
            Square(Red).At(-1, 0).Spawn();
            Assert.Equal(Red, Renderer.Capture().PixelAt(568, 360));
            // Left alone, the page is copied, and later it lets go of its surface.
            for (var settling = 0; settling < 2; settling++)
            {
                Headless.Step(400);
                Renderer.Capture();
            }
            new SpriteRenderer("blue").At(1, 0).Spawn();
            for (var capture = 0; capture < 2; capture++)
            {
                var frame = Renderer.Capture();
                Assert.Equal((Red, Blue), (frame.PixelAt(568, 360), frame.PixelAt(712, 360)));
                Headless.Step(40);
            }
        });

    // A screen's many newcomers are drawn from their own images at first and go onto the pages a few at a time, and the
    // frame looks the same all the while.
    [Fact]
    public void NewcomersLookTheSameBeforeAndAfterTheyGoOntoAPage() =>
        Sandbox.Run(() =>
        {
            Stage();
            for (var i = 0; i < 40; i++)
            {
                File.WriteAllText(
                    ContentFolder.PathOf($"art/dot{i}.svg"),
                    $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="48" fill="#{i * 6:x2}80{255 - i * 6:x2}"/></svg>"""
                );
                new SpriteRenderer($"dot{i}") { Size = new(0.77f) }
                    .At(i % 8 * 1.31f - 5.1f, i / 8 * 1.13f - 2.9f)
                    .Spawn();
            }
            var first = Renderer.Capture().ToPng();
            for (var frame = 0; frame < 5; frame++)
                AssertAlike(first, Renderer.Capture().ToPng());
            Headless.Step(40);
            Renderer.Capture();
            AssertAlike(first, Renderer.Capture().ToPng());
        });

    // Sampled at another place in a larger texture, an edge pixel may round the other way.
    static void AssertAlike(byte[] expected, byte[] actual)
    {
        using var one = SkiaSharp.SKBitmap.Decode(expected);
        using var other = SkiaSharp.SKBitmap.Decode(actual);
        var a = one.GetPixelSpan();
        var b = other.GetPixelSpan();
        Assert.Equal(a.Length, b.Length);
        var largest = 0;
        for (var i = 0; i < a.Length; i++)
            largest = Math.Max(largest, Math.Abs(a[i] - b[i]));
        Assert.InRange(largest, 0, 1);
    }

    // A page that nothing has drawn from for a minute is let go; what was on it is drawn anew when it shows again.
    [Fact]
    public void ASpriteOnAForgottenAtlasPageIsDrawnAnew() =>
        Sandbox.Run(() =>
        {
            Stage();
            var square = Square(Red).Spawn();
            Assert.Equal(Red, CentrePixel());
            square.Object.Active = false;
            Headless.Step(61 * 60);
            Renderer.Capture();
            square.Object.Active = true;
            Assert.Equal(Red, CentrePixel());
        });

    // A page that has let go of its surface is not made whole again while another page still has room on its own, nor
    // while a newer one has, and a settled page keeps no more than its filled shelves.
    [Fact]
    public void ANewSpriteGoesToTheAtlasPageThatIsStillOpenAndASettledPageKeepsOnlyItsShelves() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            // Two shelves of large squares, the last with room to spare, fill the first page's height.
            for (var i = 0; i < 7; i++)
                atlas.Get(Drawing($"large{i}", 500), pixelsPerUnit: 1);
            // New drawings go onto a page a few at a time, as frames begin.
            atlas.BeginFrame(hurry: false);
            atlas.BeginFrame(hurry: false);
            for (var settling = 0; settling < 2; settling++)
            {
                Headless.Step(400);
                atlas.BeginFrame(hurry: false);
            }
            // Still on screen, so the first page is kept when a second is made.
            atlas.Get("large0", pixelsPerUnit: 1);
            // A small square fits on no shelf of the first page, so it starts the second.
            atlas.Get(Drawing("small", 100), pixelsPerUnit: 1);
            atlas.BeginFrame(hurry: false);
            var (settled, open) = (atlas.Pages[0], atlas.Pages[1]);
            Assert.Equal((false, true), (settled.IsOpen, open.IsOpen));
            atlas.Get(Drawing("late", 500), pixelsPerUnit: 1);
            atlas.BeginFrame(hurry: false);
            var late = atlas.Get("late", pixelsPerUnit: 1);
            Assert.Equal((open, false), (late.Page, settled.IsOpen));
            // Settled, the second page keeps only its two shelves, a small one and a large one.
            Headless.Step(40);
            atlas.BeginFrame(hurry: false);
            Assert.Equal((2048, 112 + 512), (open.Image.Width, open.Image.Height));
            // With both settled, a newcomer that would fit on either makes the newest page again, which has the most
            // room, and the older stays a copy.
            atlas.Get(Drawing("later", 500), pixelsPerUnit: 1);
            BeginNextFrame();
            Assert.Equal((open, false), (atlas.Get("later", pixelsPerUnit: 1).Page, settled.IsOpen));
        });

    // One page is open at a time. A page that can take none of the newcomers is copied and lets go of its surface with
    // the frame's own flush, and the next opens in the frame after, so that the driver is never flushed in the middle
    // of a frame. The last page lets go of its surface once it has stopped filling.
    [Fact]
    public void OnePageIsOpenAtATimeAndEachLetsGoOfItsSurfaceOnceCopied() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            var copies = DrawingCounts.PageCopies;
            for (var i = 0; i < 10; i++)
                atlas.Get(Drawing($"large{i}", 500), pixelsPerUnit: 1);
            atlas.BeginFrame(hurry: false);
            Assert.Equal([true], atlas.Pages.Select(page => page.IsOpen));
            BeginNextFrame();
            Assert.Equal([false], atlas.Pages.Select(page => page.IsOpen));
            BeginNextFrame();
            Assert.Equal([false, true], atlas.Pages.Select(page => page.IsOpen));
            Headless.Step(40);
            atlas.BeginFrame(hurry: false);
            Assert.Equal([false, false], atlas.Pages.Select(page => page.IsOpen));
            Assert.Equal(atlas.Pages[1], atlas.Get("large9", pixelsPerUnit: 1).Page);
            Assert.Equal(copies + 2, DrawingCounts.PageCopies);
        });

    // A screen's newcomers of two sizes, each fitting the gaps of another page that still shows, come mixed, more than a
    // frame takes. The pages do not take turns, each made again and copied at every turn: a fresh page, with the most
    // room, takes them all, and no page is made in the frame that another closed.
    [Fact]
    public void PagesWithGapsForNewcomersOfTwoSizesAreNotCopiedAtEveryTurn() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            // The older page has room on its last shelf for three more large squares only; the newer, whose rows are
            // taken by a shelf of small squares and a full one of large ones, for small ones only.
            List<Sprite> shown = [];
            void Show() => shown.ForEach(name => atlas.Get(name, pixelsPerUnit: 1));
            PutOnPages("large", 5);
            shown.AddRange(Enumerable.Range(0, 5).Select(i => (Sprite)$"large{i}"));
            Headless.Step(40);
            atlas.BeginFrame(hurry: false);
            Show();
            shown.Add(Drawing("small", 100));
            for (var i = 5; i < 9; i++)
                shown.Add(Drawing($"large{i}", 500));
            Show();
            BeginNextFrame();
            Headless.Step(40);
            Show();
            atlas.BeginFrame(hurry: false);
            var old = atlas.Pages.ToArray();
            Assert.Equal([false, false], old.Select(page => page.IsOpen));
            var (copies, flushes) = (DrawingCounts.PageCopies, DrawingCounts.FlushesInFrame);
            for (var i = 0; i < 39; i++)
                atlas.Get(i % 13 == 0 ? Drawing($"late{i}", 500) : Drawing($"late{i}", 100), pixelsPerUnit: 1);
            for (var frame = 0; frame < 20; frame++)
            {
                var wasOpen = atlas.Pages.Select(page => page.IsOpen).ToArray();
                Show();
                BeginNextFrame();
                var closed = wasOpen.Where((open, page) => open && !atlas.Pages[page].IsOpen).Any();
                var opened = atlas.Pages.Where((page, i) => page.IsOpen && !(i < wasOpen.Length && wasOpen[i])).Any();
                Assert.False(closed && opened, $"A page closed and another opened in frame {frame}.");
            }
            var fresh = Assert.Single(atlas.Pages.Except(old));
            for (var i = 0; i < 39; i++)
                Assert.Equal(fresh, atlas.Get($"late{i}", pixelsPerUnit: 1).Page);
            Assert.Equal((copies, flushes), (DrawingCounts.PageCopies, DrawingCounts.FlushesInFrame));
            Assert.Equal([false, false, true], atlas.Pages.Select(page => page.IsOpen));
        });

    // Once every page is full and in use, a newcomer waits for a moment and then they go together, before another is
    // made: a screen that opens with much that is new never holds a page more than the most, nor makes its full pages
    // again in turn, and what shows is drawn anew onto a fresh one.
    [Fact]
    public void FullPagesGoBeforeAnotherIsMade() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            PutOnPages("large", 32);
            Assert.Equal(4, atlas.Pages.Count);
            atlas.Get(Drawing("large32", 500), pixelsPerUnit: 1);
            var waited = 0;
            for (; waited < 60 && atlas.Pages.Count == 4; waited++)
            {
                for (var i = 0; i < 32; i++)
                    atlas.Get($"large{i}", pixelsPerUnit: 1);
                BeginNextFrame();
            }
            Assert.InRange(waited, 30, 32);
            Assert.Single(atlas.Pages);
            Assert.Equal(atlas.Pages[0], atlas.Get("large32", pixelsPerUnit: 1).Page);
        });

    // Once the pages have had nothing new for a while, the little that is still drawn from them moves onto a page of its
    // own, looking the same, and what was drawn only before goes: it is drawn anew should it show again.
    [Fact]
    public void AtRestWhatStillShowsMovesOntoAPageOfItsOwnAndTheRestGoes() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            PutOnPages("gone", 10);
            Headless.Step(10);
            Square(Red).At(-2, 0).Spawn();
            new SpriteRenderer("square") { Size = new(0.5f), Tint = Blue }
                .At(2, 1)
                .Spawn();
            Renderer.Capture();
            var before = Renderer.Capture().ToPng();
            var old = atlas.Pages.ToArray();
            Assert.Equal(2, old.Length);
            // Still drawn now and then, but nothing new arrives.
            for (var rest = 0; rest < 4; rest++)
            {
                Headless.Step(60);
                AssertAlike(before, Renderer.Capture().ToPng());
            }
            var compacted = Assert.Single(atlas.Pages);
            Assert.DoesNotContain(compacted, old);
            Assert.True(compacted.FilledPixels < old[1].FilledPixels);
            Assert.NotSame(compacted, atlas.Get("gone0", pixelsPerUnit: 1).Page);
            AssertAlike(before, Renderer.Capture().ToPng());
        });

    // What still shows at rest may take more than a page: it moves onto two fresh ones, and the rest goes.
    [Fact]
    public void AtRestWhatStillShowsMayMoveOntoTwoFreshPages() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            PutOnPages("gone", 22);
            Headless.Step(10);
            PutOnPages("kept", 10);
            var old = atlas.Pages.ToArray();
            Assert.Equal(4, old.Length);
            for (var rest = 0; rest < 5; rest++)
            {
                Headless.Step(60);
                for (var i = 0; i < 10; i++)
                    atlas.Get($"kept{i}", pixelsPerUnit: 1);
                atlas.BeginFrame(hurry: false);
            }
            Assert.Equal(2, atlas.Pages.Count);
            Assert.Empty(atlas.Pages.Intersect(old));
            for (var i = 0; i < 10; i++)
                Assert.Contains(atlas.Get($"kept{i}", pixelsPerUnit: 1).Page, atlas.Pages);
            Assert.Null(atlas.Get("gone0", pixelsPerUnit: 1).Page);
        });

    // A page made again soon after it was copied, as a screen that brings a newcomer every moment makes it, stays whole
    // for longer before it is copied again; one made again long after settles as soon as a page that was filling does.
    [Fact]
    public void APageMadeAgainSoonAfterItWasCopiedWaitsLongerBeforeItIsCopiedAgain() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            PutOnPages("first", 1);
            var page = Assert.Single(atlas.Pages);
            bool OpenAfter(int frames, string? newcomer = null)
            {
                if (newcomer is not null)
                {
                    atlas.Get(Drawing(newcomer, 100), pixelsPerUnit: 1);
                    atlas.BeginFrame(hurry: false);
                }
                Headless.Step(frames);
                atlas.BeginFrame(hurry: false);
                return page.IsOpen;
            }
            Assert.False(OpenAfter(40));
            Assert.True(OpenAfter(40, newcomer: "soon"));
            Assert.False(OpenAfter(300));
            Assert.False(OpenAfter(400));
            Assert.False(OpenAfter(40, newcomer: "late"));
        });

    // What a screen that has closed put on a page is let go as soon as the page is needed for something new.
    [Fact]
    public void APageThatNothingDrawsFromMakesWayForANewOne() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            PutOnPages("closed", 8);
            var closed = Assert.Single(atlas.Pages);
            Headless.Step(40);
            atlas.Get(Drawing("opened", 500), pixelsPerUnit: 1);
            BeginNextFrame();
            BeginNextFrame();
            Assert.NotEqual(closed, Assert.Single(atlas.Pages));
        });

    // The window gives back its pages and close-ups when a scene goes: what still shows is drawn anew, and alike.
    [Fact]
    public void WhatShowsAfterTheRastersAreLetGoIsDrawnAnewAlike() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            Square(Red).At(-2, 0).Spawn();
            new SpriteRenderer("square")
            {
                Size = new(40),
                Tint = Blue,
                Order = -1,
            }.Spawn();
            var before = Renderer.Capture().ToPng();
            Renderer.Release();
            Assert.Equal((0, 0L), (atlas.Pages.Count, atlas.OwnBytes));
            AssertAlike(before, Renderer.Capture().ToPng());
            Headless.Step(40);
            Renderer.Capture();
            AssertAlike(before, Renderer.Capture().ToPng());
        });

    // Large squares, eight of which fill a page, each drawn once and put on the pages a dozen a frame, and one page
    // opened a frame.
    // Eight large squares fill a page. A page that closes lets go of its surface with the frame, so the next opens
    // in the frame after.
    static void PutOnPages(string name, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Renderer.Atlas.Get(Drawing($"{name}{i}", 500), pixelsPerUnit: 1);
            if (i % 12 == 11 || i == count - 1)
                BeginNextFrame();
        }
        for (var page = 0; page < 2 * (count / 8 + 1); page++)
            BeginNextFrame();
    }

    // The renderer draws with the atlas that the test builds, and the test asks that one what it holds.
    static Atlas OwnAtlas() => Renderer.Atlas = new();

    // In a hurry, tiles are made on another thread, and handed over as frames begin.
    static void TilesMade(Atlas atlas, Action? then = null) =>
        Headless.WaitUntil(
            () =>
            {
                then?.Invoke();
                return !atlas.IsTiling;
            },
            seconds: 600
        );

    static void BeginNextFrame()
    {
        Headless.Step();
        Renderer.Atlas.BeginFrame(hurry: false);
    }

    // Frames drawn as the window draws them, in a hurry: another size stands in while the right one is made.
    static SkiaSharp.SKSurface DrawnAsTheWindowDraws()
    {
        var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(1280, 720));
        var canvas = surface.Canvas;
        Headless.PlayFrame = seconds => App.Step(seconds, () => Renderer.Draw(canvas));
        return surface;
    }

    static Sprite Drawing(string name, int side)
    {
        File.WriteAllText(
            ContentFolder.PathOf($"art/{name}.svg"),
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}"><rect width="{side}" height="{side}"/></svg>"""
        );
        return name;
    }

    // A close-up of a large drawing is made of tiles, only those on screen, with no seam between them; and they are let
    // go once nothing has drawn them for a while, as when the screen that showed them has closed.
    [Fact]
    public void ACloseUpIsDrawnFromTheTilesOnScreenWithoutSeamsAndLetGoAfterwards() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            File.WriteAllText(
                ContentFolder.PathOf("art/quarters.svg"),
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 1000"><rect width="1000" height="1000" fill="#00f"/><rect width="500" height="500" fill="#f00"/><rect x="500" width="500" height="500" fill="#0f0"/></svg>"""
            );
            var closeUp = new SpriteRenderer("quarters") { Size = new(30) }.Spawn();
            var frame = Renderer.Capture();
            Assert.Equal(
                (Red, Green, Blue),
                (frame.PixelAt(320, 540), frame.PixelAt(960, 540), frame.PixelAt(640, 120))
            );
            for (var x = 0; x < 630; x++)
                Assert.Equal(Red, frame.PixelAt(x, 540));
            for (var y = 0; y < 350; y++)
                Assert.Equal(Blue, frame.PixelAt(640, y));
            var whole = 4L * 2828 * 2828;
            Assert.InRange(atlas.OwnBytes, 1, whole * 6 / 10);
            closeUp.Object.Active = false;
            Headless.Step(3 * 60);
            Renderer.Capture();
            Assert.Equal(0, atlas.OwnBytes);
        });

    // In the window, a close-up's tiles are made on another thread: the frame that first shows it makes none, and draws
    // it from the drawing at a page's size until they are there.
    [Fact]
    public void ACloseUpShowsAtOnceWhileItsTilesAreMadeInTheBackground() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            File.WriteAllText(
                ContentFolder.PathOf("art/quarters.svg"),
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 1000"><rect width="1000" height="1000" fill="#00f"/><rect width="500" height="500" fill="#f00"/><rect x="500" width="500" height="500" fill="#0f0"/></svg>"""
            );
            new SpriteRenderer("quarters") { Size = new(30) }.Spawn();
            using var window = DrawnAsTheWindowDraws();
            (SkiaSharp.SKColor, SkiaSharp.SKColor, SkiaSharp.SKColor) Quarters()
            {
                using var shown = window.Snapshot();
                using var pixels = shown.PeekPixels();
                return (pixels.GetPixelColor(320, 180), pixels.GetPixelColor(960, 180), pixels.GetPixelColor(640, 600));
            }
            Headless.Step();
            Assert.Equal(0, atlas.OwnBytes);
            var drawn = (SkiaSharp.SKColors.Red, SkiaSharp.SKColors.Lime, SkiaSharp.SKColors.Blue);
            Assert.Equal(drawn, Quarters());
            TilesMade(atlas);
            Assert.InRange(atlas.OwnBytes, 1, long.MaxValue);
            Assert.Equal(drawn, Quarters());
        });

    // A camera told where a zoom will stop has the tiles there made while it zooms, so that it stops on sharp ones, and
    // leaves the sizes it passes to what is there: here the drawing at rest, small enough for a page.
    [Fact]
    public void AZoomWhoseStopIsKnownMakesOnlyTheTilesWhereItStops() =>
        Sandbox.Run(() =>
        {
            var camera = Stage();
            var atlas = OwnAtlas();
            new SpriteRenderer(Drawing("backdrop", 1000)) { Size = new(5) }.Spawn();
            using var window = DrawnAsTheWindowDraws();
            Headless.Step();
            var atRest = camera.HalfHeight;
            camera.Heading = (new(1, 0.5f), atRest / 4);
            // A capture draws what is there now, and makes nothing for later.
            Renderer.Capture();
            Assert.Equal(0, atlas.OwnBytes);
            Headless.Step();
            TilesMade(atlas);
            var ahead = atlas.OwnBytes;
            Assert.InRange(ahead, 1, long.MaxValue);
            camera.HalfHeight = atRest / 2;
            Headless.Step();
            TilesMade(atlas);
            Assert.Equal(ahead, atlas.OwnBytes);
            (camera.Object.Position, camera.HalfHeight) = (new(1, 0.5f), atRest / 4);
            Headless.Step();
            Assert.False(atlas.IsTiling);
            Assert.Equal(ahead, atlas.OwnBytes);
        });

    // Behind time, frames are played without being drawn; the tiles that the last drawn frame showed are still on
    // screen, also when more is held than the budget for large rasters.
    [Fact]
    public void TheTilesOnScreenStayThroughFramesPlayedWithoutBeingDrawn() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            new SpriteRenderer(Drawing("left", 1000)) { Size = new(30) }
                .At(-4, 0)
                .Spawn();
            new SpriteRenderer(Drawing("middle", 1000)) { Size = new(30), Order = 1 }.Spawn();
            new SpriteRenderer(Drawing("right", 1000)) { Size = new(30), Order = 2 }
                .At(4, 0)
                .Spawn();
            Renderer.Capture();
            var shown = atlas.OwnBytes;
            Assert.InRange(shown, 24L << 20, long.MaxValue);
            for (var frame = 0; frame < 3; frame++)
                App.Step(1 / 60.0);
            atlas.BeginFrame(hurry: true);
            Assert.Equal(shown, atlas.OwnBytes);
        });

    // A zoom passes through several sizes of a close-up in a second: the tiles of the size it started at stand in, and
    // only the size that it stops at is tiled.
    [Fact]
    public void AZoomIntoACloseUpTilesOnlyTheSizeItStopsAt() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            var closeUp = new SpriteRenderer(Drawing("backdrop", 1000)) { Size = new(10) }.Spawn();
            using var window = DrawnAsTheWindowDraws();
            Headless.Step(5);
            TilesMade(atlas);
            var atRest = atlas.OwnBytes;
            Assert.InRange(atRest, 1, 4L << 20);
            for (var frame = 0; frame < 20; frame++)
            {
                closeUp.Size *= 1.08f;
                Headless.Step();
                Assert.Equal(atRest, atlas.OwnBytes);
            }
            Headless.Step(20);
            TilesMade(atlas);
            Assert.InRange(atlas.OwnBytes, atRest + 1, long.MaxValue);
            // The sizes passed through were never made: once the first is let go, the last is all that is held.
            Headless.Wait(3);
            var last = atlas.OwnBytes;
            Renderer.Capture();
            Assert.Equal(last, atlas.OwnBytes);
        });

    // A screen that zooms into the village and out again, as the wardrobe does: the tiles of the size at rest wait
    // through the close-up, however long it lasts, and on the way out they stand in, so that nothing is tiled afresh.
    [Fact]
    public void TheTilesAtRestWaitThroughACloseUpAndStandInOnTheWayOut() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            var closeUp = new SpriteRenderer(Drawing("backdrop", 1000)) { Size = new(10) }.Spawn();
            using var window = DrawnAsTheWindowDraws();
            Headless.Step(5);
            TilesMade(atlas);
            var atRest = atlas.OwnBytes;
            closeUp.Size *= 4;
            Headless.Wait(4);
            TilesMade(atlas);
            var inCloseUp = atlas.OwnBytes;
            Assert.InRange(inCloseUp, atRest + 1, long.MaxValue);
            // Halfway out, and back at rest, the drawing is drawn from the tiles that are there.
            for (var step = 0; step < 2; step++)
            {
                closeUp.Size /= 2;
                Headless.Step();
                Assert.Equal(inCloseUp, atlas.OwnBytes);
            }
            // Once the close-up's tiles have gone, what is left is what was held at rest.
            Headless.Wait(3);
            Assert.Equal(atRest, atlas.OwnBytes);
        });

    // A zoom that stops at a size after passing through another long enough to tile it, with more than the budget for
    // large rasters on screen: the tiles of the size passed go as the new size's are made, not in the frame after.
    [Fact]
    public void ASizePassedMakesWayForTheSizeAZoomStopsAt() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            SpriteRenderer[] closeUps =
            [
                new SpriteRenderer(Drawing("left", 1000)) { Size = new(15) }
                    .At(-4, 0)
                    .Spawn(),
                new SpriteRenderer(Drawing("middle", 1000)) { Size = new(15), Order = 1 }.Spawn(),
                new SpriteRenderer(Drawing("right", 1000)) { Size = new(15), Order = 2 }
                    .At(4, 0)
                    .Spawn(),
            ];
            using var window = DrawnAsTheWindowDraws();
            Headless.Step(5);
            var most = 0L;
            foreach (var size in new[] { 15 * MathF.Sqrt(2), 30 })
            {
                foreach (var closeUp in closeUps)
                    closeUp.Size = new(size);
                for (var frame = 0; frame < 30; frame++)
                {
                    Headless.Step();
                    most = Math.Max(most, atlas.OwnBytes);
                }
                TilesMade(atlas, then: () => most = Math.Max(most, atlas.OwnBytes));
            }
            Assert.Equal(most, atlas.OwnBytes);
        });

    [Fact]
    public void AStillSceneAllocatesNothingPerFrame() =>
        Sandbox.Run(() =>
        {
            Stage();
            Square(Red)
                .With(new Collider(1, 1), new Animator(new AnimationState("idle", 1, _ => { }) { Loops = true }))
                .Spawn();
            // A close-up, drawn from tiles.
            new SpriteRenderer("square") { Size = new(40), Order = -1 }.Spawn();
            new Canvas(CanvasSpace.Camera)
                .Containing(
                    new RowLayout().Containing(
                        new Button().With(new Panel(Blue, 20)),
                        new Label("Hello") { FitsWidth = true }
                    )
                )
                .Spawn();
            using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(320, 180));
            var canvas = surface.Canvas;
            var draw = () => Renderer.Draw(canvas);
            InputPort.Move(new(100, 100));
            Headless.PlayFrame = seconds => App.Step(seconds, draw);
            Headless.Step(60);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
                App.Step(1 / 60.0, draw);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });

    [Fact]
    public void AFrameInWhichASharperSizeIsOnlyWantedAllocatesNothingForIt() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            var square = Square(Red).Spawn();
            using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(320, 180));
            var canvas = surface.Canvas;
            var draw = () => Renderer.Draw(canvas);
            Headless.PlayFrame = seconds => App.Step(seconds, draw);
            Headless.Step(10);
            // A step of scale up: the size drawn so far stands in, and the sharper one is wanted for a few frames before
            // it is made in the background. The next frame begins with it still only wanted.
            square.Object.Scale = new(1.5f);
            App.Step(1 / 60.0, draw);
            var before = GC.GetAllocatedBytesForCurrentThread();
            atlas.BeginFrame(hurry: true);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });

    // The size drawn so far stands in while the sharper one is made on another thread, which takes over once handed back.
    [Fact]
    public void ASharperSizeThatStaysWantedIsMadeInTheBackgroundAndTakesOver() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            Sprite square = "square";
            atlas.BeginFrame(hurry: true);
            Assert.Equal(100, atlas.Get(square, pixelsPerUnit: 1).Area.Width);
            var frames = 0;
            for (var waited = System.Diagnostics.Stopwatch.StartNew(); waited.Elapsed < WallClock.HangLimit; frames++)
            {
                atlas.BeginFrame(hurry: true);
                if (atlas.Get(square, pixelsPerUnit: 1.5f).Area.Width == 200)
                    break;
                Thread.Sleep(1);
            }
            var sharper = atlas.Get(square, pixelsPerUnit: 1.5f);
            Assert.Equal(200, sharper.Area.Width);
            Assert.InRange(frames, 4, int.MaxValue);
            using var pixels = SkiaSharp.SKBitmap.FromImage(sharper.Image);
            var (x, y) = ((int)sharper.Area.MidX, (int)sharper.Area.MidY);
            Assert.Equal(SkiaSharp.SKColors.White, pixels.GetPixel(x, y));
        });

    // A zoom out passes through several smaller sizes in a second: the larger size drawn so far looks right shrunk, and
    // stands in for those it passes; only the one it stops at is made.
    [Fact]
    public void AZoomOutOfASpriteMakesOnlyTheSizeItStopsAt() =>
        Sandbox.Run(() =>
        {
            Stage();
            var atlas = OwnAtlas();
            Sprite square = "square";
            atlas.BeginFrame(hurry: true);
            Assert.Equal(400, atlas.Get(square, pixelsPerUnit: 4).Area.Width);
            (float PixelsPerUnit, int Width)[] passed = [(2.8f, 283), (2, 200), (1.4f, 141)];
            foreach (var (pixelsPerUnit, _) in passed)
                for (var frame = 0; frame < 10; frame++)
                {
                    atlas.BeginFrame(hurry: true);
                    atlas.Get(square, pixelsPerUnit);
                    // Time for a batch to be made and handed back, had one been started.
                    Thread.Sleep(2);
                }
            for (
                var waited = System.Diagnostics.Stopwatch.StartNew();
                waited.Elapsed < WallClock.HangLimit;
                Thread.Sleep(1)
            )
            {
                atlas.BeginFrame(hurry: true);
                if (atlas.Get(square, pixelsPerUnit: 1).Area.Width == 100)
                    break;
            }
            Assert.Equal(100, atlas.Get(square, pixelsPerUnit: 1).Area.Width);
            foreach (var (pixelsPerUnit, width) in passed)
                Assert.NotEqual(width, atlas.Get(square, pixelsPerUnit).Area.Width);
        });

    // A view that zooms in stays a dozen frames within each size, longer than a size is wanted before it is made: the
    // smaller size drawn so far stands in, stretched, and only the size that the zoom stops at is made once it stops.
    [Fact]
    public void AZoomInOfTheViewMakesOnlyTheSizeItStopsAt() =>
        Sandbox.Run(() =>
        {
            var camera = Stage();
            var atlas = OwnAtlas();
            Sprite square = "square";
            new SpriteRenderer(square) { Size = new(1) }.Spawn();
            using var window = DrawnAsTheWindowDraws();
            // A hundred pixels to the unit, and the square is drawn a hundred pixels wide.
            camera.HalfHeight = Screen.Height / 200f;
            Headless.Step(10);
            Assert.Equal(100, atlas.Get(square, pixelsPerUnit: 1).Area.Width);
            (float PixelsPerUnit, int Width)[] passed = [(1.4f, 141), (2, 200), (2.8f, 283)];
            for (var frame = 1; frame <= 48; frame++)
            {
                camera.HalfHeight = Screen.Height / 200f / MathF.Pow(2, frame / 24f);
                Headless.Step();
                // Time for a batch to be made and handed back, had one been started.
                Thread.Sleep(2);
            }
            for (
                var waited = System.Diagnostics.Stopwatch.StartNew();
                waited.Elapsed < WallClock.HangLimit && atlas.Get(square, pixelsPerUnit: 4).Area.Width != 400;
                Thread.Sleep(1)
            )
                Headless.Step();
            Assert.Equal(400, atlas.Get(square, pixelsPerUnit: 4).Area.Width);
            atlas.BeginFrame(hurry: true);
            foreach (var (pixelsPerUnit, width) in passed)
                Assert.NotEqual(width, atlas.Get(square, pixelsPerUnit).Area.Width);
        });

    static Camera Stage()
    {
        _ = new Label("Loads the font from the real content").Measure();
        ContentFolder.Root = Device.ProfileFolder;
        Directory.CreateDirectory(ContentFolder.PathOf("art"));
        File.WriteAllText(
            ContentFolder.PathOf("art/square.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#fff"/></svg>"""
        );
        return new Camera { Background = Colour.Black }.Spawn();
    }

    static SpriteRenderer Square(Colour tint, int order = 0) => new("square") { Tint = tint, Order = order };

    static Colour CentrePixel() => Renderer.Capture().PixelAt(640, 360);
}
