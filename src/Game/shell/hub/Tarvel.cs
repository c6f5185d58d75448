namespace Sprillholm;

/// <summary>The service hub: hands out the shared services, starts them, and saves when the player leaves.</summary>
public sealed class Tarvel : Component
{
    static Tarvel? _instance;

    public ToolAudioManager? audioManager;
    public PopupNavigationController? popUpManager;
    public TransitionController transitionManager = null!;
    public CheatsManager cheatsManager = null!;
    public ToolAdsManager adsManager = null!;
    public ToolIAPManager iapManager = null!;
    public RateMeManager rateMeManager = null!;
    public NotificationManager notificationManager = null!;
    public ShareManager share = null!;
    public ParticleController particleController = null!;
    public NTimeManager timeManager = null!;

    public static Tarvel Instance =>
        _instance.Exists()
            ? _instance
            : _instance = Scenes.Find<Tarvel>() ?? throw new InvalidOperationException("No hub is loaded.");

    /// <summary>Whether the hub is up: not yet on a screen shown in place of the start.</summary>
    public static bool IsLoaded => _instance.Exists() || Scenes.Find<Tarvel>() is not null;

    public static ToolAudioManager AudioManager => Instance.audioManager!;
    public static TransitionController Transitions => Instance.transitionManager;
    public static CheatsManager CheatsManager => Instance.cheatsManager;
    public static ToolAdsManager Ads => Instance.adsManager;
    public static ToolIAPManager IAP => Instance.iapManager;
    public static RateMeManager RateMe => Instance.rateMeManager;
    public static NotificationManager Notifications => Instance.notificationManager;
    public static ShareManager Share => Instance.share;
    public static ParticleController ParticleController => Instance.particleController;
    public static CloudBackendManager CloudBackend => CloudBackendManager.Instance;
    public static NTimeManager TimeManager => Instance.timeManager;

    /// <summary>The camera of the narrative scenes, while there is one.</summary>
    public static CameraDrag? CameraDrag
    {
        get => field.Exists() ? field : null;
        set;
    }

    /// <summary>The popup stack, which belongs to the current scene and goes with it.</summary>
    public static PopupNavigationController PopUp =>
        PopUpIfAny ?? throw new InvalidOperationException("This scene has no popups.");

    /// <summary>The popup stack, or none while one scene gives way to the next.</summary>
    public static PopupNavigationController? PopUpIfAny =>
        Instance.popUpManager.Exists()
            ? Instance.popUpManager
            : Instance.popUpManager = Scenes.Find<PopupNavigationController>();

    /// <summary>Starts each tool manager in turn. One that fails is logged, and the ones after it start all the same.</summary>
    public void InitManagers()
    {
        // The hub outlives the scenes and each scene brings its own popup stack, which PopUp finds, so there is
        // nothing to warn of when the hub starts without one.
        if (popUpManager is not null)
            Start(popUpManager);
        if (audioManager is not null)
            Start(audioManager);
        Start(cheatsManager);
        Start(adsManager);
        Start(iapManager);
    }

    // The last three are always set, so one that is not is a fault to report, like any other start that fails.
    void Start(TarvelToolManager manager) =>
        Log.Guard(
            () => (manager ?? throw new InvalidOperationException("A tool manager is not set on the hub.")).Init(),
            this
        );

    protected override void OnStarted()
    {
        Log.Info(Assets.Find<string>("GameVersion") ?? "");
        InitManagers();
    }

    protected override void OnQuit() => SaveIfDirty();

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
            SaveIfDirty();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            SaveIfDirty();
    }

    static void SaveIfDirty()
    {
        if (SaveController.dirty)
            SaveManager.Serialize();
    }

    [Resource("GameVersion")]
    static string GameVersion() => $"Sprillholm {App.Version}";
}
