/*
 * Checks how the desktop window is laid out and remembered. GameArea.Within places the picture
 * inside a window, WindowPlacement.Within and Fit bring a saved or new window back onto the
 * screens, and Write and Read carry a placement through a file in the profile folder. The layout
 * tests are pure arithmetic on tables of numbers, while the file tests work on disk in a
 * ScratchFolder.
 */
using Sprillholm.Desktop;

namespace Sprillholm.Engine.Tests;

public class WindowTests
{
    /// <summary>
    /// The rows put the limits at 4:3 and 2.4:1. A 540x960 window gets 540 * 3 / 4 = 405 high, with
    /// (960 - 405) / 2 = 277 above after rounding down; 3840x1080 gets 1080 * 2.4 = 2592 wide, with
    /// 624 at the left.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1024, 768, 0, 0, 1024, 768)]
    [InlineData(2560, 1080, 0, 0, 2560, 1080)]
    [InlineData(540, 960, 0, 277, 540, 405)]
    [InlineData(3840, 1080, 624, 0, 2592, 1080)]
    public void TheGameFillsTheShapesItIsLaidOutForAndLetterboxesTheRest(
        int width,
        int height,
        int left,
        int top,
        int gameWidth,
        int gameHeight
    ) => Assert.Equal((new Int2(left, top), new Int2(gameWidth, gameHeight)), GameArea.Within(new(width, height)));

    static readonly Box[] Screens = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

    /// <summary>
    /// A window that touches a screen keeps its corner, even across two, and is only grown to
    /// 960x540 if smaller. One that is off both is centred on the first: 1000x700 lands at (1920 -
    /// 1000) / 2 = 460 and (1080 - 700) / 2 = 190. The int.MaxValue and int.MinValue rows catch
    /// edge sums that overflow.
    /// </summary>
    [Theory]
    [InlineData(2000, 100, 1000, 700, 2000, 100, 1000, 700)]
    [InlineData(1500, 100, 1000, 700, 1500, 100, 1000, 700)]
    [InlineData(5000, 3000, 1000, 700, 460, 190, 1000, 700)]
    [InlineData(-900, 40, 800, 600, 480, 240, 960, 600)]
    [InlineData(0, 0, 3000, 2000, 0, 0, 1920, 1080)]
    [InlineData(100, 100, 400, 300, 100, 100, 960, 540)]
    [InlineData(0, 0, 40000, 40000, 0, 0, 1920, 1080)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, 0, 0, 1920, 1080)]
    [InlineData(int.MinValue, int.MinValue, 32767, 1, 0, 270, 1920, 540)]
    public void AWindowReopensWhereItWasUnlessThatIsOffEveryScreen(
        int x,
        int y,
        int width,
        int height,
        int keptX,
        int keptY,
        int keptWidth,
        int keptHeight
    ) =>
        Assert.Equal(
            new WindowPlacement(keptX, keptY, keptWidth, keptHeight, FullScreen: true),
            new WindowPlacement(x, y, width, height, FullScreen: true).Within(Screens, GameArea.SmallestWindow)
        );

    [Theory]
    [InlineData(3000, 2000, 1920, 1080)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(640, 360, 960, 540)]
    public void AWindowThatOpensCentredFitsTheFirstScreen(int width, int height, int keptWidth, int keptHeight) =>
        Assert.Equal(
            new Int2(keptWidth, keptHeight),
            WindowPlacement.Fit(new(width, height), Screens, GameArea.SmallestWindow)
        );

    [Fact]
    public void ThePlaceIsKeptBesideTheProfileAndABrokenFileIsForgotten()
    {
        using var scratch = new ScratchFolder();
        Assert.Null(WindowPlacement.Read(scratch.Profile));
        new WindowPlacement(10, 20, 1000, 700, Maximised: true).Write(scratch.Profile);
        Assert.Equal(new WindowPlacement(10, 20, 1000, 700, Maximised: true), WindowPlacement.Read(scratch.Profile));
        // JSON cut off in the middle must read as null, like a missing file, and not throw.
        File.WriteAllText(Path.Combine(scratch.Profile, WindowPlacement.FileName), "{\"x\":");
        Assert.Null(WindowPlacement.Read(scratch.Profile));
    }

    [Fact]
    public void APlaceLinkedFromElsewhereIsWrittenThere()
    {
        using var scratch = new ScratchFolder();
        var elsewhere = Path.Combine(scratch.Path, "window-elsewhere.json");
        File.WriteAllText(elsewhere, "{}");
        Directory.CreateDirectory(scratch.Profile);
        var link = Path.Combine(scratch.Profile, WindowPlacement.FileName);
        // Write has to go through the link. Replacing the file at this path would leave LinkTarget
        // null and the target still holding "{}", which the checks on both ends would catch.
        File.CreateSymbolicLink(link, elsewhere);
        new WindowPlacement(10, 20, 1000, 700).Write(scratch.Profile);
        Assert.Equal(elsewhere, new FileInfo(link).LinkTarget);
        Assert.Equal(new WindowPlacement(10, 20, 1000, 700), WindowPlacement.Read(scratch.Profile));
        Assert.Contains("1000", File.ReadAllText(elsewhere));
    }
}
