using SkiaSharp;

namespace Sprillholm.Engine.Tests;

/// <summary>
/// While the overlay hides the views, a frame draws them only for its few milliseconds and says what it left out, so
/// that an arriving scene's pictures are made over several frames; the overlay itself, the curtain, is always drawn.
/// </summary>
public class CoveredViewsTests
{
    [Fact]
    public void ACoveredFrameDrawsItsViewsForItsTimeAndTheOverlayWhole() =>
        Sandbox.Run(() =>
        {
            TestArt.Write(("square", TestArt.Square));
            new Camera { Background = Colour.Black }.Spawn();
            new SpriteRenderer("square") { Tint = new(1, 0, 0), Size = new(4) }.Spawn();
            new Canvas(CanvasSpace.Overlay)
                .Containing(new Panel(new Colour(0, 0, 1)).Sized(200, 200).At(-500, 0))
                .Spawn();
            using var screen = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
            var covered = true;
            Headless.PlayFrame = seconds =>
                App.Step(
                    seconds,
                    () =>
                    {
                        if (covered)
                            Renderer.CoverViews();
                        Renderer.Draw(screen.Canvas);
                    }
                );

            // A frame whose time is spent before its first picture leaves every view's pictures out.
            Renderer.CoveredDrawing = TimeSpan.Zero;
            Headless.Step();
            Assert.True(Renderer.ViewsLeftOut);
            Assert.Equal((false, true), Colours(screen));

            // With time enough, a small scene is whole in one covered frame. The time is a hang's, not a frame's: on a
            // busy machine the first picture of a drawing alone can take longer than a frame has.
            Renderer.CoveredDrawing = WallClock.HangLimit;
            Headless.Step();
            Assert.False(Renderer.ViewsLeftOut);
            Assert.Equal((true, true), Colours(screen));

            // A cover holds for the frame that says so: one that goes without a word leaves nothing half drawn.
            Renderer.CoveredDrawing = TimeSpan.Zero;
            covered = false;
            Headless.Step();
            Assert.False(Renderer.ViewsLeftOut);
            Assert.Equal((true, true), Colours(screen));
        });

    // Whether the red of the views and the blue of the overlay are on screen.
    static (bool Red, bool Blue) Colours(SKSurface screen)
    {
        using var image = screen.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        var (red, blue) = (false, false);
        foreach (var pixel in pixels.Pixels)
            (red, blue) = (red || pixel.Red > 200 && pixel.Blue < 50, blue || pixel.Blue > 200 && pixel.Red < 50);
        return (red, blue);
    }
}
