/*
 * Loads the next scene behind a logo, starting when LoadGame is called. Without a game picture,
 * Plain waits for the load, shrinks the logo and lets the scene in. With one, WithPicture first
 * waits for CanLoadNextScene, then uncovers the picture, fills the bar during the load and fades
 * the picture before it merges the scenes.
 */
namespace Quorvath;

/// <summary>A simpler entry scene, without prompts: a logo that shrinks away, then an optional game picture.</summary>
public sealed class SplashSceneLoader : Component
{
    public SceneObject logo = null!;
    public CanvasGroup colorScreen = null!;
    public CanvasGroup? gameSplashImage;
    public Picture progressBar = null!;
    public int sceneToLoad = 1;
    bool logoFinished;

    public static SplashSceneLoader? Instance { get; private set; }

    public void CanLoadNextScene() => logoFinished = true;

    public void LoadGame()
    {
        var load = Scenes.Load(sceneToLoad);
        load.Held = true;
        Run(gameSplashImage is null ? Plain(load) : WithPicture(load, gameSplashImage));
    }

    protected override void OnCreated() => Instance = this;

    IEnumerable<Wait> Plain(SceneChange load)
    {
        yield return Wait.For(SceneLoader.LogUntilReady(load));
        yield return Wait.For(ShrinkLogo(0.1f));
        load.Held = false;
        yield return Wait.For(ClearScreen(0.06f));
    }

    IEnumerable<Wait> WithPicture(SceneChange load, CanvasGroup picture)
    {
        yield return Wait.Until(() => logoFinished);
        picture.Object.Active = true;
        // ShrinkLogo reads its starting scale when it begins, so the shrinking sets out from 1.08.
        logo.Scale = new(1.08f);
        yield return Wait.For(ShrinkLogo(0.12f));
        yield return Wait.For(ClearScreen(0.15f));
        if (!Preferences.Has("USER_AGE"))
            Preferences.SetInt("USER_AGE", 1800);

        // FillWhileLoading runs until the load is done, so the hold has to go first.
        load.Held = false;
        yield return Wait.For(SplashSteps.FillWhileLoading(progressBar, load));
        yield return Wait.Seconds(0.5f);
        yield return Wait.NextFrame;
        yield return Wait.For(SplashSteps.FadeOut(picture));
        yield return Wait.RealSeconds(0.15f);
        SplashSteps.MergeIntoNextScene();
        (Object.Parent ?? Object).Destroy();
    }

    IEnumerable<Wait> ShrinkLogo(float step)
    {
        var from = logo.Scale;
        // The share grows before it is used and is tested afterwards, so the last value can pass
        // 1: a step of 0.12 takes nine rounds and ends at 1.08.
        for (var share = 0f; share <= 1; )
        {
            logo.Scale = Maths.Lerp(from, Vector2.Zero, share += step);
            yield return Wait.FixedStep;
        }
    }

    IEnumerable<Wait> ClearScreen(float step)
    {
        // The amount is taken off per fixed step, not per second: from an alpha of 1, 0.15 takes
        // seven rounds and 0.06 takes seventeen.
        for (; colorScreen.Alpha > 0; colorScreen.Alpha -= step)
            yield return Wait.FixedStep;
    }
}
