/*
 * Shows the readings of CastleTime.Now and NTimeManager.CurrentTime side by side and lets a tester
 * shift the second by whole days and hours. The buttons pass the shift to ClockOffset or
 * NTimeManager and report the outcome, while OnUpdate rereads both clocks, so the handlers need
 * not touch the labels.
 */
namespace Sprillholm;

/// <summary>Shifts the game clock by days and hours.</summary>
public class TimeCheatsUISection : CheatsUISection
{
    readonly Label currentTimeText = QaUi.Heading().Named("Current").Wide();
    readonly Label overwrittenTimeText = QaUi.Heading().Named("Overwritten").Wide();
    readonly TextField daysInputField = QaUi.Field("Days", TextKind.Integer, 200);
    readonly TextField hoursInputField = QaUi.Field("Hours", TextKind.Integer, 200);

    public TimeCheatsUISection()
        : base("Time") =>
        this.Containing(
            Ui.Well(currentTimeText, overwrittenTimeText),
            QaUi.Line(
                "Set the clock ahead by",
                daysInputField,
                hoursInputField,
                QaUi.Button("Overwrite", OnOverwriteHoursButtonClick, Theme.Leaf)
            ),
            QaUi.Line("Go back to the device's time", QaUi.Button("Reset", OnResetTimeButtonClick, Theme.Coral)),
            QaUi.Note("The offset replaces any earlier one, and ends when the game closes."),
            QaUi.Button("Reload scene", OnReloadSceneButtonClick)
        );

    /// <summary>
    /// Starts from a zero offset, so a shift set before this section started does not carry over.
    /// </summary>
    protected override void OnStarted() => NTimeManager.OverwriteCurrentTime(TimeSpan.Zero);

    protected override void OnUpdate()
    {
        currentTimeText.Text = $"Current: {CastleTime.Now:dd/MM/yyyy hh:mm tt}";
        overwrittenTimeText.Text = $"Overwritten: {NTimeManager.CurrentTime:dd/MM/yyyy hh:mm tt}";
    }

    protected virtual void OnOverwriteHoursButtonClick()
    {
        // An empty field counts as 0, while text that does not read as a number skips the whole
        // block, so the clock stays as it is and no notification appears. Days 2 and hours 5 shift
        // the clock by 2 * 24 + 5 = 53 hours.
        var (days, hours) = (0, 0);
        if (
            (daysInputField.Text == "" || daysInputField.TryNumber(out days))
            && (hoursInputField.Text == "" || hoursInputField.TryNumber(out hours))
        )
            NotifyResult(ClockOffset.TrySet(days, hours) ? "Time Overwritten" : "That is too far");
    }

    protected virtual void OnResetTimeButtonClick()
    {
        NTimeManager.OverwriteCurrentTime(TimeSpan.Zero);
        NotifyResult("Time Reset");
    }

    protected virtual void OnReloadSceneButtonClick()
    {
        NotifyResult("Scene Reloaded");
        CheatsManager.ReloadScene();
    }
}
