namespace Sprillholm.Services;

/// <summary>The hosted backend and its modules. Every callback comes later, on the main thread.</summary>
public interface IBackend
{
    const int Available = 0;
    const int UnavailableOther = 7;

    IAnalyticsService Analytics { get; }

    /// <summary>The second, smaller sink: events about the application rather than the game.</summary>
    IAnalyticsService EngineAnalytics { get; }
    IPushService Push { get; }
    IRealtimeDatabase Database { get; }
    IAuthService Auth { get; }

    void CheckDependencies(Action<int> answered);
    void SetConfigDefaults(IReadOnlyDictionary<string, object> defaults, Action done);
}
