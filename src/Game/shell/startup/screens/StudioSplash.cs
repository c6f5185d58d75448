/*
 * Builds the studio splash scene and wires its objects into a SplashScreenController, which runs
 * it. Sprouting makes the animation hidden; the controller activates it, Pose then places the
 * parts for the time t, and the event at the end reports to AnimationEnd, on which the controller
 * waits before it loads anything. The canvas holds the card with the animation, and the game's
 * poster with the bar, which remains once the card has faded.
 */
namespace Sprillholm;

/// <summary>Builds the first scene: a drop waters the studio's pot, a sprout comes up, and the card lifts off the game's picture.</summary>
public static class StudioSplash
{
    const float Seconds = 1.9f;

    [SceneBuilder("StudioSplash", 0)]
    static IEnumerable<ScenePart> Build()
    {
        var splash = new SplashScreenController { animationEnd = new() };
        var card = new Panel(Skin.Paper).Named("StudioCard").Stretched();
        splash.canvasAnimation = card.Containing(splash.splashAnimation = Sprouting(card, splash.animationEnd)).Object;
        splash.gameSplashImage = GameSplash
            .Poster(SprillSplashScreen.UsesPhonePicture)
            .Containing(
                GameSplash.Footer(out splash.progressBar),
                splash.QvLogo = new Picture("startup/studio_name")
                    .Anchored(Anchor.BottomRight, -36, 28)
                    .Scaled(0.24f)
                    .Object,
                splash.gameSplashBackground = new SceneObject("Backdrop").Stretched()
            );
        yield return splash.Containing(
            new Canvas(CanvasSpace.Overlay) { Order = OverlayOrder.StudioSplash }.Containing(
                splash.gameSplashImage,
                card,
                splash.fullscreenpopup = new SceneObject("FullscreenPopup").Stretched()
            )
        );
        yield return splash.attributionManager = new AttributionManager();
    }

    static SceneObject Sprouting(Panel card, AnimationEnd end)
    {
        var drop = new Picture("startup/studio_drop");
        var sprout = new Picture("startup/studio_sprout").Pivoted(Anchor.Bottom).At(0, 140);
        var pot = new Picture("startup/studio_pot").Pivoted(Anchor.Bottom).At(0, -60);
        var name = new Picture("startup/studio_name").Scaled(0.62f);
        var presents = new Label(Localization.Get("Splash_Presents"), 40) { Bold = false }
            .Sized(600, 60)
            .At(0, -260);
        // Sits on the card and not on the animation, so that the paper fades along with the
        // drawing.
        var fade = card.Object.Add(new CanvasGroup());
        var animator = new Animator(
            new AnimationState("sprout", Seconds, Pose) { Events = [(1, end.AnimationHasEnded)] }
        );
        return new SceneObject("StudioAnimation", animator, end).Hidden().Containing(drop, sprout, pot, name, presents);

        void Pose(float t)
        {
            var fall = Maths.Share(0.04f, 0.22f, t);
            drop.At(0, float.Lerp(800, 100, Ease.InQuad(fall))).Object.Active = fall < 1;
            // Landing starts at 0.22, where the fall ends and the drop disappears. The factor 1 -
            // landing brings the pot back to its own shape by 0.42.
            var landing = Maths.Share(0.22f, 0.42f, t);
            var squash = 0.14f * Maths.Wave(landing) * (1 - landing);
            pot.Scaled(1 + squash, 1 - squash);
            // The scaling is over at growth 0.4, which is t = 0.26 + 0.4 * 0.54 = 0.476; the sway
            // goes on, damped by 1 - growth, until 0.8.
            var growth = Maths.Share(0.26f, 0.8f, t);
            sprout
                .Scaled(Ease.OutBack(MathF.Min(1, growth * 2.5f)))
                .Rotated(12 * Maths.Wave(growth * 2) * (1 - growth));
            var arrival = Ease.OutCubic(Maths.Share(0.3f, 0.5f, t));
            name.At(0, float.Lerp(-200, -160, arrival)).Tint = presents.Tint = Colour.White.WithAlpha(arrival);
            // At 0.93 the card is half clear, yet it takes the pointer until t reaches 1.
            fade.Alpha = 1 - Maths.Share(0.86f, 1, t);
            fade.TakesPointer = t < 1;
        }
    }
}
