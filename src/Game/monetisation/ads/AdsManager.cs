/*
 * Wraps the ad mediation as its listener and makes sure that a started video ends in one
 * onVideoAdHasEnded event. ShowVideo mutes the game and starts the RewardUser routine, which waits
 * for the close and then, for a short while, for the reward. The mediation's callbacks only set
 * the fields that this routine watches, except for a failure, which stops it and reports at once.
 * A second routine polls for videos that have become ready. Interstitials are passed straight
 * through as events.
 */
namespace Sprillholm;

/// <summary>Starts the ad mediation and turns its events into one report for each video.</summary>
public sealed partial class AdsManager(IAdMediation service) : Component, IAdListener
{
    const float PollSeconds = 5;
    const float ReportDelay = 0.25f;

    /// <summary>How long after its close a video's reward may still arrive.</summary>
    const float RewardGrace = 2;

    public delegate void OnRewardAvaible(bool available);
    /// <summary>
    /// Completed is false and error is null both for a video closed without a reward and for a
    /// request made when none was ready.
    /// </summary>
    public delegate void OnAdHasEnded(AdPlacementInfo placement, bool completed, string placementName, AdError? error);
    public delegate void OnInterstitialClosed(bool closed, AdError? error);

    public event OnRewardAvaible? onAdAvaible;
    public event OnAdHasEnded? onVideoAdHasEnded;
    public event OnInterstitialClosed? onInterstitialClosed;
    public event Action? onInterstitialLoaded;
    public event Action? onInterstitialOpened;
    public event Action? onInterstitialClicEvent;

    /// <summary>
    /// What the last poll saw. AdFinished clears it, so that the next poll announces a further
    /// video if one is ready.
    /// </summary>
    bool adLastCheckedReady;
    bool videoclosed;
    /// <summary>
    /// The master volume from before the video, put back on close or failure.
    /// </summary>
    float audioVolume = 1;
    AdPlacementInfo? earned;
    Routine? video;

    public static bool initialized { get; private set; }
    public IAdMediation Service => service;
    public bool adReady => service.IsVideoReady;
    public bool interstitialReady => service.IsInterstitialReady;

    /// <summary>From the request until the report.</summary>
    public bool adPlaying => video is not null;
    public string placementName { get; private set; } = "";

    /// <summary>
    /// A request during another video is dropped without any event. One made when no video is ready
    /// is answered before this method returns, with "AdNotReady" in place of the placement's name.
    /// </summary>
    public void ShowVideo(string placement)
    {
        if (adPlaying)
            return;
        if (!adReady)
        {
            onVideoAdHasEnded?.Invoke(AdPlacementInfo.None, false, "AdNotReady", null);
            return;
        }
        (placementName, videoclosed, earned) = (placement, false, null);
        (audioVolume, Mixer.MasterVolume) = (Mixer.MasterVolume, 0);
        // Started before the service is asked, so that a failure raised inside that call finds the
        // routine and can stop it.
        video = Run(RewardUser());
        service.ShowVideo(placement);
    }

    public void LoadInterstitial() => service.LoadInterstitial();

    public void ShowInsterstitial(string placement) => service.ShowInterstitial(placement);

    public void CreateSegment(int level) =>
        service.Segment = new(
            CCPA.isMinor() ? "minorUsers" : "adultUsers",
            level,
            CCPA.PlayerAge,
            Preferences.GetInt("PremiumUser") != 0
        );

    void IAdListener.VideoAvailable() => onAdAvaible?.Invoke(true);

    void IAdListener.AdFinished(AdPlacementInfo placement) => (earned, adLastCheckedReady) = (placement, false);

    void IAdListener.RewardedVideoClosed() => (videoclosed, Mixer.MasterVolume) = (true, audioVolume);

    /// <summary>
    /// Stopping the routine first keeps it from sending a second report for the same video.
    /// </summary>
    void IAdListener.RewardedVideoFailedEnd(AdError error)
    {
        video?.Stop();
        Mixer.MasterVolume = audioVolume;
        Report(null, error);
    }

    void IAdListener.InterstitialLoaded() => onInterstitialLoaded?.Invoke();

    void IAdListener.InterstitialOpened() => onInterstitialOpened?.Invoke();

    void IAdListener.InterstitialClicked() => onInterstitialClicEvent?.Invoke();

    void IAdListener.InterstitialEnded(AdError? error) => onInterstitialClosed?.Invoke(error is null, error);

    /// <summary>
    /// Consent, segment and metadata are all set before Start, so the mediation begins with them.
    /// </summary>
    protected override void OnCreated()
    {
        EnableTestSuiteForQa();
        AdPrivacy.Apply(service, ConsentController.Service.Status);
        CreateSegment(1);
        service.MetaData["client_side_callbacks"] = "true";
        service.MetaData["network10_cache"] = "IMAGE";
        service.Start(global::TarvelFramework.KeysFile.AdNetworkKey_AndroidNormal, () => initialized = true);
        Run(CheckForRewardedAd());
    }

    protected override void OnEnabled() => service.Listener = this;

    protected override void OnDisabled() => service.Listener = null;

    protected override void OnPauseChanged(bool paused) => service.SetPaused(paused);

    // Real time throughout: the runner offers videos while the game stands still.
    IEnumerable<Wait> RewardUser()
    {
        yield return Wait.Until(() => videoclosed);
        // The reward may come before or after the close. With a close at 100 s and a reward at
        // 101.2 s, the report goes out at about 101.45 s; with no reward by 102 s, the video is
        // reported as not completed.
        var deadline = Frame.RealTime + RewardGrace;
        yield return Wait.Until(() => earned is not null || Frame.RealTime >= deadline);
        if (earned is not null)
            yield return Wait.RealSeconds(ReportDelay);
        // Copied because a listener to the report may start another video, and ShowVideo sets
        // earned to null.
        var reward = earned;
        Report(reward, null);
        if (reward is not null)
            CloudBackendManager.SendEvents("AdRevenue", [new("Micros", reward.RewardAmount)]);
    }

    void Report(AdPlacementInfo? reward, AdError? error)
    {
        // Cleared before the event, so that adPlaying is already false and a listener can ask for
        // the next video at once.
        video = null;
        onVideoAdHasEnded?.Invoke(reward ?? AdPlacementInfo.None, reward is not null, placementName, error);
    }

    IEnumerable<Wait> CheckForRewardedAd()
    {
        yield return Wait.RealSeconds(0.1f);
        while (true)
        {
            // Only a change from not ready to ready is announced, at the next poll, up to five
            // seconds later. VideoAvailable does not touch the remembered state, so listeners may
            // hear of the same video twice.
            if (adReady && !adLastCheckedReady)
                onAdAvaible?.Invoke(true);
            adLastCheckedReady = adReady;
            yield return Wait.RealSeconds(PollSeconds);
        }
    }
}
