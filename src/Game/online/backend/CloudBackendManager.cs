/*
 * Starts the hosted backend and its modules in a fixed order. StartUp waits for the age and, in a
 * privacy zone, for the GDPR screen, then wakes afterAgeGate and calls InitCloudBackend. The
 * dependency check answers with StartModules, which starts the modules that the uses flags select
 * and then authentication, which has no flag.
 */
namespace Sprillholm;

/// <summary>The game's link to the hosted backend. It starts once the player's age is known, and for a minor never.</summary>
public partial class CloudBackendManager : Singleton<CloudBackendManager>
{
    public const int kMaxLogSize = 16382;

    public bool usesMessaging;
    public bool usesAnalytics = true;
    public bool usesDatabase;
    public bool usesRemoteConfig;

    /// <summary>Holds whatever else must not come to life before the age gate.</summary>
    public SceneObject? afterAgeGate;
    public int dependencyStatus = IBackend.UnavailableOther;
    public string logText = "";
    readonly CloudAnalyticsManager cloudAnalyticsManager = new();
    /// <summary>
    /// Set as StartUp begins, before the wait for the age; AppStartEvent measures loadingTime from
    /// it.
    /// </summary>
    DateTime startingAppTime;

    public static IBackend Backend { get; set; } = LocalBackend.Shared;
    public static string sysDeviceId => Device.Id;
    public static bool RemoteConfigInitialized { get; private set; }

    public AuthProvidersManager AuthProvidersManager { get; } = new();
    public CloudBackendErrorHandler CloudBackendErrorHandler { get; } = new();

    /// <summary>
    /// Asked anew on each call, so the answer can change while the game runs.
    /// </summary>
    public static bool IsEnabled() => !CCPA.isMinor();

    public static bool LogTaskCompletion(ServiceResult task, string operation)
    {
        Log.Info(
            task.Outcome switch
            {
                Outcome.Cancelled => $"{operation} canceled.",
                Outcome.Failed => $"{operation} encounted an error. {task}",
                _ => $"{operation} completed",
            }
        );
        return task.Succeeded;
    }

    public static void OnServerCommunicationEnd() => Log.Info("Loading");

    public void InitCloudBackend()
    {
        if (IsEnabled())
            Backend.CheckDependencies(StartModules);
    }

    public void DebugLog(string text)
    {
        Log.Info(text);
        logText += text + "\n";
        // Drops whole lines from the front until the text fits. With 16380 characters held and 10
        // added, 16390 is over the limit, and losing a first line of 8 or more, newline included,
        // ends the loop. The newline added above guarantees that IndexOf finds one; a single
        // overlong line leaves the text empty.
        while (logText.Length > kMaxLogSize)
            logText = logText[(logText.IndexOf('\n') + 1)..];
    }

    protected override void OnStarted() => Run(StartUp());

    protected override void OnDestroyed()
    {
        if (Existing is not null || backendAuth is null)
            return;
        backendAuth.StateChanged -= AuthStateChanged;
        backendAuth = null;
        Backend.Push.MessageReceived -= OnMessageReceived;
        Backend.Push.TokenReceived -= OnTokenReceived;
        Backend.Database.StopListening(UserNode, HandleValueChanged);
    }

    IEnumerable<Wait> StartUp()
    {
        startingAppTime = Device.Now;
        // Until then everybody counts as an adult.
        yield return Wait.Until(() =>
            StartupPreferences.HasAge && (StartupPreferences.HasShownGDPR || !StartupPreferences.InPrivacyZone)
        );
        // This happens for minors too. It is InitCloudBackend that turns them away.
        afterAgeGate?.Active = true;
        CloudAnalyticsManager.SendEngineAnalitics("AppStart");
        InitCloudBackend();
    }

    void StartModules(int status)
    {
        dependencyStatus = status;
        if (status != IBackend.Available)
        {
            Log.Error($"Could not resolve the backend's dependencies: {status}");
            return;
        }
        if (usesRemoteConfig)
            InitializeRemoteConfig();
        if (usesMessaging)
            InitializeMessaging();
        // The flag is static and passed by reference, so once it is set another manager does not
        // start analytics again.
        if (usesAnalytics && !analyticsInitialized)
            cloudAnalyticsManager.InitializeAnalytics(ref analyticsInitialized);
        if (usesDatabase)
            InitializeDatabase();
        // Calls AuthStateChanged at once, which sets the user id on the analytics service, so it
        // comes after analytics.
        InitializeAuth();
        Log.Info($"its ok: {analyticsInitialized}");
    }

    /// <summary>
    /// The flag is set in the callback, so RemoteConfigInitialized may still be false when this
    /// returns.
    /// </summary>
    void InitializeRemoteConfig() =>
        Backend.SetConfigDefaults(
            new Dictionary<string, object>
            {
                ["config_test_string"] = "default local string",
                ["config_test_int"] = 1,
                ["config_test_float"] = 1.0,
                ["config_test_bool"] = false,
            },
            () =>
            {
                DebugLog("RemoteConfig configured and ready!");
                RemoteConfigInitialized = true;
            }
        );
}
