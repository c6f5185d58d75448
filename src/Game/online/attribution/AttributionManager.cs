/*
 * Connects the attribution service with the stored key and starts tracking in short timed steps.
 * OnStarted loads the key and removes other managers; FirstConnect then has to be run as a
 * routine, and sets started at its end. After that, a return from pause goes through the same
 * Connect.
 */
namespace Sprillholm;

/// <summary>Connects the two attribution services during the studio splash, and the first again on every resume.</summary>
public sealed class AttributionManager : Component
{
    const string AppStore = "desktop";

    /// <summary>
    /// Static, so it outlives a change of manager. Until FirstConnect has finished, a resume does
    /// not connect.
    /// </summary>
    static bool started;
    static string attributionSDKKey = "";

    public static IAttributionService Service { get; set; } = new LocalAttributionService { OptedIn = !CCPA.isMinor() };
    public static ITrackingService Tracking { get; set; } = new LocalTrackingService();

    public static void FollowPrivacy() => Service.OptedIn = !CCPA.isMinor();

    public IEnumerable<Wait> FirstConnect(bool firstTime, Template? aTTPrePrompt)
    {
        yield return Wait.Seconds(0.1f);
        if (attributionSDKKey == "")
            Log.Info("The attribution key is missing.");
        Connect();
        yield return Wait.Seconds(1);
        Service.FollowImpressions();
        yield return Wait.Seconds(0.3f);
        // Set before Initialize, so that the age is already known to tracking when it starts.
        Tracking.Stopped = CCPA.isMinor();
        Tracking.Initialize();
        yield return Wait.NextFrame;
        Service.FollowConsent();
        started = true;
        yield return Wait.NextFrame;
    }

    protected override void OnStarted()
    {
        attributionSDKKey = BasicSetupData.LoadOrWarn()?.androidAttributionKey ?? "";
        // Loading the first scene again brings a new manager, and one resume must connect only once.
        foreach (var other in Scenes.All<AttributionManager>().Where(other => other != this))
            other.Object.Destroy();
        Object.KeepAcrossScenes();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused && started)
            Connect();
    }

    static void Connect()
    {
        // The age is read again before each connect, so a change since the last one reaches the
        // service first.
        FollowPrivacy();
        Service.Connect(attributionSDKKey, AppStore);
    }
}
