/*
 * Builds the login card: a trail of berries with the slime on it, a row of seven day slots, and
 * the collect button. Along the way it fills the fields of DailyRewardPopup that Setup and the
 * animations use, so they must be assigned before the card is set up. Trail and Slot also define
 * the animator states that the popup plays by name.
 */
namespace Sprillholm;

static class DailyRewardScreen
{
    const float SlotWidth = 184;
    const float SlotGap = 16;
    /// <summary>
    /// One step is 184 + 16 = 200, so seven days make 1400, one gap more than the row of slots
    /// itself.
    /// </summary>
    const float Width = DailyRewardManager.Days * (SlotWidth + SlotGap);

    static IEnumerable<int> Days => Enumerable.Range(0, DailyRewardManager.Days);

    [Resource("Popups/DailyRewardPopup")]
    static DailyRewardPopup Create() =>
        Modal.Create<DailyRewardPopup>(
            width: Width + 2 * Theme.Margin + 40,
            popup =>
                [
                    Ui.Title("DailyReward_Title"),
                    Trail(popup),
                    Ui.Row(popup.dailyRewards = [.. Days.Select(Slot)]).Spaced(SlotGap),
                    CollectButton(popup),
                ]
        );

    static ThemedButton CollectButton(DailyRewardPopup popup)
    {
        // Collecting takes the same path as closing the card. The caption is kept because Setup
        // changes it to the text for tomorrow once the day is claimed.
        var button = Ui.Accept("DailyReward_Collect", popup.OnCloseButton).Named("Collect");
        popup.collectCaption = button.Caption;
        return button;
    }

    static Picture Trail(DailyRewardPopup popup)
    {
        // Centres the days on index 3, the middle of seven: day 0 lies at x = -600, day 3 at 0 and
        // day 6 at 600. The 3 has to change along with the number of days. The slime starts at
        // -0.25, which is x = -650, just before the first berry.
        static Vector2 Above(float day) => new((day - 3) * (SlotWidth + SlotGap), -48);
        // Pivoted at the bottom, so squashing works from the base up. Only the body is squashed;
        // the animator around it is what the popup slides, and it carries the body and the bubble
        // together.
        var body = Ui.Picture("login/slime", 150, 120).Pivoted(Anchor.Bottom).At(0, -42);
        return new Picture("login/trail") { Fit = SpriteFit.Stretch }
            .Sized(Width + 40, 250)
            .Containing([
                .. popup.points = [
                    .. Days.Select(day =>
                        Ui.Icon(day == Days.Last() ? "icons/gift" : "login/berry", 72).At(Above(day))
                    ),
                ],
                popup.slime = new Animator(
                    new AnimationState("Idle", 1.6f, t => Squash(body, 0.04f * Maths.Wave(t))) { Loops = true },
                    new AnimationState(
                        DailyRewardPopup.EatingState,
                        1,
                        t => Squash(body, 0.22f * (1 - t) * Maths.Wave(t * 3))
                    )
                    {
                        // Eating does not loop, so it hands back to the idle state. Its squash
                        // fades to nothing by t = 1.
                        Next = "Idle",
                    }
                )
                    .Named("Slime")
                    .Sized(0, 0)
                    .At(Above(-0.25f))
                    .Containing(
                        body,
                        new Panel(Colour.White, 999)
                            .Sized(64, 64)
                            .At(0, 116)
                            .Containing(popup.slimeBubble = new Label("0", 38).Stretched())
                    ),
            ]);
    }

    /// <summary>
    /// What the width gains the height loses: 0.22 gives 1.22 wide and 0.78 tall.
    /// </summary>
    static void Squash(Picture body, float amount) => body.Scaled(1 + amount, 1 - amount);

    static RewardCurrencies Slot(int day)
    {
        var slot = new RewardCurrencies();
        // The tilt runs 12, 1, -10 and repeats every three days, so neighbouring stamps differ.
        var stamp = Ui.Icon("login/stamp", 128).Pinned(Anchor.Bottom, 26, 30).Rotated(12 - day % 3 * 11);
        // At 0 the stamp is invisible and 2.6 times its size; it is opaque from a third of the way
        // and lands at size 1. The two still states are therefore just the ends of this movement.
        void Press(float t) =>
            (stamp.Alpha, stamp.Object.Scale) = (Maths.Clamp01(t * 3), new(float.Lerp(2.6f, 1, Ease.OutBounce(t))));
        // This order is for display; RewardCurrencies pays in its own. Each label must stay a
        // direct child of its row, because SetupUI hides an empty entry through the label's
        // parent.
        Currency[] shown = [Currency.Coins, Currency.Gems, Currency.Threads, Currency.Pebbles, Currency.Trinkets];
        // The slot, panel and animator go on the same object, where the slot's Frame and Animator
        // look for them.
        Ui.Column([
                Ui.Text().Localized("DailyReward_Day", day + 1).Coloured(Theme.SoftInk),
                .. shown.Select(currency =>
                    Ui.Row(
                            Ui.Icon(CurrencyItems.Named($"{currency}")!.Icon, 60),
                            slot.currencies[currency] = Ui.Text(size: 38)
                        )
                        .Spaced(8)
                ),
                stamp,
            ])
            .Named($"Day{day + 1}")
            .Spaced(8)
            .Padded(new(8, 18))
            .Aligned(Anchor.Top)
            .Sized(SlotWidth, 340)
            .With(
                slot,
                new Panel(Colour.White, Theme.CardRadius),
                new Animator(
                    new AnimationState(RewardCurrencies.Unstamped, 0, _ => Press(0)),
                    new AnimationState(RewardCurrencies.Stamped, 0, _ => Press(1)),
                    new AnimationState(RewardCurrencies.Stamping, 0.6f, Press)
                    {
                        Events = [(0.35f, () => Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Decorations_Dropped"))],
                    }
                )
            );
        return slot;
    }
}
