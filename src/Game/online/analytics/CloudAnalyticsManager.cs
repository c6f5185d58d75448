/*
 * Sends events to the engine's analytics and starts the backend's, both only when CloudUtils
 * counts the user as an adult. InitializeAnalytics sets the user's properties first, then sends
 * the opening event and those waiting in CloudBackendManager.FIFOEvents.
 */
namespace Sprillholm;

/// <summary>Starts the backend's analytics, and is the door to the engine's own.</summary>
public sealed class CloudAnalyticsManager
{
    static IAnalyticsService Analytics => CloudBackendManager.Backend.Analytics;

    public static void SendEngineAnalitics(string eventName, float x, float y, float z) =>
        SendEngineAnalitics(
            eventName,
            new()
            {
                ["x"] = x,
                ["y"] = y,
                ["z"] = z,
            }
        );

    public static void SendEngineAnalitics(string eventName, Dictionary<string, object>? data = null)
    {
        // For other users the event is dropped, not queued. Null data is sent as an event without
        // parameters.
        if (CloudUtils.IsUserAdult())
            CloudBackendManager.Backend.EngineAnalytics.LogEvent(
                eventName,
                [.. (data ?? []).Select(entry => new AnalyticsParameter(entry.Key, entry.Value))]
            );
    }

    /// <summary>
    /// The flag is passed by reference, so the caller's variable turns true before the opening
    /// event is sent. If the age check fails it keeps its value.
    /// </summary>
    public void InitializeAnalytics(ref bool analyticsInitialized)
    {
        if (!CloudUtils.IsUserAdult())
            return;
        AnalyticsSwitches.BackendCollection = true;
        Analytics.SetUserProperty(IAnalyticsService.SignUpMethodProperty, "Google");
        Analytics.UserId = CloudBackendManager.UserID;
        Analytics.SetUserProperty("userTimeZone", $"{Device.TimeZone.BaseUtcOffset}");
        Analytics.SetUserProperty("Language", LanguageDetect.GetISODevice());
        Analytics.SessionTimeout = TimeSpan.FromMinutes(30);
        analyticsInitialized = true;
        Log.Info("Analytics is initialised.");

        var backend = CloudBackendManager.Instance;
        // The tutorial handler is attached only if the variable exists and is still false; a
        // finished tutorial needs no watching.
        if (SaveManager.GetPersistentVariableBase(backend.FinishedTuto) is { } finished && !finished.GetValue<bool>())
            finished.ChangeVariableEvent += backend.FTUE;
        CloudBackendManager.SendEvents("OnOpenApp");
        // Comes last, so the waiting events are logged after the user id and properties are set.
        SendPendingEvents();
    }

    public void SendPendingEvents()
    {
        foreach (var (name, parameters) in CloudBackendManager.FIFOEvents)
            Analytics.LogEvent(name, parameters);
    }
}
