namespace Sprillholm;

/// <summary>Limits tracking for a minor before anything can be reported.</summary>
public static class DisableAnalyticsOnStartup
{
    [StartupHook(StartupPhase.BeforeFirstScene, order: -1)]
    public static void OnRuntimeMethodLoad()
    {
        if (CCPA.isMinor())
            AnalyticsSwitches.LimitUserTracking = true;
    }
}
