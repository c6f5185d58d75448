namespace Sprillholm;

/// <summary>The scenery that every celebration shares: sunbeams, bunting, confetti, a ribbon and a row of buttons.</summary>
public static class CelebrationStage
{
    public static readonly Vector2 PictureSize = new(1400, 820);

    /// <param name="buttons">Stand beside the share button, below what is photographed.</param>
    public static T Build<T>(
        T screen,
        string backdrop,
        IEnumerable<ScenePart> scene,
        params IEnumerable<ScenePart> buttons
    )
        where T : CelebrationScreen
    {
        screen.animator.KeepsStateWhenDisabled = true;
        screen.pictureArea = new SceneObject("PictureArea").Sized(PictureSize.X, PictureSize.Y).At(0, 10);
        screen.shareButton = Ui.Button("BFD_Share", screen.ShareScreenshot, Theme.Teal, "icons/camera")
            .Named("Share")
            .Object;
        screen.flash = new Panel(Colour.White) { Alpha = 0, TakesPointer = false }
            .Named("Flash")
            .Stretched();
        screen
            .Stretched()
            .Containing(
                new Panel(Colour.Hex(backdrop)).Named("Backdrop").Stretched(),
                Ui.Picture("rewards/beams", 2500, 2500).With(new Idling { DegreesPerSecond = -8 }),
                Ui.Picture("rewards/glow", 1100, 1100),
                Ui.Picture("rewards/hills", 2600, 300).Anchored(Anchor.Bottom, 0, -4),
                Bunting(Anchor.TopLeft, 1),
                Bunting(Anchor.TopRight, -1),
                Confetti.Rain().Anchored(Anchor.Top, 0, 80),
                screen.pictureArea.Containing(scene).With(screen.animator),
                Ui.Row([screen.shareButton, .. buttons]).Named("Buttons").Anchored(Anchor.Bottom, 0, 36),
                screen.flash
            );
        return PopupAnimations.AddTo(screen);
    }

    /// <summary>The ribbon across the top of the picture.</summary>
    public static Banner Headline(string key, Colour colour)
    {
        var banner = Ui.Title(key).At(0, -72).Scaled(1.15f);
        banner.Fill = colour;
        return banner;
    }

    /// <summary>Springs in during the first part of a state and then sways.</summary>
    public static void PopIn(SceneObject prize, float t) =>
        prize.Scaled(Ease.OutBackBy(Maths.Clamp01(t * 3.5f), 2.5f)).Rotated(10 * (1 - t) * (1 - t) * Maths.Wave(t * 2));

    static Picture Bunting(Vector2 corner, float facing) =>
        Ui.Picture("rewards/bunting", 700, 400).Anchored(corner).Pivoted(Anchor.TopLeft).Scaled(facing, 1);
}
