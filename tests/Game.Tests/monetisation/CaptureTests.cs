/*
 * Covers taking a picture of part of the screen and handing it to the share sheet. PixelsOf turns
 * an area of the canvas into screen pixels, BFDTakeScreenshotAndShare hides objects while the
 * picture is taken, and LocalShareSheet passes the result to a callback the tests can inspect.
 */
namespace Sprillholm.Game.Tests;

public class CaptureTests
{
    /// <summary>
    /// The area is given from the canvas centre, and the screen has half the canvas's size: (-400 +
    /// 540) / 2 = 70, (-300 + 960) / 2 = 330, and 800 by 600 becomes 400 by 300.
    /// </summary>
    [Fact]
    public void A_canvas_area_is_measured_in_the_screens_pixels() =>
        Assert.Equal(
            new Box(70, 330, 400, 300),
            SprillShareManager.PixelsOf(new(-400, -300, 800, 600), new(1080, 1920), new(540, 960))
        );

    [Fact]
    public void A_capture_leaves_out_what_is_to_be_hidden_and_puts_it_back() =>
        Sandbox.Run(() =>
        {
            SavedPicture? shared = null;
            SocialShareState.Sheet = new LocalShareSheet((saved, _) => shared = saved);
            var area = new Panel(Colour.White).Sized(301, 150);
            // Stretched over the area in another colour, so if it were not hidden the middle pixel
            // would not be white.
            var button = new Panel(Theme.Ink).Stretched().Object;
            var taker = new BFDTakeScreenshotAndShare { goToHide = [button], screeenShotArea = area.Rect };
            new Camera().With(new ScreenTaker(), taker).Spawn();
            new Canvas(CanvasSpace.Camera).Containing(area, button, new Widget().With(new FlashEffect())).Spawn();
            Headless.Step(2);

            taker.TakeRectScreenshot();
            // The capture is spread over several frames. Its 301 by 150 units come out as 201 by
            // 100 pixels, so the broken width is not cut down to 200.
            Headless.Step(8);
            Assert.Equal(
                (new(201, 100), Colour.White, true),
                (shared!.Picture.Size, shared.Picture.PixelAt(100, 50), button.Active)
            );
            Assert.EndsWith($" {taker.toShare}", shared.Text);
        });

    // It said "Is the disk full?" whatever the cause.
    [Fact]
    public void A_picture_that_cannot_be_written_says_why_and_a_folder_in_its_way_stays() =>
        Sandbox.Run(() =>
        {
            SavedPicture? shared = null;
            // A folder with the picture's name makes writing the file impossible. The folder
            // inside it shows whether anything was deleted to make room.
            var folder = Directory.CreateDirectory(Path.Combine(Device.ProfileFolder, "Image.png", "mine"));
            new LocalShareSheet((saved, _) => shared = saved).Share("Look!", "icons/gift", "Image.png", _ => { });
            Headless.Step();
            Assert.Equal((null, StorageTrouble.FolderInTheWay), (shared!.File, shared.Failure));
            Assert.True(folder.Exists);
        });
}
