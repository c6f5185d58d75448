using Sprillholm.Services;

namespace Vorn_Framework;

/// <summary>Sends events to the built-in analytics, which on a desktop keep them in the log and nowhere else.</summary>
public static class AnalyticsHelper
{
    public static void CustomEvent(string name)
    {
        if (AnalyticsSwitches.Collection)
            Log.Info($"{name} - Ok");
    }
}
