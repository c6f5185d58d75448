/*
 * Lets the prompt through only when no objection stands, and books the next one 24 hours ahead in
 * a saved variable. The wait starts when a prompt is granted, whatever the player then answers.
 */
namespace Sprillholm;

/// <summary>Asks a settled player to rate the game, once a day at most.</summary>
[SaveVariables]
public sealed class SprillRateMeManager : RatePrompt
{
    static readonly PersistentVariable<DateTime> NextPrompt = new("User", "RateMeNextPrompt");

    public DateTime RateMeNextPrompt
    {
        get => NextPrompt.Value;
        set => NextPrompt.Value = value;
    }

    /// <summary>
    /// The first objection that holds is the one logged, and null means that the player may be
    /// asked.
    /// </summary>
    string? Objection =>
        !SprillTutorialController.BaseTutorialFinished ? "Base Tutorial Pending"
        : SprillTutorialController.IsTutorialRunning ? "A Tutorial Is Running"
        : IsUnwanted ? "Players asked not to show again"
        : !TimerUtils.TimeHasPassed(RateMeNextPrompt) ? "dismissed for 24hrs"
        : null;

    /// <summary>
    /// Skips the objections and books nothing, so the daily wait is unchanged.
    /// </summary>
    public void ForceReview() => ShowDialog();

    protected override bool TryBookPrompt()
    {
        if (Objection is { } reason)
        {
            Log.Info($"[ SprillRateMeManager ] Can't Show Rate Us Popup, {reason}");
            return false;
        }
        // A prompt granted at 10:00 today blocks others until 10:00 tomorrow.
        RateMeNextPrompt = NTimeManager.CurrentTime.AddHours(24);
        return true;
    }

    protected override void OpenStorePage() => GameManager.VisitWebsite.GoTo(StorePage.Url);
}
