/*
 * Stands between the game and the two ad sources, the mediation and the offerwall, and turns their
 * events into callbacks for whoever asked. Create builds the parts, and Init subscribes to their
 * events; nothing is called back before that. Each request stores its callback in a field, and the
 * matching event takes it out and runs it, so a callback runs once at most. The manager may be
 * null, in which case queries give a default and requests show nothing.
 */
namespace Sprillholm;

/// <summary>The ads facade: ask <see cref="IsAdAvaible"/>, show a video, and grant the bonus only if it was completed.</summary>
public sealed partial class ToolAdsManager(AdsManager? _adsManager) : TarvelToolManager
{
    public readonly SceneObject loaderObject = ProviderScreen.Loader();

    Action<PlacementReward, bool>? _videoEndCallback;
    Action? _onIntertitialClickCallback;
    Action? _onInterstitialLoadedCallback;
    Action? _onInterstitialShowedCallback;
    Action<bool>? _onInterstitialClosedCallback;
    /// <summary>
    /// Keeps a repeated Init from subscribing twice, which would handle each event twice.
    /// OnDisabled resets it, so that a later Init subscribes again.
    /// </summary>
    bool itsSubscribed;

    public event AdsManager.OnRewardAvaible? onVideoAdAvaible;

    public AdsManager? AdsManager => _adsManager;

    public static ToolAdsManager Create()
    {
        var ads = new AdsManager(new LocalAdMediation(AdSpotPlayer.Play));
        var offerwall = new OfferwallConnector(new LocalOfferwall(() => OfferwallScreen.Offers, OfferwallScreen.Show));
        var facade = new ToolAdsManager(ads) { _offerwallManager = offerwall };
        return facade.Containing(ads, offerwall, facade.loaderObject);
    }

    public override void Init()
    {
        if (itsSubscribed)
            return;
        itsSubscribed = true;
        _offerwallManager?.onOfferwallCreditAvaible += OnOfferwallCreditReceived;
        _offerwallManager?.onOfferwallLoadedS += OnOfferwallLoaded;
        if (_adsManager is null)
            return;
        _adsManager.onAdAvaible += OnVideoAvailable;
        _adsManager.onVideoAdHasEnded += OnVideoHasFinished;
        _adsManager.onInterstitialClicEvent += OnInterstitialClicked;
        _adsManager.onInterstitialLoaded += OnInterstitialLoaded;
        _adsManager.onInterstitialOpened += OnInterstitialOpened;
        _adsManager.onInterstitialClosed += OnInterstitialClosed;
    }

    /// <summary>
    /// Being true also means that the manager exists, which LoadInterstitial relies on after its
    /// check.
    /// </summary>
    public bool CanLoadInterstitial => !CCPA.isMinor() && _adsManager is not null;

    public bool IsAdAvaible() => _adsManager is { adReady: true };

    public bool IsInterstitialAvaible() => _adsManager is { interstitialReady: true };

    /// <summary>
    /// True unless the mediation says that the placement is capped, so also true without a manager.
    /// It does not tell whether a video is ready; IsAdAvaible does.
    /// </summary>
    public bool IsAdCappedAvailable(string placement) => _adsManager?.Service.IsCapped(placement) != true;

    /// <summary>
    /// Gives -1 when there is no manager or the placement is unknown, which keeps that apart from a
    /// configured reward of 0.
    /// </summary>
    public int GetRewardVideoAd(string placement) => _adsManager?.Service.FindPlacement(placement)?.RewardAmount ?? -1;

    /// <summary>Only the newest callback is kept, even while a video plays.</summary>
    public void ShowVideoAd(Action<PlacementReward, bool>? callback, string placement)
    {
        _videoEndCallback = callback;
        if (_adsManager is null)
            return;
        SaveManager.SetGlobalVar("LastVideoAdShown", NTimeManager.CurrentTime);
        // Must come before ShowVideo: if no video is ready, the end is reported inside that call
        // and hides the loader, and raising it afterwards would leave it on the screen.
        loaderObject.Active = true;
        _adsManager.ShowVideo(placement);
    }

