namespace Sprillholm;

/// <summary>The service hub: hands out the shared services, starts them, and saves when the player leaves.</summary>
public sealed class Tarvel : Component
{
    static Tarvel? _instance;

    public ToolAudioManager audioManager = null!;
    public ToolAdsManager adsManager = null!;
    public NTimeManager timeManager = null!;

    public static Tarvel Instance =>
        _instance.Exists()
            ? _instance
            : _instance = Scenes.Find<Tarvel>() ?? throw new InvalidOperationException("No hub is loaded.");

    public static ToolAudioManager AudioManager => Instance.audioManager;
    public static ToolAdsManager Ads => Instance.adsManager;
    public static NTimeManager TimeManager => Instance.timeManager;

    public void InitManagers()
    {
        audioManager.Init();
        adsManager.Init();
    }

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
