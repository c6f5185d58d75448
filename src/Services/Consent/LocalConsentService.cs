namespace Sprillholm.Services;

/// <summary>Consent kept in this profile's preferences.</summary>
/// <param name="showForm">Shows a form and reports whether the player allowed personalised ads.</param>
public sealed class LocalConsentService(Func<bool> inRegulatedArea, Action<ConsentForm, Action<bool>> showForm)
    : IConsentService
{
    /// <summary>Where the ad mediation reads the answer: a version, a tilde and the numbers of the allowed providers.</summary>
    public const string AnswerKey = "IABTCF_AddtlConsent";
    public const string Allowed = "2~2878";
    const string Declined = "2~";

    bool? required;

    /// <summary>While set, updates fail with this message.</summary>
    public string? UpdateError { get; set; }

    /// <summary>While set, forms fail with this message.</summary>
    public string? FormError { get; set; }

    public ConsentStatus Status =>
        Preferences.Has(AnswerKey) ? ConsentStatus.Obtained
        : required is null ? ConsentStatus.Unknown
        : required.Value ? ConsentStatus.Required
        : ConsentStatus.NotRequired;

    public void Update(ConsentRequest request, Action<string?> done) =>
        MainThread.Post(() =>
        {
            var pretends = request.DebugInRegulatedArea && request.TestDeviceIds.Contains(Device.Id);
            if (UpdateError is null)
                required = !request.UnderAgeOfConsent && (pretends || inRegulatedArea());
            done(UpdateError);
        });

    public void ShowFormIfRequired(Action<string?> done)
    {
        if (Status == ConsentStatus.Required)
            Show(ConsentForm.Consent, done);
        else
            MainThread.Post(() => done(null));
    }

    public void ShowPrivacyOptions(Action<string?> done) => Show(ConsentForm.PrivacyOptions, done);

    public void Reset()
    {
        required = null;
        Preferences.Delete(AnswerKey);
    }

    void Show(ConsentForm form, Action<string?> done) =>
        MainThread.Post(() =>
        {
            if (FormError is not null)
                done(FormError);
            else
                showForm(
                    form,
                    allowed =>
                    {
                        Preferences.SetString(AnswerKey, allowed ? Allowed : Declined);
                        done(null);
                    }
                );
        });
}
