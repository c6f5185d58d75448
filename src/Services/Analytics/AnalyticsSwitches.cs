/*
 * Holds process-wide flags for data gathering: the first three start on, the others stay off until
 * something sets them.
 */
namespace Sprillholm.Services;

/// <summary>What analytics may gather.</summary>
public static class AnalyticsSwitches
{
    public static bool Collection { get; set; } = true;
    public static bool DeviceStatistics { get; set; } = true;
    public static bool PerformanceReporting { get; set; } = true;
    public static bool LimitUserTracking { get; set; }
    public static bool BackendCollection { get; set; }
}
