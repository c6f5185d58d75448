namespace Sprillholm.Play.Tests;

public class SplashShapeJourney
{
    // The picture is drawn for 16:9. A wider screen must not push the sprills down into the loading line under them.
    [Theory]
    [InlineData(1680, 720)]
    [InlineData(2520, 1080)]
    public void TheLoadingLineCoversNoMoreOfThePictureOnAWideScreen(int width, int height) =>
        Assert.InRange(ShareUnderTheLoadingLine(new(width, height)), 0, ShareUnderTheLoadingLine(new(1280, 720)));

    /// <summary>How much of the picture's height, from its bottom, lies under the top of the loading line.</summary>
    static float ShareUnderTheLoadingLine(Int2 screen)
    {
        using var game = new GameDriver(new() { ScreenSize = screen });
        return game.Ask(() =>
        {
            var picture = Scenes.FindNamed("PhonePicture")!.FindBelow<Picture>()!;
            var line = Scenes.FindNamed("Footer")!.FindBelow<Label>()!.Rect.World;
            var area = picture.Rect.World;
            var scales = area.Size / picture.Sprite!.Size;
            var shown = Painter.CoverShare(scales / MathF.Max(scales.X, scales.Y), picture.CoverKeeps);
            return shown.Min.Y + (line.Max.Y - area.Min.Y) / area.Height * shown.Height;
        });
    }
}
