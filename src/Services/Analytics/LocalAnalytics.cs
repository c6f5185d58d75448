namespace Sprillholm.Services;

/// <summary>Keeps this run's events in memory, and sends none.</summary>
/// <param name="collects">Events are dropped while it is false.</param>
public sealed class LocalAnalytics(Func<bool> collects) : IAnalyticsService
{
    public List<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = [];
    public Dictionary<string, string> UserProperties { get; } = [];
    public string UserId { get; set; } = "";
    public TimeSpan SessionTimeout { get; set; }

    public void SetUserProperty(string name, string value) => UserProperties[name] = value;

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (collects())
            Events.Add((name, parameters));
    }
}
