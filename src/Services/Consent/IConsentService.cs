namespace Sprillholm.Services;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public enum ConsentForm
{
    Consent,
    PrivacyOptions,
}

/// <summary>Who is asking. The debug values make a test device count as being where consent is required.</summary>
public sealed record ConsentRequest(
    bool UnderAgeOfConsent,
    bool DebugInRegulatedArea,
    IReadOnlyList<string> TestDeviceIds
);

/// <summary>Asks the player about personalised ads. Each callback comes later, with an error message or none.</summary>
public interface IConsentService
{
    /// <summary>Obtained means that the form was answered, whichever way.</summary>
    ConsentStatus Status { get; }

    void Update(ConsentRequest request, Action<string?> done);
    void ShowFormIfRequired(Action<string?> done);
    void ShowPrivacyOptions(Action<string?> done);
    void Reset();
}
