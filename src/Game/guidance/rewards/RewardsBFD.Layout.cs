/*
 * Builds the scene and the animator that drives it. Create calls Build, which makes three groups,
 * gift, single and summary, and one animator state for each; entering a state shows its group and
 * hides the other two. The open state runs on into the reward state by itself, while the newItem
 * and showSummary triggers are fired by the reveal routine and the summary code. The labels and
 * buttons kept in fields are filled in later, once the rewards are known.
 */
namespace Sprillholm;

// A gift shakes and bursts, each reward springs out in turn, and the summary takes their place.
public sealed partial class RewardsBFD
{
    const int Columns = 5;
    const int MostRows = 3;

    /// <summary>
    /// Fixes both the order of the chips and which currencies get one. A currency missing here is
    /// still revealed and granted, but the summary leaves it out.
    /// </summary>
    static readonly Currency[] SummaryOrder =
    [
        Currency.Coins,
        Currency.Gems,
        Currency.Trinkets,
        Currency.Threads,
        Currency.Pebbles,
    ];

    /// <summary>
    /// Each label sits inside a chip, and the summary shows or hides the whole chip through the
    /// label's parent.
    /// </summary>
    readonly Dictionary<Currency, Label> currencyDisplays = SummaryOrder.ToDictionary(
        currency => currency,
        currency => Ui.Heading().Named($"{currency}Won")
    );
    readonly ItemView itemDisplay = new(380);
    readonly Label rewardAmount = Ui.Text(size: 96).Outlined();
    readonly Label rewardName = Ui.Text(size: 64).Named("RewardName").Outlined();
    readonly Particles confetti = Confetti.Burst();
    readonly ScrollView rewardsScroll = new(Ui.Grid(new(ItemRewardDisplayBFD.Width, ItemRewardDisplayBFD.Height)));
    readonly SceneObject header = CelebrationStage.Headline("BFD_Rewards_Title", Theme.Coral).Object;
    SceneObject duplicateButton = null!;
    Label duplicateLabel = null!;
    SceneObject closeButton = null!;

    public Button CloseButton => closeButton.Get<Button>();

    [Resource("Popups/RewardsBFD")]
    static RewardsBFD Create() => new RewardsBFD().Build();

    // A summary of few things is shown larger.
    static float ScaleToFill(Vector2 size) => MathF.Min(1.6f, MathF.Min(1320 / size.X, 720 / size.Y));

    RewardsBFD Build()
    {
        var gift = Ui.Icon("icons/gift", 400).At(0, -20).Object;
        var prize = new SceneObject("Prize")
            .Sized(0, 0)
            .Containing(
                Ui.Picture("rewards/rosette", 620, 620).With(new Idling { DegreesPerSecond = 8 }),
                itemDisplay,
                Confetti.Sparkles(560),
                rewardAmount.At(210, -190)
            );
        var single = new SceneObject("Single").Stretched().Containing(prize, rewardName.At(0, -356));
        var summary = Ui.Sheet(
                Ui.Row(
                        SummaryOrder.Select(currency =>
                            Ui.Chip(CurrencyItems.Named($"{currency}")!.Icon, currencyDisplays[currency])
                        )
                    )
                    .Spaced(16),
                rewardsScroll
            )
            .Named("Summary")
            .Spaced(8)
            .Padded(new(40, 36, 40, 28))
            .At(0, -50)
            .Object;

        // Must be assigned before CelebrationStage.Build, which reads it at once. The gift reaches
        // full size a third of the way through its state, where t * 3 is clamped to 1. The
        // summary's scale is worked out from its current size on each update, so a tile added
        // later still fits: a sheet of 1100 by 900 gets the smallest of 1.6, 1.2 and 0.8, hence
        // 0.8.
        animator = new Animator(
            new(
                "open",
                0.8f,
                t => gift.Scaled(Ease.OutBack(Maths.Clamp01(t * 3)) + 0.2f * t * t).Rotated(12 * t * Maths.Wave(t * 5))
            )
            {
                // QueueSkips waits for this state to begin before it takes the first reward from
                // the queue.
                Next = RewardState,
                Entered = () => ShowOnly(gift),
            },
            new(RewardState, 1.4f, t => CelebrationStage.PopIn(prize, t))
            {
                Entered = () => ShowOnly(single),
                Events = [(0.05f, confetti.Play)],
            },
            new("summary", 0.4f, t => summary.Scaled(Ease.OutBack(t) * ScaleToFill(summary.Rect.Size)))
            {
                Entered = () => ShowOnly(summary),
                Events = [(0.1f, confetti.Play)],
            }
        )
            .On("newItem", RewardState)
            .On("showSummary", "summary");

        // Has no caption yet, because SetupDuplicateReward picks the text. The CanvasGroup is what
        // Veil fades, so both this button and the collect button need one.
        var duplicate = Ui.Button(null, TryDuplicateReward, Theme.Sun, "icons/video")
            .Named("Double")
            .With(new CanvasGroup());
        (duplicateButton, duplicateLabel) = (duplicate.Object, duplicate.Caption);
        duplicateLabel.Object.Active = true;
        closeButton = Ui.Accept("BFD_Collect", TapClose).Named("Collect").With(new CanvasGroup()).Object;
        return CelebrationStage.Build(
            this,
            "#8f78c9",
            [confetti, gift, single, summary, header],
            duplicateButton,
            closeButton
        );

        // Compares by identity, so exactly one of the three groups is active after each call.
        void ShowOnly(SceneObject shown) =>
            (gift.Active, single.Active, summary.Active) = (shown == gift, shown == single, shown == summary);
    }
}
