namespace Sprillholm;

/// <summary>Hands out the managers of the village scene and builds the village, one step a frame, behind the curtain.</summary>
public sealed class VillageSceneManagers : Component
{
    public static VillageSceneManagers instance = null!;

    /// <summary>The index of the villager whose request dialogue is on screen.</summary>
    public static int RequestingVillager;

    public SprillTutorialController tutorialController = null!;
    public PostProcessManager postProcessManager = null!;
    public SprillRateMeManager rateMeManager = null!;
    public TownManager townManager = null!;
    public RovevevadsManager rovevevadsManager = null!;
    public TouristsManager touristsManager = null!;
    public SimpleActivitiesManager activitiesManager = null!;
    public DecorationZone decorationZone = null!;
    public CameraController cameraController = null!;
    public BigPetsManager bigPetsManager = null!;
    public CritterSpawnManager critterSpawnManager = null!;
    public HudController hudController = null!;
    public ExpeditionManager expeditionManager = null!;
    public WhatsNewManager whatsNew = null!;
    public UiRect canvasRect = null!;
    public Vector3 cameraOffset;

    Routine? reroll;

    public static SprillTutorialController TutorialController => instance.tutorialController;
    public static PostProcessManager Post => instance.postProcessManager;
    public static SprillRateMeManager RateMe => instance.rateMeManager;
    public static TownManager Town => instance.townManager;
    public static RovevevadsManager Rovevevads => instance.rovevevadsManager;
    public static TouristsManager Tourists => instance.touristsManager;
    public static SimpleActivitiesManager Activities => instance.activitiesManager;
    public static DecorationZone DecorationZone => instance.decorationZone;
    public static CameraController CameraController => instance.cameraController;
    public static BigPetsManager BigPets => instance.bigPetsManager;
    public static CritterSpawnManager Critters => instance.critterSpawnManager;
    public static HudController HUD => instance.hudController;
    public static ExpeditionManager ExpeditionManager => instance.expeditionManager;
    public static UiRect CanvasRect => instance.canvasRect;
    public static Vector3 CameraOffset => instance.cameraOffset;

    // The rate-us event never advances the start-up queue, so everything else must be queued before it.
    protected override int StartOrder => 1000;

    public static void ForceRateMeTest() => RateMe.ForceReview();

    public IEnumerable<Wait> Initialization()
    {
        LogStep("Initialization");
        decorationZone.Init();
        LogStep("DecorationZone");
        yield return Wait.EndOfFrame;

        townManager.LoadHouses();
        LogStep("LoadHouses");
        yield return Wait.EndOfFrame;

        rovevevadsManager.LoadVillagers();
        LogStep("LoadVillagersd");
        yield return Wait.EndOfFrame;

        rovevevadsManager.CheckForInteractions();
        LogStep("CheckForInteractions");
        yield return Wait.EndOfFrame;

        bigPetsManager.Initialize();
        LogStep("LoadBigPet");
        GameManager.PlayMainBGM();
        yield return Wait.EndOfFrame;

        activitiesManager.ReloadActivities(showTransition: false);
        NSceneManager.EnterVillage(activitiesManager);
        SimpleActivityLoader.ShowActivities(SprillTutorialController.BaseTutorialFinished);
        LogStep("ShowActivities");
        yield return Wait.EndOfFrame;

        LogStep("Finished Initializing", "Lime");
        GameManager.SceneNavigator.SetRootScene(VillageScene.Name);
        GameManager.TransitionManager.ForceOpen();
    }

    public void ReloadActivities()
    {
        PopupNavigationController.OnAllPopupsClosed -= RerollWhenFree;
        activitiesManager.ReloadActivities(showTransition: true);
    }

    protected override void OnCreated()
    {
        instance = this;
        // The runner forbids the back key and leaves it so.
        PopupNavigationController.AllowBackButton = true;
    }

    protected override void OnStarted()
    {
        GameManager.InitializeScene(Initialization());
        GameManager.Requests.OnVillageStarted();
        GameManager.DailyReward.OnVillageStarted();
        whatsNew.OnVillageStarted();
        if (SprillTutorialController.BaseTutorialFinished)
            GameManager.QueueEvent(AskForReviewAtStartup);
    }

    // The prompt is the one start-up event that cannot tell when it is done, so the next waits for the stack to empty.
    void AskForReviewAtStartup()
    {
        rateMeManager.AskForReview();
        GameManager.TryTriggerEventWhenPopupsClose();
    }

    protected override void OnFocusChanged(bool focused)
    {
        // A village that is still loading draws its activities anyway, and its curtain must stay shut.
        if (
            !focused
            || GameManager.IsInitializing
            || !SprillTutorialController.BaseTutorialFinished
            || !SimpleActivityLoader.HasTimePassedForNewSeed()
        )
            return;
        RerollWhenFree();
    }

    protected override void OnDestroyed() => PopupNavigationController.OnAllPopupsClosed -= RerollWhenFree;

    /// <summary>Also when the popups close, since a conversation may have opened them and go on after them.</summary>
    void RerollWhenFree()
    {
        PopupNavigationController.OnAllPopupsClosed -= RerollWhenFree;
        reroll?.Stop();
        reroll = Run(RerollOnceNoOneSpeaks());
    }

    IEnumerable<Wait> RerollOnceNoOneSpeaks()
    {
        // The new cast would take the speaker away in the middle of a conversation or a lesson. A conversation runs
        // from its first line to its last, through the pauses and popups between them.
        while (
            Block.AnyExecuting
            || TarvelSayDialog.IsAnyActive
            || TarvelMenuDialog.IsAnyOpen
            || SprillTutorialController.IsTutorialRunning
        )
            yield return Wait.Seconds(1);
        if (Tarvel.PopUp.IsAnyPopupOpen())
            PopupNavigationController.OnAllPopupsClosed += RerollWhenFree;
        else
            ReloadActivities();
    }

    static void LogStep(string step, string colour = "yellow") =>
        Log.Info($"<color={colour}>[ VillageSceneManagers ] {step}</color>");
}
