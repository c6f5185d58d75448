namespace Sprillholm;

/// <summary>The game's entry point for analytics events and tutorial funnel steps.</summary>
public static class SprillAnalytics
{
    public static void Send(string eventName) => Send(eventName, []);

    public static void Send(string eventName, Dictionary<string, object>? parameters)
    {
        if (eventName != "" && parameters is not null)
            QvAnalyticsAdapter.SendEvent(eventName, parameters);
    }

    public static void SendFunnel(string eventName) => Send(eventName);
}
