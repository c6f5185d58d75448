/*
 * Drives the first scene from the studio animation into the next scene. Main waits for the
 * animation to report its end, starts the load through BeginLoading, then raises OnStartLoading or
 * runs the prompts itself, and ends in HandOver, which releases the load. PromptsAreDeferred, read
 * from the setup data, decides whether the load is held, where the prompts appear and whether the
 * picture fades here. LoadScene has to set asynOperation before ShowSplashImage, SetBar or
 * HandOver reads it.
 */
namespace Sprillholm;

/// <summary>The studio splash: plays the studio's animation, runs the start-up prompts and hands over to the game splash.</summary>
public partial class SplashScreenController : Component
{
    const float FullBarSeconds = 10.01f;

    public SceneObject canvasAnimation = null!;
    public Picture progressBar = null!;
    public SceneObject gameSplashBackground = null!;
    public CanvasGroup gameSplashImage = null!;
    public SceneObject splashAnimation = null!;
    public SceneObject QvLogo = null!;
    public SceneObject fullscreenpopup = null!;
    public AnimationEnd animationEnd = null!;
    public AttributionManager attributionManager = null!;
    public int sceneToLoad = 1;

    SceneChange asynOperation = null!;
    BasicSetupData? data;
    bool firstTime;
    double startingTime;

    public static event Action? OnStartLoading;

    /// <summary>
    /// Missing data counts as not deferred, so the load is held and the prompts run in this scene.
    /// </summary>
    bool PromptsAreDeferred => data is { showPopupsInNextScene: true };
    Template? GameSplashTemplate => data is null ? null : Templates.Find(data.gameSplashTemplate);
    static bool NeedsPrivacyNotice => StartupPreferences.InPrivacyZone && !StartupPreferences.HasShownGDPR;

    public virtual IEnumerable<Wait> LoadScene()
    {
        asynOperation = Scenes.Load(sceneToLoad);
        asynOperation.Held = !PromptsAreDeferred;
        yield return Wait.Until(() => asynOperation.IsDone);
    }

    public void ShowSplashImage()
    {
        if (GameSplashTemplate is { } template)
            template.Spawn(gameSplashBackground);
        else
            asynOperation.Held = !PromptsAreDeferred;
    }

    protected override void OnStarted()
    {
        Object.KeepAcrossScenes();
        Run(Main());
    }

    IEnumerable<Wait> Main()
    {
        data = BasicSetupData.LoadOrWarn();
        // Has to be read before HandOver, where MySessions++ creates the key: on a first start the
        // getter gives 1 and 2 is stored.
        firstTime = !Preferences.Has(StartupPreferences.MySessionsKey);
        if (data is { hideTFProgressBar: true })
            progressBar.Tint = Colour.White.WithAlpha(0);

        QvLogo.Active = false;
        yield return Wait.NextFrame;
        splashAnimation.Active = true;
        startingTime = Frame.Time;
        yield return Wait.Until(() => animationEnd.animationEnded);

        BeginLoading();
        if (PromptsAreDeferred)
            OnStartLoading?.Invoke();
        else
            yield return Wait.For(LoadPopups());
        yield return Wait.For(HandOver());
    }

    void BeginLoading()
    {
        Run(LoadScene());
        if (NeedsPrivacyNotice)
            ShowSplashImage();
        SetBar(0, 0.3f);
        if (PromptsAreDeferred)
        {
            new LoadSplashPopupsController().Named("LoadPopups").Spawn().Init(this);
            QvLogo.Active = GameSplashTemplate is not null;
        }
        StartupPreferences.StoreUserType();
        SetBar(0.1f, 0.4f);
    }

    IEnumerable<Wait> HandOver()
    {
        asynOperation.Held = false;
        Timers.After(this, 3, gameSplashBackground.Destroy);
        while (!asynOperation.IsDone)
        {
            SetBar(0.65f, 1);
            yield return Wait.NextFrame;
        }
        progressBar.Filled = 1;
        yield return Wait.NextFrame;

        // The merge needs both scenes loaded, so it comes only after IsDone.
        SplashSteps.MergeIntoNextScene();
        if (!PromptsAreDeferred)
        {
            yield return Wait.For(SplashSteps.FadeOut(gameSplashImage));
            Object.Destroy();
        }
        StartupPreferences.MySessions++;
    }

    /// <summary>
    /// The slower of load progress and elapsed time fills the bar, kept within low and high. In
    /// HandOver, 4 seconds after the animation began and with progress at 0.9, time gives 0.40 and
    /// the bar shows 0.65; after 8 seconds it shows 0.80.
    /// </summary>
    void SetBar(float low, float high)
    {
        var byTime = (float)(Frame.Time - startingTime) / FullBarSeconds;
        progressBar.Filled = Math.Clamp(MathF.Min(asynOperation.Progress, byTime), low, high);
    }
}
