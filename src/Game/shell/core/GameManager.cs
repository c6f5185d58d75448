/*
 * Keeps one game-wide component and gives the rest of the game static access to the managers it
 * holds. The first GameManager created becomes the instance, and later ones remove themselves
 * while it exists. The static accessors read through that instance, so they fail if used before
 * OnCreated has run. Its other halves use the same instance to start scenes, queue start-up
 * events, turn the quest day and edit the village record.
 */
namespace Sprillholm;

public delegate void SimpleDelegate();

/// <summary>Lives for the whole game: hands out the game-wide managers and runs the start of each village scene.</summary>
public sealed partial class GameManager : Component
{
    public static GameManager instance = null!;

    /// <summary>Raised when a dialogue ends. A field rather than an event, since the dialogue layer also clears it.</summary>
    public static SimpleDelegate? OnDialogueEnd;

    /// <summary>
    /// Static, so the flag belongs to no one component and keeps its value until
    /// SetBigPetLoadStatus changes it.
    /// </summary>
    static bool loadBigPetPopup;

    /// <summary>
    /// The null! on these fields only quiets the compiler. Each must be assigned before its static
    /// accessor is used, or callers receive null.
    /// </summary>
    public InGameNotificationManager inGameNotificationManager = null!;
    public SceneNavigationManager sceneNavigationManager = null!;
    public TransitionManager transitionManager = null!;
    public VisitWebsite visitWebsite = null!;
    public BFDsManager bfdsManager = null!;
    public OfferwallManager offerwallManager = null!;
    public SprillShareManager shareManager = null!;
    public NotificationsManager notificationsManager = null!;
    public QuestManager questManager = null!;
    public DailyRewardManager dailyRewardManager = null!;
    public SprillRequestsManager requestsManager = null!;
    public SprillEmotesDatabase sprillEmotes = null!;
    public SprillStoresManager storesManager = null!;
    public BalanceManager balanceManager = null!;
    public CurrencyManager currencyManager = null!;

    public static InGameNotificationManager InGameNotificationManager => instance.inGameNotificationManager;
    public static SceneNavigationManager SceneNavigator => instance.sceneNavigationManager;
    public static TransitionManager TransitionManager => instance.transitionManager;
    public static SprillRequestsManager Requests => instance.requestsManager;
    public static VisitWebsite VisitWebsite => instance.visitWebsite;
    public static DailyRewardManager DailyReward => instance.dailyRewardManager;
    public static BFDsManager BFDs => instance.bfdsManager;
    public static OfferwallManager OfferwallManager => instance.offerwallManager;
    public static SprillShareManager Share => instance.shareManager;
    public static NotificationsManager Notifications => instance.notificationsManager;
    public static QuestManager QuestManager => instance.questManager;
    public static SprillEmotesDatabase Emotes => instance.sprillEmotes;
    public static SprillStoresManager Stores => instance.storesManager;
    public static BalanceManager BalanceManager => instance.balanceManager;
    public static CurrencyManager CurrencyManager => instance.currencyManager;

    public static bool LoadBigPetPopupOnLoad => loadBigPetPopup;
    public DateTime FirstSession => GameVariables.FirstSession.Value;

    public static void SetBigPetLoadStatus(bool status) => loadBigPetPopup = status;

    /// <summary>
    /// The theme is requested first because, in PlayMusicWithLoop, a loop that is not additive
    /// fades the others; ambience started before it would be faded too. IsLooping ignores a copy
    /// that is already fading, so the ambience then starts afresh instead of dying away.
    /// </summary>
    public static void PlayMainBGM()
    {
        var audio = Tarvel.AudioManager;
        audio.PlaySoundWithLoopByName("BGM_MainTheme");
        // Coming back from the runner asks twice, and an additive request would start a second copy.
        if (!audio.IsLooping("BGM_Ambient"))
            audio.PlaySoundWithLoopByName("BGM_Ambient", forceAdditive: true);
    }

    public static void PlayRunnerBGM() => Tarvel.AudioManager.PlaySoundWithLoopByName("BGM_Runner");

    /// <summary>
    /// On the first creation instance is still null, so this component takes the place. A later
    /// duplicate destroys its whole object, not just this component, and leaves the managers
    /// already in use untouched.
    /// </summary>
    protected override void OnCreated()
    {
        if (instance.Exists())
            Object.Destroy();
        else
            instance = this;
    }
}
