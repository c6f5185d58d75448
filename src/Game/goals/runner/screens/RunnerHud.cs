/*
 * Shows a run's hearts, coins and score inside Counters, which starts hidden, while the countdown
 * label is a separate child and can appear without them. ShowCoins and ShowLives take new values,
 * whereas Score and Counters are exposed for callers to change directly. CountdownAnim rests in
 * Blank; entering Countdown leads on through Go and back to Blank, which clears the label.
 */
namespace Sprillholm;

/// <summary>The hearts, coins, score, pause button and countdown. Only the button takes the pointer, since a press anywhere else is a jump.</summary>
public sealed class RunnerHud : Component
{
    public const string Countdown = "Countdown";

    readonly Picture[] hearts =
    [
        .. Enumerable.Range(0, RunnerLivesManager.FullLives).Select(_ => Ui.Icon("icons/heart", 92)),
    ];
    readonly Label coins = Ui.Text(size: 56).Named("RunCoins").Saying("0").Outlined();
    readonly Label count = new Label("", 260).Named("Count").Sized(1200, 360).At(0, 120).Outlined();

    public RunnerHud()
    {
        Counters = new SceneObject("Counters")
            .Stretched()
            .Hidden()
            .Containing(
                Ui.Row(hearts).Spaced(6).Anchored(Anchor.TopLeft, 40, -36),
                Ui.Row(Ui.Icon("icons/coins", 76), coins).Spaced(14).Anchored(Anchor.TopLeft, 48, -138),
                Score.Anchored(Anchor.TopRight, -180, -44),
                Ui.IconButton("icons/pause", () => RunnerManagers.instance.PresentPausedPopup(), size: 108)
                    .Named("Pause")
                    .With(new Shortcut(Key.Back))
                    .Anchored(Anchor.TopRight, -40, -36)
            );
        CountdownAnim = new(
            new("Blank") { Entered = () => count.Text = "" },
            new(Countdown, RunnerManagers.CountdownSeconds, t => Pop($"{3 - (int)MathF.Min(t * 3, 2)}", t * 3 % 1))
            {
                Next = "Go",
            },
            new("Go", 0.6f, t => Pop(Localization.Get("Runner_Go"), t)) { Next = "Blank" }
        )
        {
            RealTime = true,
        };
        this.Stretched().With(CountdownAnim).Containing(Counters, count);
    }

    public SceneObject Counters { get; }
    public Animator CountdownAnim { get; }
    public Label Score { get; } =
        new Label("0", 64) { Alignment = Anchor.Right, Wraps = false }
            .Named("RunScore")
            .Sized(400, 92)
            .Outlined();

    public void ShowCoins(int amount) => coins.Saying($"{amount}").PunchScale(0.25f, 0.25f);

    public void ShowLives(int lives)
    {
        foreach (var (index, heart) in hearts.Index())
            heart.Sprite = index < lives ? "icons/heart" : "icons/heart-empty";
        // After a loss, lives is the index of the heart just emptied: with 2 left, hearts[2]
        // bounces. At full lives the index is past the end and nothing bounces.
        hearts.ElementAtOrDefault(lives)?.PunchScale(0.5f, 0.5f);
    }

    /// <summary>
    /// Growth ends in the first third of t, and the label holds its size for the rest.
    /// </summary>
    void Pop(string text, float t) =>
        count.Saying(text).Scaled(Ease.OutBack(Maths.Clamp01(t * 3))).Alpha = Maths.Share(1, 0.75f, t);
}
