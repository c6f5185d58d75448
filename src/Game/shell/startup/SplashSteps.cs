namespace Sprillholm;

/// <summary>What the splash screens have in common.</summary>
public static class SplashSteps
{
    const float FadesPerSecond = 3;

    public static IEnumerable<Wait> FadeOut(CanvasGroup picture)
    {
        while (picture.Alpha > 0)
        {
            yield return Wait.FixedStep;
            picture.Alpha -= FadesPerSecond * Frame.Delta;
        }
    }

    public static IEnumerable<Wait> FillWhileLoading(Picture bar, SceneChange load)
    {
        while (!load.IsDone)
        {
            bar.Filled = load.Progress;
            yield return Wait.NextFrame;
        }
        bar.Filled = 1;
    }

    /// <summary>Moves what is left of a splash's scene into the scene that it loaded.</summary>
    public static void MergeIntoNextScene() => Scenes.Merge(Scenes.Loaded[0], Scenes.Loaded[1]);
}