    public void LoadInterstitial(Action? onLoaded, Action? onShown, Action<bool>? onClosed)
    {
        if (!CanLoadInterstitial)
            return;
        (_onInterstitialLoadedCallback, _onInterstitialShowedCallback, _onInterstitialClosedCallback) = (
            onLoaded,
            onShown,
            onClosed
        );
        _adsManager!.LoadInterstitial();
    }

    /// <summary>
    /// A minor's request is answered with false at once and never reaches the mediation. Otherwise
    /// this callback replaces the closing callback given to LoadInterstitial, even when it is null.
    /// </summary>
    public void ShowInterstitial(Action<bool>? callback, string placement)
    {
        if (CCPA.isMinor())
        {
            callback?.Invoke(false);
            return;
        }
        _onInterstitialClosedCallback = callback;
        _adsManager?.ShowInsterstitial(placement);
    }

    public void SetInterstitialClickAction(Action? callback) => _onIntertitialClickCallback = callback;

    /// <summary>
    /// Mirrors Init line by line; an event added there has to be removed here as well.
    /// </summary>
    protected override void OnDisabled()
    {
        itsSubscribed = false;
        _offerwallManager?.onOfferwallCreditAvaible -= OnOfferwallCreditReceived;
        _offerwallManager?.onOfferwallLoadedS -= OnOfferwallLoaded;
        if (_adsManager is null)
            return;
        _adsManager.onAdAvaible -= OnVideoAvailable;
        _adsManager.onVideoAdHasEnded -= OnVideoHasFinished;
        _adsManager.onInterstitialClicEvent -= OnInterstitialClicked;
        _adsManager.onInterstitialLoaded -= OnInterstitialLoaded;
        _adsManager.onInterstitialOpened -= OnInterstitialOpened;
        _adsManager.onInterstitialClosed -= OnInterstitialClosed;
    }

    // Taken before it runs, so that a callback may make the next request.
    static T? Take<T>(ref T? slot)
        where T : class => Interlocked.Exchange(ref slot, null);

    void OnVideoHasFinished(AdPlacementInfo placement, bool completed, string placementName, AdError? error)
    {
        // When the mediation names only its default video, the placement that was asked for is
        // used instead, so that analytics and the callback get the more telling name.
        var name = placement.PlacementName == AdPlacementInfo.DefaultVideo ? placementName : placement.PlacementName;
        // An error outranks completion. A request with no video ready carries no error, so it
        // counts as ("Cancelled", "0").
        var (status, statusId) =
            error is not null ? ("Error", "-1")
            : completed ? ("Completed", "1")
            : ("Cancelled", "0");
        loaderObject.Active = false;
        CloudBackendManager.SendEvents(
            "AdPlacement_Video",
            [
                new("PlacementName", name),
                new("Error", error?.Description ?? "0"),
                new("Status", status),
                new("StatusID", statusId),
            ]
        );
        // The callback runs for cancelled and failed videos too, so it has to check completed
        // before it grants anything.
        Take(ref _videoEndCallback)?.Invoke(new(name, placement.RewardName, placement.RewardAmount), completed);
        // The manager cannot be null here, as this handler is only subscribed to its event. The
        // level goes from the 1 set at start-up to 2 after any reported end, completed or not.
        _adsManager!.CreateSegment(2);
        if (completed)
            QvAnalyticsAdapter.SendEvent("AdWatched", new() { ["placement"] = name });
    }

    void OnVideoAvailable(bool available) => onVideoAdAvaible?.Invoke(available);

    void OnInterstitialClicked() => Take(ref _onIntertitialClickCallback)?.Invoke();

    void OnInterstitialLoaded() => Take(ref _onInterstitialLoadedCallback)?.Invoke();

    void OnInterstitialOpened() => Take(ref _onInterstitialShowedCallback)?.Invoke();

    /// <summary>
    /// Closed is true when the interstitial ended without an error, so the callback gets false for
    /// one that failed.
    /// </summary>
    void OnInterstitialClosed(bool closed, AdError? error) => Take(ref _onInterstitialClosedCallback)?.Invoke(closed);
}
