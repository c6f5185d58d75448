namespace Sprillholm.Services;

/// <summary>Supplies rewarded videos and interstitials. What comes of a request reaches the listener later.</summary>
public interface IAdMediation
{
    string Name { get; }
    IAdListener? Listener { get; set; }
    bool IsVideoReady { get; }
    bool IsInterstitialReady { get; }

    /// <summary>Whether ads may be personalised; unset leaves it to the mediation.</summary>
    bool? Consent { get; set; }
    string? UserId { get; set; }
    AdSegment? Segment { get; set; }
    IDictionary<string, string> MetaData { get; }

    void Start(string appKey, Action started);
    void SetPaused(bool paused);
    bool IsCapped(string placement);
    AdPlacementInfo? FindPlacement(string placement);
    void ShowVideo(string placement);
    void LoadInterstitial();
    void ShowInterstitial(string placement);
    void OpenTestSuite();
}

/// <summary>Hears the ad mediation, on the main thread. A video's reward and its close may come in either order.</summary>
public interface IAdListener
{
    void VideoAvailable();
    void AdFinished(AdPlacementInfo placement);
    void RewardedVideoClosed();
    void RewardedVideoFailedEnd(AdError error);
    void InterstitialLoaded();
    void InterstitialOpened();
    void InterstitialClicked();

    /// <param name="error">Why it could not be loaded or shown; none if the player saw it.</param>
    void InterstitialEnded(AdError? error);
    void ImpressionRecorded(AdImpressionData? impression);
}
