/*
 * Decides when the general rating prompt is due and remembers its pacing in preferences. A review
 * is asked for after the first frame and on each return from a pause, unless the game has its own
 * prompt. TryBookPrompt weighs the hours since the last stamp and the launch count, and stamps the
 * time when it says yes.
 */
using System.Globalization;

namespace Sprillholm;

/// <summary>The hub's general prompt, paced by hours and launches. A game with a prompt of its own keeps it quiet.</summary>
public sealed class RateMeManager : RatePrompt
{
    const string LastShownKey = "RateManager_PromptLastShown";

    public Settings settings = new();

    public bool HasCustomProjectBehaviour { get; init; }

    public void AskForReviewNow() => ShowDialog();

    /// <summary>
    /// Skips the hours and launches, but still respects IsUnwanted, which AskForReviewNow does not
    /// check.
    /// </summary>
    public void AskForNextReview()
    {
        if (!IsUnwanted)
            ShowDialog();
    }

    public override void OnRemindMeLaterButtonPress()
    {
        Preferences.SetInt(ShowAfterKey, settings.SuccessivePromptAfterHours);
        base.OnRemindMeLaterButtonPress();
    }

    protected override bool TryBookPrompt()
    {
        if (IsUnwanted)
            return false;
        // The first call starts the clock: with the default of 2 hours, zero hours have passed
        // since the stamp, so nothing is due yet.
        if (Preferences.GetInt(ShowAfterKey, Unset) == Unset)
        {
            Preferences.SetInt(ShowAfterKey, settings.ShowFirstPromptAfterHours);
            StampLastShown();
        }
        // A missing or unreadable stamp counts as the earliest date, so the wait in hours is taken
        // as over.
        var lastShown = DateTime.TryParse(
            Preferences.GetString(LastShownKey),
            CultureInfo.InvariantCulture,
            out var stored
        )
            ? stored
            : DateTime.MinValue;
        // The cast drops part hours, so 5.9 hours do not satisfy a wait of 6. With the default of
        // 5 launches, the count must reach 6, unless this is the first launch.
        var due =
            (int)(Device.UtcNow - lastShown).TotalHours >= Preferences.GetInt(ShowAfterKey)
            && (IsFirstTimeLaunch() || GetAppUsageCount() > settings.SuccessivePromptAfterLaunches);
        if (due)
            StampLastShown();
        return due;
    }

    protected override void OpenStorePage() => StorePage.Show();

    protected override void OnStarted() => Run(AskAfterFirstFrame());

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused && !HasCustomProjectBehaviour)
            AskForReview();
    }

    static void StampLastShown() =>
        Preferences.SetString(LastShownKey, Device.UtcNow.ToString(CultureInfo.InvariantCulture));

    IEnumerable<Wait> AskAfterFirstFrame()
    {
        yield return Wait.EndOfFrame;
        if (!HasCustomProjectBehaviour)
            AskForReview();
    }

    public sealed record Settings(
        int ShowFirstPromptAfterHours = 2,
        int SuccessivePromptAfterHours = 6,
        int SuccessivePromptAfterLaunches = 5
    );
}
