/*
 * Runs the consent flow against a replaceable service: GatherConsent updates the consent
 * information, then has the service show its form if one is required, and reports an error text or
 * null for success. GatherAndLog adds logging and serves both ShowConsentPopup, which returns
 * without waiting, and ShowConsentPopupCO, which a caller can wait on. The privacy options form
 * goes straight to the service, without that update.
 */
namespace Sprillholm;

/// <summary>Gathers the player's consent to personalised ads through the consent service.</summary>
public static class ConsentController
{
    static bool DEBUG;

    public static IConsentService Service { get; set; } =
        new LocalConsentService(() => StartupPreferences.InPrivacyZone, PrivacyScreens.ShowConsentForm);

    /// <summary>
    /// Read when GatherConsent builds its request, so it must be set before gathering starts; a
    /// request already made keeps its settings.
    /// </summary>
    public static void SetDebugMode(bool value)
    {
        DEBUG = value;
        Log.Info($"DEBUG MODE IS SET TO {value}");
    }

    /// <summary>
    /// Goes by the consent status and not by location, so it is false while an answer is still
    /// required.
    /// </summary>
    public static bool IsUserInEUA() => Service.Status == ConsentStatus.Obtained;

    public static void ResetConsentInformation() => Service.Reset();

    public static void ShowConsentPopup() => GatherAndLog(null);

    /// <summary>Waits for the player's answer where one is required. A failure ends the wait, so the game still starts.</summary>
    public static IEnumerable<Wait> ShowConsentPopupCO()
    {
        var (done, failed) = (false, false);
        GatherAndLog(error => (done, failed) = (true, error is not null));
        // Success alone does not end the wait: if the callback comes while the status is still
        // Required, it goes on until the status changes. An error ends it whatever the status.
        yield return Wait.Until(() => done && (failed || Service.Status != ConsentStatus.Required));
    }

    public static void GatherConsent(Action<string?> onComplete) =>
        Service.Update(
            new(UnderAgeOfConsent: false, DebugInRegulatedArea: DEBUG, DEBUG ? [Device.Id] : []),
            error =>
            {
                // A failed update skips the form and reports its error directly; otherwise the
                // callback is handed on to the form step.
                if (error is null)
                    Service.ShowFormIfRequired(onComplete);
                else
                    onComplete(error);
            }
        );

    public static void OpenPrivacyOptions() =>
        ShowPrivacyOptionsForm(error =>
        {
            if (error is null)
                Log.Info("Privacy form opened successfully.");
            else
                Log.Error($"Failed to show consent privacy form with error: {error}");
        });

    public static void ShowPrivacyOptionsForm(Action<string?> onComplete)
    {
        Log.Info("Showing privacy options form.");
        Service.ShowPrivacyOptions(error =>
        {
            if (error is not null)
                Log.Error($"Error showing privacy options form with error: {error}");
            onComplete(error);
        });
    }

    public static void UpdateError(string error)
    {
        if (error != "")
            Log.Error($"ConsentController Error: {error}");
    }

    static void GatherAndLog(Action<string?>? onComplete)
    {
        Log.Info("Gathering consent.");
        GatherConsent(error =>
        {
            if (error is null)
                Log.Info($"Consent status: {Service.Status}");
            else
                Log.Error($"Failed to gather consent with error: {error}");
            onComplete?.Invoke(error);
        });
    }
}
