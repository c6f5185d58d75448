/*
 * Catches the fade and the curtain, then clears the stored answers about age and consent and
 * reloads the first scene, so that the startup screens ask again. The clicks after that follow the
 * order in which startup shows them.
 */
namespace Sprillholm.Workbench;

/// <summary>The fade, the curtain, and the first start's screens played again over the village.</summary>
sealed class StartupPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        // The fade lasts 2 seconds and is photographed at 0.5; the further 2 seconds let it finish
        // and clear before the curtain closes.
        Tarvel.Transitions.FadeIn(2, () => Tarvel.Transitions.FadeOut(0));
        Headless.Wait(0.5);
        shoot("fade");
        Headless.Wait(2);
        GameManager.TransitionManager.ForceClose();
        shoot("curtain");

        Preferences.Delete(CCPA.AgeKey);
        StartupPreferences.HasShownGDPR = false;
        ConsentController.ResetConsentInformation();
        Scenes.Load(0);
        Headless.Wait(0.8);
        shoot("studio-splash");
        Player.WaitFor("PrivacyNotice(Clone)/Landscape", 5);
        shoot("privacy-notice");
        Player.Click("Accept");
        shoot("game-splash");
        // The two digits enter an age of 25.
        Player.Click("Digit2");
        Player.Click("Digit5");
        shoot("age-gate");
        Player.Click("Accept");
        shoot("consent");
    }
}
