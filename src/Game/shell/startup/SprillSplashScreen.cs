/*
 * Covers the load of the village. OnStarted picks one of two posters by the screen's shape and
 * moves the footer under it; GameLoadRoutine then waits for the start-up prompts, loads the scene
 * while the bar follows, fades the poster and removes the splash. The load starts only once the
 * prompts are over, and nothing here holds it back.
 */
namespace Sprillholm;

/// <summary>The game splash: shows the picture that suits the screen while the village loads, then fades away.</summary>
public sealed class SprillSplashScreen : Component
{
    public Picture progressBar = null!;
    public CanvasGroup gameSplashImageTablet = null!;
    public CanvasGroup gameSplashImagePhone = null!;

    /// <summary>The bar and its caption, which fade with whichever picture is in use.</summary>
    public SceneObject footer = null!;
    public int sceneToLoad = 2;

    /// <summary>
    /// At 1.5 or wider the phone poster is used: 16:9 (1.78) and 3:2 qualify, 4:3 (1.33) does not.
    /// StudioSplash asks here too, which keeps the poster the same across both scenes.
    /// </summary>
    public static bool UsesPhonePicture => Screen.Aspect >= 1.5f;

    protected override void OnStarted()
    {
        Log.Info(
            Screen.Aspect >= 1.7f ? "16:9"
            : UsesPhonePicture ? "3:2"
            : "4:3"
        );
        gameSplashImagePhone.Object.Active = UsesPhonePicture;
        gameSplashImageTablet.Object.Active = !UsesPhonePicture;
        var gameSplashImage = UsesPhonePicture ? gameSplashImagePhone : gameSplashImageTablet;
        footer.MoveUnder(gameSplashImage.Object);
        Run(GameLoadRoutine(gameSplashImage));
    }

    IEnumerable<Wait> GameLoadRoutine(CanvasGroup gameSplashImage)
    {
        GameManager.TransitionManager.ForceClose();
        Log.Info("[ SprillSplashScreen ] GameLoadRoutine");
        yield return Wait.For(LoadSplashPopupsController.Instance.WaitToShowPopups());

        Log.Info("[ SprillSplashScreen ] Continue-LoadingMain");
        yield return Wait.For(SplashSteps.FillWhileLoading(progressBar, Scenes.Load(sceneToLoad)));
        yield return Wait.For(SplashSteps.FadeOut(gameSplashImage));

        Preferences.SetInt("TotalSessions", Preferences.GetInt("TotalSessions"));
        yield return Wait.RealSeconds(0.1f);
        SplashSteps.MergeIntoNextScene();
        Object.Destroy();
    }
}
