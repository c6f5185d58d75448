namespace Sprillholm;

/// <summary>The game's link to the hosted backend.</summary>
public sealed class CloudBackendManager : Component
{
    /// <summary>The events that wait for analytics to start.</summary>
    public static readonly List<(string Name, AnalyticsParameter[] Parameters)> FIFOEvents = [];

    public static void SendEvents(string eventName, AnalyticsParameter[]? parameters = null)
    {
        if (!CCPA.isMinor())
            FIFOEvents.Add((eventName, parameters ?? []));
    }
}
