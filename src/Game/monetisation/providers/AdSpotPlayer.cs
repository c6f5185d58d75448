/*
 * Shows one drawn advertisement over the game and reports whether it was watched through. Play
 * picks the spot and opens its screen, and OnUpdate then drives the bar, the picture and the texts
 * from the seconds elapsed. Running out of time and closing early both go through End, which
 * destroys the screen and calls back.
 */
namespace Sprillholm;

/// <summary>Plays the spots in turn, five seconds each, on a little television.</summary>
public sealed class AdSpotPlayer(AdSpot spot, Action<bool> ended) : Component
{
    public const float Seconds = 5;

    static int played;

    readonly Picture product = Ui.Picture(spot.picture, 520, 520);
    readonly Label line = Ui.Paragraph(size: 54);
    readonly Label countdown = Ui.Text();
    readonly ProgressBar progress = Ui.Progress(colour: Theme.Sun, height: 30);
    SceneObject screen = null!;
    float elapsed;
    int shownLine = -1;
    int shownSecond;

    /// <param name="ended">Learns whether the spot was watched to its end.</param>
    public static void Play(Action<bool> ended)
    {
        // The static count carries the turn over from one play to the next, and the remainder
        // wraps it: with 4 spots, the fifth play shows index 0 again. At least one spot must
        // exist, or the remainder divides by zero.
        var player = new AdSpotPlayer(AdSpot.All[played++ % AdSpot.All.Count], ended);
        player.screen = ProviderScreen.Show(
            "AdSpot",
            player.CloseEarly,
            new Panel(Colour.Hex("#3a2a33")).Stretched(),
            player.Television()
        );
    }

    protected override void OnUpdate()
    {
        elapsed += Frame.RealDelta;
        progress.Value = elapsed / Seconds;
        product
            .Scaled(Ease.OutElastic(Maths.Clamp01(elapsed)))
            .Rotated(4 * Maths.Wave(elapsed * 0.6f))
            .At(0, 14 * Maths.Wave(elapsed * 1.2f));
        if (elapsed >= Seconds)
        {
            // Returning here keeps the line index below LineCount: at 5 seconds it would come out
            // as 3, one past the last line.
            End(watched: true);
            return;
        }
        if ((int)(elapsed / Seconds * AdSpot.LineCount) is var due && due != shownLine)
            line.Localized(spot.LineKey(shownLine = due)).PunchScale(0.12f, 0.4f).InRealTime();
        // Rounding up makes the count run from 5 to 1: with 4.8 seconds left it shows 5, and with
        // 0.2 left it shows 1.
        if ((int)MathF.Ceiling(Seconds - elapsed) is var left && left != shownSecond)
            countdown.Localized("AdSpot_Countdown", shownSecond = left);
    }

    void CloseEarly() => End(watched: false);

    void End(bool watched)
    {
        // An inactive screen has already ended, so the callback runs once.
        if (!screen.Active)
            return;
        screen.Hidden().Destroy();
        ended(watched);
    }

    Flow Television() =>
        Ui.Sheet(
                new Panel(Colour.Hex(spot.backdrop), Theme.CardRadius)
                    .Sized(1500, 700)
                    .Containing(
                        new SceneObject("Stage")
                            .Sized(0, 0)
                            .At(-400, 0)
                            .Containing(Ui.Rays(680), Confetti.Sparkles(560), product),
                        Ui.Column(Ui.Paragraph(spot.NameKey, 84).Outlined(), line.Sized(0, 220))
                            .Sized(720, 0)
                            .At(330, 0)
                    ),
                Ui.Row(Ui.Chip("icons/video", countdown), progress).Wide(),
                Ui.Note("AdSpot_Note"),
                Ui.Close(CloseEarly).Named("CloseAd")
            )
            .Sized(1604, 0)
            .With(this);
}
