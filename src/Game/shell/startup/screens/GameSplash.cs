namespace Sprillholm;

/// <summary>Builds the game splash scene, and the picture and bar that the studio splash shares with it.</summary>
public static class GameSplash
{
    /// <summary>The village picture under the game's logo.</summary>
    public static CanvasGroup Poster(bool phone)
    {
        var picture = new Picture(phone ? "startup/picture_wide" : "startup/picture_tall")
        {
            Fit = SpriteFit.Cover,
            // A screen wider than the picture loses its sky rather than the ground under the sprills' feet, so that
            // the loading line below them stays clear of their heads.
            CoverKeeps = Anchor.Bottom,
            TakesPointer = true,
        };
        return new CanvasGroup()
            .Named(phone ? "PhonePicture" : "TabletPicture")
            .Stretched()
            .Containing(
                picture.Stretched(),
                new Picture("startup/logo").Anchored(Anchor.Top, 0, phone ? -4 : -130).Scaled(phone ? 0.84f : 1)
            );
    }

    public static SceneObject Footer(out Picture bar) =>
        new SceneObject("Footer")
            .Anchored(Anchor.Bottom, 0, 36)
            .Sized(720, 100)
            .Containing(
                new Label(Localization.Get("Splash_Loading"), 32).Anchored(Anchor.Top).Sized(720, 44),
                new Panel(Skin.Paper, radius: 24) { Lip = 6 }
                    .Anchored(Anchor.Bottom)
                    .Sized(720, 48)
                    .Containing(bar = new Picture("startup/bar") { Filled = 0 }.Named("ProgressBar"))
            );

    [SceneBuilder("GameSplash", 1)]
    static IEnumerable<ScenePart> Build()
    {
        var splash = new SprillSplashScreen();
        // All of it hangs under the controller, to go when that does: the scene itself is merged into the village.
        yield return splash.Containing(
            new Camera
            {
                IsMain = false,
                LayerMask = 0,
                PointerMask = 0,
            }.Named("SplashCamera"),
            new Canvas(CanvasSpace.Overlay) { Order = OverlayOrder.GameSplash }.Containing(
                splash.gameSplashImageTablet = Poster(phone: false),
                splash.gameSplashImagePhone = Poster(phone: true),
                splash.footer = Footer(out splash.progressBar)
            )
        );
    }
}
