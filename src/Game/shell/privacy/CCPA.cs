/*
 * Keeps the age and both opt-outs in Preferences and reads them back at each query, so a change
 * counts from the next call. Opting out also updates the analytics switches and attribution at
 * once.
 */
namespace Sprillholm;

/// <summary>The player's privacy state. Whoever opts out is protected like a minor.</summary>
public static class CCPA
{
    public const string AgeKey = "PlayerAge";
    public const int AgeOfConsent = 16;

    public static int PlayerAge
    {
        // Until an age is saved the player counts as 99, so only an opt-out makes isMinor true.
        get => Preferences.GetInt(AgeKey, 99);
        set => Preferences.SetInt(AgeKey, value);
    }

    public static bool isMinor() => PlayerAge < AgeOfConsent || isGDPRorCCPAOut();

    public static bool isGDPR() => Preferences.GetInt("GDPROut") != 0;

    public static bool isCCPA() => Preferences.GetInt("CCPAOut") != 0;

    public static bool isGDPRorCCPAOut() => isGDPR() || isCCPA();

    public static void GDPROptOut(int value) => OptOut("GDPROut", value);

    public static void CCPAOptOut(int value) => OptOut("CCPAOut", value);

    public static void SetEngineAnalytics() =>
        AnalyticsSwitches.Collection =
            AnalyticsSwitches.DeviceStatistics =
            AnalyticsSwitches.PerformanceReporting =
                !isGDPRorCCPAOut();

    /// <summary>
    /// The value is saved first because SetEngineAnalytics reads it back. Any value but 0 opts out.
    /// </summary>
    static void OptOut(string key, int value)
    {
        Preferences.SetInt(key, value);
        SetEngineAnalytics();
        AttributionManager.FollowPrivacy();
    }
}
