namespace Vorn_Framework;

/// <summary>Flags in the preferences, stored as 1 or 0.</summary>
public static class AdvancedPreferences
{
    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key, bool defaultValue = false) =>
        Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;
}
