/*
 * Loads "NextScene" in the background and holds it until the privacy notice and the age gate are
 * closed. AskAndLoad polls both every 0.3 seconds and skips a question whose answer is already
 * stored. SplashSceneLoader shares LogUntilReady.
 */
namespace Sprillholm;

/// <summary>An entry scene that only asks the privacy and age questions before it gives way to "NextScene".</summary>
public sealed class SceneLoader : Component
{
    public GDPRPopUp gdprPopup = null!;
    public SceneObject ageGateOn = null!;

    /// <summary>
    /// Stops at 0.9 and does not wait for IsDone, since both callers release the held load only
    /// afterwards.
    /// </summary>
    internal static IEnumerable<Wait> LogUntilReady(SceneChange load)
    {
        while (load.Progress < 0.9f)
        {
            Log.Info($"Loading progress: {load.Progress}");
            yield return Wait.NextFrame;
        }
    }

    protected override void OnStarted() => Run(AskAndLoad());

    IEnumerable<Wait> AskAndLoad()
    {
        yield return Wait.NextFrame;
        var load = Scenes.Load("NextScene", alone: true);
        load.Held = true;
        StartupPreferences.StoreUserType();
        yield return Wait.Seconds(1);

        if (!StartupPreferences.HasShownGDPR)
        {
            gdprPopup.SetGDPRStatus(true);
            while (gdprPopup.IsGDPROn())
                yield return Wait.Seconds(0.3f);
            yield return Wait.Seconds(1);
        }
        if (!Preferences.Has(CCPA.AgeKey))
        {
            // The loop ends only when the gate's object is made inactive from outside this
            // routine.
            ageGateOn.Active = true;
            while (ageGateOn.Active)
                yield return Wait.Seconds(0.3f);
        }

        yield return Wait.For(LogUntilReady(load));
        yield return Wait.NextFrame;
        yield return Wait.Seconds(1);
        load.Held = false;
    }
}
