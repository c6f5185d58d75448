/*
 * Listens to this device's database node and copies its Audience group into the preferences and
 * the user properties. Each change runs HandleValueChanged over the whole group, so values that
 * are already stored are skipped.
 */
namespace Sprillholm;

public partial class CloudBackendManager
{
    public static bool DatabaseInitialized { get; private set; }

    static string UserNode => $"Users/{sysDeviceId}";

    protected virtual void InitializeDatabase()
    {
        Backend.Database.Listen(UserNode, HandleValueChanged);
        DatabaseInitialized = true;
    }

    void HandleValueChanged(ServiceResult change)
    {
        if (!change.Succeeded)
        {
            Log.Error($"The user node cannot be read: {change}");
            return;
        }
        ValueText.TryParse(change.Value, out Dictionary<string, Dictionary<string, string?>?>? groups);
        // No groups, or no Audience among them, gives an empty loop.
        foreach (var (key, value) in groups?.GetValueOrDefault("Audience") ?? [])
        {
            // A segment may take any key, except the one that the village lives under.
            if (value is null || key == SaveManager.DocumentKey || Preferences.GetString(key, " ") == value)
                continue;
            Preferences.SetString(key, value);
            SetUserProperty(key, value);
        }
    }
}
