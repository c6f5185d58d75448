/*
 * Wraps the stored preferences that the start-up scenes read and write; nothing is cached here, so
 * a read gives the latest stored value.
 */
namespace Sprillholm;

/// <summary>What the start-up chain remembers. These are preferences, since they belong to the device and not to the save.</summary>
public static class StartupPreferences
{
    public const string MySessionsKey = "MySessions";
    const int NoAge = 999;

    public static bool HasShownGDPR
    {
        get => Preferences.GetInt("HasShownGDPR") == 1;
        set => Preferences.SetInt("HasShownGDPR", value ? 1 : 0);
    }
    public static bool TutorialFinished
    {
        get => Preferences.GetInt("TutorialFinished") == 1;
        set => Preferences.SetInt("TutorialFinished", value ? 1 : 0);
    }
    public static int MySessions
    {
        get => Preferences.GetInt(MySessionsKey, 1);
        set => Preferences.SetInt(MySessionsKey, value);
    }

    public static bool HasAge => Preferences.GetInt(CCPA.AgeKey, NoAge) != NoAge;
    /// <summary>
    /// The studio splash raises the count in HandOver, so on the third start it is 3 until then and
    /// 4 afterwards.
    /// </summary>
    public static bool CrossPromoDue => TutorialFinished && MySessions % 3 == 0;
    public static bool InPrivacyZone => IsPrivacyZone(Device.Clock.GetLocalNow().Offset);

    /// <summary>
    /// Hours drops the minutes towards zero, so +3:30 gives 3 and is inside, while +4:00 is
    /// outside.
    /// </summary>
    public static bool IsPrivacyZone(TimeSpan utcOffset) => utcOffset.Hours is >= -2 and <= 3;

    public static void StoreUserType() => Preferences.SetString("UserType", InPrivacyZone ? "EU" : "WW");
}
