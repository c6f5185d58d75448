/*
 * Checks what holds back the first change of scene. SceneLoader goes through the privacy notice
 * and then the age gate, while SplashSceneLoader waits for LoadGame and for CanLoadNextScene. The
 * tests register empty scenes as targets, let time pass at each stage and look at which scenes are
 * loaded.
 */
namespace Sprillholm.Game.Tests;

public class EntrySceneTests
{
    [Fact]
    public void TheNextSceneWaitsForTheNoticeAndTheAge() =>
        Sandbox.Run(() =>
        {
            Scenes.Register("NextScene", -1, () => []);
            var notice = new GDPRPopUp { GDPRChildLandscape = Part(), GDPRChildPortrait = Part() };
            var loader = new SceneLoader { gdprPopup = notice, ageGateOn = Part() }.Spawn();
            Headless.Wait(5);
            // The age gate stays hidden while the notice is open, so the two questions never
            // overlap.
            Assert.Equal((true, false), (notice.IsGDPROn(), loader.ageGateOn.Active));

            notice.AcceptAndKill();
            Headless.Wait(5);
            Assert.True(loader.ageGateOn.Active);
            Assert.Null(Scenes.Named("NextScene"));

            // Hiding the gate counts as the answer. The pattern also demands that the next scene
            // is the only one loaded.
            loader.ageGateOn.Active = false;
            Headless.WaitUntil(() => Scenes.Loaded is [{ Name: "NextScene" }]);
        });

    [Fact]
    public void TheSimpleSplashWaitsForItsLogoAndLeavesOnlyTheNextScene() =>
        Sandbox.Run(() =>
        {
            var splash = new SplashSceneLoader
            {
                logo = Part(),
                colorScreen = new(),
                gameSplashImage = new CanvasGroup().Hidden(),
                progressBar = new(),
                sceneToLoad = 8,
            };
            // The number 8 must match sceneToLoad, and 7 is the scene that holds the splash and
            // has to be gone at the end.
            Scenes.Register("Entry", 7, () => [splash]);
            Scenes.Register("Next", 8, () => []);
            Scenes.Load(7, alone: true);
            Headless.Wait(1);
            // LoadGame alone is not enough: three seconds later the next scene is still absent,
            // until CanLoadNextScene lets it through.
            splash.LoadGame();
            Headless.Wait(3);
            Assert.Null(Scenes.Named("Next"));

            splash.CanLoadNextScene();
            Headless.WaitUntil(() => splash.IsDestroyed);
            Assert.Equal("Next", Assert.Single(Scenes.Loaded).Name);
        });

    /// <summary>
    /// Starts hidden, so a test can see when a loader shows it.
    /// </summary>
    static SceneObject Part() => new SceneObject("Part").Hidden();
}
