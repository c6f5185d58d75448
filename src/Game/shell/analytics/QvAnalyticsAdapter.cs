/*
 * Sends analytics events to the backend through static methods that rely on one component kept
 * across scenes. SendEvent and SendEventTo both end in SendBackend, which sends nothing until
 * OnCreated has registered an instance with usesBackendAnalytics set.
 */
namespace Sprillholm;

public enum AnalyticProviders
{
    Engine,
    Backend,
    AdMediation,
}

/// <summary>The one door for analytics events: it drops those of minors and hands the rest to the backend.</summary>
public sealed class QvAnalyticsAdapter : Component
{
    const int NameLimit = 40;

    static QvAnalyticsAdapter? instance;

    public bool usesBackendAnalytics;

    public static bool IsEnabled() => !CCPA.isMinor();

    /// <summary>
    /// The limit is exclusive: a name of 39 characters passes and one of 40 does not.
    /// </summary>
    public static bool IsEventNameValid(string name) => name.Length < NameLimit;

    public static void SendEvent(string name, Dictionary<string, object>? parameters = null)
    {
        if (IsEnabled())
            SendBackend(name, parameters);
    }

    public static void SendEventTo(string name, IEnumerable<AnalyticProviders> providers) =>
        SendEventTo(name, null, providers);

    public static void SendEventTo(
        string name,
        Dictionary<string, object>? parameters,
        IEnumerable<AnalyticProviders> providers
    )
    {
        // Engine and AdMediation entries are passed over, and Backend listed twice sends the event
        // twice.
        foreach (var provider in providers)
            if (provider == AnalyticProviders.Backend)
                SendBackend(name, parameters);
    }

    protected override void OnCreated()
    {
        // A later copy destroys itself, so the first one keeps its settings and stays the target
        // of the static methods.
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossScenes();
    }

    static void SendBackend(string name, Dictionary<string, object>? parameters)
    {
        if (instance is not { usesBackendAnalytics: true })
            return;
        // Entries with an empty key are left out. Without a dictionary, null is passed on instead
        // of an empty array.
        var named = parameters?.Where(entry => entry.Key != "");
        CloudBackendManager.SendEvents(
            name,
            named?.Select(entry => new AnalyticsParameter(entry.Key, $"{entry.Value}")).ToArray()
        );
    }
}
