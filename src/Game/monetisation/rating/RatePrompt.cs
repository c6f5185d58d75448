/*
 * Decides when to ask for a rating, shows the popup and records the answer in Preferences.
 * AskForReview goes through CanAskForReview, where the subclass's TryBookPrompt has the last word,
 * and then ShowDialog binds the popup to the answer methods here. Calling CanAskForReview alone
 * still uses up the booking, so a caller that gets true is expected to show the dialog. Subclasses
 * also supply the way to the store.
 */
using System.Text.RegularExpressions;

namespace Sprillholm;

/// <summary>What the two rate-the-game prompts share: their preferences and their count of launches.</summary>
public abstract partial class RatePrompt : Component
{
    public const string DontShowKey = "RateManager_DontShow";

    protected const string PopupName = "RateUsPopup";
    protected const string ShowAfterKey = "RateManager_ShowPrompAfter";
    protected const int Unset = -1;

    const string FirstLaunchKey = "RateManager_IsFirstTimeLaunch";
    const string UsageKey = "RateManager_AppUsageCount";
    const string RatedVersionKey = "RateManager_VersionLastRated";

    protected static bool IsUnwanted => Preferences.GetInt(DontShowKey) == 1;

    /// <summary>"1.4" of "1.4.2"; empty for a version without two dots.</summary>
    public static string MajorVersion(string version) => TwoNumbers().Match(version).Value;

    public bool IsFirstTimeLaunch() => Preferences.GetInt(FirstLaunchKey) == 1;

    public int GetAppUsageCount() => Preferences.GetInt(UsageKey);

    /// <summary>Answering true also books the next prompt.</summary>
    public bool CanAskForReview()
    {
        try
        {
            if (
                Preferences.Has(RatedVersionKey)
                && MajorVersion(Preferences.GetString(RatedVersionKey)) == MajorVersion(App.Version)
            )
                Preferences.SetInt(DontShowKey, 0);
            // Comes after the flag is settled, because an override can read IsUnwanted. A refusal
            // leaves the launch flag and the usage count as they were, and the finally block still
            // flushes.
            if (!TryBookPrompt())
                return false;
            Preferences.SetInt(FirstLaunchKey, 0);
            Preferences.SetInt(UsageKey, 0);
            return true;
        }
        finally
        {
            Preferences.Flush();
        }
    }

    public void AskForReview()
    {
        if (CanAskForReview())
            ShowDialog();
    }

    public void ShowDialog()
    {
        if (Tarvel.PopUp.GetPopup<RateMeUI>(PopupName) is not { } popup)
            return;
        popup.Bind(OnRemindMeLaterButtonPress, OnRateItButtonPress, DontShowAgainButtonPress);
        // Closing the popup without an answer only takes it off the screen; nothing is recorded.
        popup._onAcceptButton = popup._onCloseButton = Tarvel.PopUp.PopNavigationItem;
        Tarvel.PopUp.PushNavigationItem(popup);
    }

    public virtual void OnRemindMeLaterButtonPress() => Tarvel.PopUp.PopNavigationItem();

    public void OnRateItButtonPress()
    {
        // Stored and flushed before the store page opens, so the record does not depend on the
        // player coming back.
        Preferences.SetString(RatedVersionKey, App.Version);
        Preferences.Flush();
        Tarvel.PopUp.PopNavigationItem();
        OpenStorePage();
    }

    public void DontShowAgainButtonPress()
    {
        Preferences.SetInt(DontShowKey, 1);
        Preferences.Flush();
        Tarvel.PopUp.PopNavigationItem();
    }

    /// <summary>
    /// True means that the next prompt is already booked, not just that one is allowed; the caller
    /// then resets its counters.
    /// </summary>
    protected abstract bool TryBookPrompt();

    protected abstract void OpenStorePage();

    protected override void OnCreated()
    {
        // Once set, the flag stays 1 through later launches until a prompt is booked.
        Preferences.SetInt(
            FirstLaunchKey,
            Preferences.GetInt(ShowAfterKey, Unset) == Unset || IsFirstTimeLaunch() ? 1 : 0
        );
        // Counts creations of this component since the last booked prompt, so creating it twice in
        // one session adds two.
        Preferences.SetInt(UsageKey, GetAppUsageCount() + 1);
        Preferences.Flush();
    }

    /// <summary>
    /// The lookahead demands a second dot without taking it: "1.12.3" gives "1.12", while "1.12"
    /// gives no match.
    /// </summary>
    [GeneratedRegex(@"\d*\.\d*(?=\.)")]
    private static partial Regex TwoNumbers();
}
