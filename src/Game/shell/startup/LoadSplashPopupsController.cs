namespace Sprillholm;

/// <summary>Runs the start-up prompts over the game splash, when the setup defers them to it.</summary>
public sealed class LoadSplashPopupsController : Singleton<LoadSplashPopupsController>
{
    SplashScreenController? splashScreenController;
    bool startLoading;

    public void Init(SplashScreenController controller)
    {
        splashScreenController = controller;
        CrossPromoItem.OnCloseCrossPromo += OnStartLoading;
        SplashScreenController.OnStartLoading += OnStartLoading;
    }

    public void OnStartLoading() => startLoading = true;

    public IEnumerable<Wait> WaitToShowPopups()
    {
        if (BasicSetupData.LoadOrWarn() is not { showPopupsInNextScene: true } || splashScreenController is null)
            yield break;
        // The studio splash merges its scene and counts the session in the next frame.
        yield return Wait.Frames(2);
        yield return Wait.For(splashScreenController.LoadPopups());

        var sessions = Preferences.GetInt(StartupPreferences.MySessionsKey);
        var crossPromoDue = StartupPreferences.CrossPromoDue;
        Log.Info($"willShowCrossPromo : {crossPromoDue}, MySessions: {sessions}");
        if (crossPromoDue || sessions == 0)
            yield return Wait.Until(() => startLoading);
        splashScreenController.Object.Destroy();
        Object.Destroy();
    }

    protected override void OnDestroyed()
    {
        CrossPromoItem.OnCloseCrossPromo -= OnStartLoading;
        SplashScreenController.OnStartLoading -= OnStartLoading;
    }
}
