/*
 * Gathers the local modules behind one shared object. Callers that hold the class get the concrete
 * types, and the explicit members hand the same instances to callers of IBackend.
 */
namespace Sprillholm.Services;

/// <summary>The backend that comes with the game and needs no set-up.</summary>
public sealed class LocalBackend : IBackend
{
    public static LocalBackend Shared { get; } = new();

    public int DependencyStatus { get; set; } = IBackend.Available;
    public IReadOnlyDictionary<string, object>? ConfigDefaults { get; private set; }
    public LocalAnalytics Analytics { get; } = new(() => AnalyticsSwitches.BackendCollection);
    public LocalAnalytics EngineAnalytics { get; } = new(() => AnalyticsSwitches.Collection);
    public LocalPush Push { get; } = new();
    public LocalDatabase Database { get; } = new();
    /// <summary>
    /// Built at its first use and then kept, unlike the other modules, which are built with the
    /// backend.
    /// </summary>
    public LocalAuth Auth => field ??= new();

    IAnalyticsService IBackend.Analytics => Analytics;
    IAnalyticsService IBackend.EngineAnalytics => EngineAnalytics;
    IPushService IBackend.Push => Push;
    IRealtimeDatabase IBackend.Database => Database;
    IAuthService IBackend.Auth => Auth;

    /// <summary>
    /// The status is read when the posted action runs, so a value set between the call and the
    /// answer is the one reported.
    /// </summary>
    public void CheckDependencies(Action<int> answered) => MainThread.Post(() => answered(DependencyStatus));

    public void SetConfigDefaults(IReadOnlyDictionary<string, object> defaults, Action done)
    {
        ConfigDefaults = defaults;
        MainThread.Post(done);
    }
}
