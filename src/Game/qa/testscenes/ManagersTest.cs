/*
 * Forwards button presses to the hub's services and writes their callbacks to the log. Most
 * handlers are static and keep no state, so buttons can be bound to them without an instance. The
 * instance part holds the video ad's button and title, which follow the ad's availability from
 * OnStarted until OnDisabled, and the values that link the two adaptive sounds.
 */
namespace Sprillholm;

/// <summary>Handlers that try the hub's services: ads, sharing, sound, notifications and particles.</summary>
public sealed partial class ManagersTest : Component
{
    public Button videoAdButton = null!;
    public Label videoAdTitle = null!;
    public Sprite targetSprite = "icons/coins";

    /// <summary>
    /// What PlayAdaptiveSound last returned for each sound. Both are 0 until their sound is first
    /// played.
    /// </summary>
    ulong adaptiveAudio01,
        adaptiveAudio02;

    public static void CallRateMePopup() => Tarvel.RateMe.AskForReviewNow();

    public static void CallNotification() =>
        Tarvel.Notifications.CreateNotification(
            30,
            "Custom Notification 01",
            "Tarvelframework",
            NotificationManager.DailyChannel
        );

    public static void TakeScreenshoot() => Tarvel.Share.TakeFullScreenshoot();

    public static void TakePortionShoot() => Tarvel.Share.TakeRectTransformScreenshoot();

    public static void TakeSecondCameraShoot() => Tarvel.Share.TakeSecondCameraScreenshoot();

    public static void PlayBGM(string name) => Tarvel.AudioManager.PlaySoundOneShotByName(name);

    public static void StopAll() => Tarvel.AudioManager.StopMusic();

    /// <summary>
    /// Logs whether the video was completed; the reward itself is not used here.
    /// </summary>
    public static void OnAdVideoEnds(PlacementReward reward, bool completed) => Log.Info($"Video Reward: {completed}");

    public static void ShowInterstitial() =>
        Tarvel.Ads.LoadInterstitial(
            () => Log.Info("Interstitial Loaded!"),
            () => Log.Info("Interstitial Reward!"),
            _ => Log.Info("Interstitial Closed!")
        );

    public static void ShowOfferwall() => Tarvel.Ads.ShowOfferwall();

    public static void TestPointers(bool status) => PointerInput.SetActive(status, OnlyPointers: false);

    public static void OnPasswordSuccess(RewardResponse reward)
    {
        // Missing or empty bundles give null here, and the lines below then log their labels with
        // nothing after them.
        var bundle = reward.bundles?.FirstOrDefault();
        Log.Info($"Success : {bundle?.reward_name}");
        Log.Info($"Quantity : {bundle?.quantity}");
        Log.Info($"Message : {bundle?.reply}");
    }

    public static void OnPasswordError() => Log.Info("Password Error");

    public static void LogLoginEvent()
    {
        // Without analytics the press does nothing. Once it is initialized, a CloudBackendManager
        // is expected in the scenes, hence the unchecked result.
        if (CloudBackendManager.AnalyticsInitialized)
            Scenes.Find<CloudBackendManager>()!.EventLogin();
    }

    public void ShowVideoAd(string placement) => Tarvel.Ads.ShowVideoAd(OnAdVideoEnds, placement);

    /// <summary>
    /// Hands over the other sound's value, so the service knows which one this follows. Pressing
    /// One first passes 0 and stores the result; pressing Two then passes that result, and One
    /// again passes Two's.
    /// </summary>
    public void PlayAdaptiveSoundOne() =>
        adaptiveAudio01 = Tarvel.AudioManager.PlayAdaptiveSound("Adaptive01", adaptiveAudio02);

    public void PlayAdaptiveTwo() =>
        adaptiveAudio02 = Tarvel.AudioManager.PlayAdaptiveSound("Adaptive02", adaptiveAudio01);

    public void TestSpawnParticles() =>
        Tarvel.ParticleController.SpawnBunch(
            10,
            Object.Position,
            targetSprite,
            ParticleController.eParticleTarget.coins,
            0.05f
        );

    protected override void OnStarted()
    {
        // Asked for once by hand, because the event subscribed to next reports changes from then
        // on, not the present state. The button and title must be bound before this runs.
        OnVideoAvaible(Tarvel.Ads.IsAdAvaible());
        Tarvel.Ads.onVideoAdAvaible += OnVideoAvaible;
        Log.Info($"{this}Play Music");
    }

    /// <summary>
    /// Looks the ads manager up in the scenes and accepts finding none, so that disabling during a
    /// teardown does not fail when the manager has gone first.
    /// </summary>
    protected override void OnDisabled() => Scenes.Find<ToolAdsManager>()?.onVideoAdAvaible -= OnVideoAvaible;

    void OnVideoAvaible(bool available)
    {
        videoAdButton.Interactable = available;
        videoAdTitle.Text = $"Reward Avaible : {available}";
    }
}
