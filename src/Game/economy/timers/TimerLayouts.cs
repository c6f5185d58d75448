/*
 * Builds the UI of skippable countdowns: a small button that carries a TimerSkip, and the popup
 * that offers to end the wait. A tap on the button goes to TimerSkip.Tap, which may present the
 * popup under the name it is registered with here. Both layouts store the labels and buttons they
 * create in fields of the timer or popup, which later write to them.
 */
namespace Sprillholm;

/// <summary>The look of countdowns and of the offer to skip one.</summary>
public static class TimerLayouts
{
    /// <summary>A teal pill with a caption, the time left and the gems that would end it.</summary>
    public static TimerSkip SkipButton(
        string? key,
        PersistentVariable<DateTime> end,
        string adIdentifier,
        Action onComplete
    )
    {
        var timer = new TimerSkip
        {
            dateSMVariable = end.Token,
            adIdentifier = adIdentifier,
            timerDisplay = Ui.Text(size: 32).Named("TimeLeft").Outlined().Sized(140, 50).Aligned(Anchor.Left),
            timerCostDisplay = Ui.Text(size: 32).Outlined(),
        };
        // Added before the timer joins the button, because a timer whose date has passed raises
        // completion as soon as it is enabled.
        timer.OnTimerComplete.Add(onComplete);
        Ui.Button(key, timer.Tap, icon: "icons/clock", small: true)
            .Containing(timer.timerDisplay, Ui.Icon("icons/gems", 42), timer.timerCostDisplay)
            .With(timer);
        return timer;
    }

    [Resource($"Popups/{TimerSkipConfirmation.Name}")]
    static TimerSkipConfirmation SkipPopup() =>
        Modal.Create<TimerSkipConfirmation>(
            width: 900,
            popup =>
                [
                    Ui.Title("TimerSkip_Title"),
                    Ui.Picture("icons/hourglass", 200, 200),
                    popup._message = Ui.Paragraph("TimerSkip_Message"),
                    Ui.Row(
                        popup.adButton = Ui.VideoButton(clicked: popup.PayWithAd),
                        popup.gemsButton = Ui.Button(null, popup.PayWithGems, Theme.Leaf, "icons/gems")
                            .Named("PayGems")
                            .Containing(popup.gemCostLabel = Ui.Text(size: 40).Outlined())
                    ),
                ]
        );
}
