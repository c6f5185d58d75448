/*
 * Stands in for an ad network by playing spots through the delegate it is given and telling the
 * listener what came of them. Start has to run before anything is ready, and an interstitial must
 * also be loaded before each showing. Requests are posted to the main thread, so their conditions
 * are judged when the posted work runs, not when the method is called. Offline and ShowError let a
 * caller bring about the failure paths.
 */
namespace Sprillholm.Services;

/// <summary>Ads that the game draws by itself. They earn nothing, and nothing leaves the computer.</summary>
/// <param name="playSpot">Plays a spot and reports whether it was watched to its end.</param>
public sealed class LocalAdMediation(Action<Action<bool>> playSpot) : IAdMediation
{
    static readonly AdPlacementInfo Reward = new(AdPlacementInfo.DefaultVideo, "Bonus", 1);
    static readonly AdError NoFill = new("No ad is available", 1);

    bool started;
    bool paused;
    bool interstitialLoaded;
    int impressions;

    /// <summary>While set, nothing is ready.</summary>
    public bool Offline { get; set; }

    /// <summary>While set, ads seem ready but fail to show.</summary>
    public AdError? ShowError { get; set; }
    public HashSet<string> CappedPlacements { get; } = [];

    public string Name => "Local";
    public IAdListener? Listener { get; set; }
    public bool IsVideoReady => started && !paused && !Offline;
    public bool IsInterstitialReady => IsVideoReady && interstitialLoaded;
    public bool? Consent { get; set; }
    public string? UserId { get; set; }
    public AdSegment? Segment { get; set; }
    public IDictionary<string, string> MetaData { get; } = new Dictionary<string, string>();

    public void Start(string appKey, Action started) =>
        MainThread.Post(() =>
        {
            // Set before the callback, so that code in it already finds videos ready. Readiness is
            // tested again afterwards because the callback may pause the ads or go offline.
            this.started = true;
            started();
            if (IsVideoReady)
                Listener?.VideoAvailable();
        });

    public void SetPaused(bool paused) => this.paused = paused;

    public bool IsCapped(string placement) => CappedPlacements.Contains(placement);

    /// <summary>
    /// Once started, every placement name gets the same reward; before that there is none.
    /// </summary>
    public AdPlacementInfo? FindPlacement(string placement) => started ? Reward : null;

    public void ShowVideo(string placement) =>
        MainThread.Post(() =>
        {
            // Being offline wins over ShowError; when neither applies the pattern finds null and
            // the spot plays.
            if ((Offline ? NoFill : ShowError) is { } error)
            {
                Listener?.RewardedVideoFailedEnd(error);
                return;
            }
            RecordImpression("rewarded_video", placement);
            playSpot(watched =>
            {
                // The reward is reported before the close, and a spot that was left early brings
                // only the close.
                if (watched)
                    Listener?.AdFinished(Reward);
                Listener?.RewardedVideoClosed();
            });
        });

    public void LoadInterstitial() =>
        MainThread.Post(() =>
        {
            interstitialLoaded = IsVideoReady;
            if (interstitialLoaded)
                Listener?.InterstitialLoaded();
            else
                Listener?.InterstitialEnded(NoFill);
        });

    public void ShowInterstitial(string placement) =>
        MainThread.Post(() =>
        {
            // An interstitial that is not ready ends with NoFill. A failure through ShowError
            // returns before the loaded flag is cleared, so it can be shown again without another
            // load.
            if ((IsInterstitialReady ? ShowError : NoFill) is { } error)
            {
                Listener?.InterstitialEnded(error);
                return;
            }
            // One load pays for one showing, so the flag falls before the spot begins.
            interstitialLoaded = false;
            RecordImpression("interstitial", placement);
            Listener?.InterstitialOpened();
            playSpot(_ => Listener?.InterstitialEnded(null));
        });

    public void OpenTestSuite() =>
        SystemDialogs.Ask(
            "Local ads",
            $"Video ready: {IsVideoReady}\nConsent: {Consent}\nSegment: {Segment?.Name}\nImpressions: {impressions}",
            "OK"
        );

    /// <summary>
    /// The number goes up before use, so the first id is "local-1". Without a listener the
    /// arguments are not evaluated, and the count stands still.
    /// </summary>
    void RecordImpression(string format, string placement) =>
        Listener?.ImpressionRecorded(new($"local-{++impressions}", format, Name, "Drawn spot", "1", placement, 0, 0));
}
