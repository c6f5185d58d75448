namespace Sprillholm;

/// <summary>The four opt-out switches, for buttons to call.</summary>
public sealed class SetPrivacyPreferences : Component
{
    public void EnableGDPRTracking() => CCPA.GDPROptOut(0);

    public void DisableGDPRTracking() => CCPA.GDPROptOut(1);

    public void EnableCCPATracking() => CCPA.CCPAOptOut(0);

    public void DisableCCPATracking() => CCPA.CCPAOptOut(1);
}
