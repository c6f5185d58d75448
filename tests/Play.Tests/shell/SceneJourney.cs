/*
 * Plays through changes of scene and checks what must hold meanwhile: when the curtain shuts and
 * opens, which scenes stay loaded, which loops play, and whether a finished run can be collected.
 * Each test starts its own settled game and disposes of it on leaving. The driver's calls press
 * buttons and wait from outside, while code handed to Run or Ask reads the game's own statics, so
 * assertions about managers sit inside those bodies. Many checks are placed inside the condition
 * of a wait, which tests them at each poll and not just at the end.
 */
namespace Sprillholm.Play.Tests;

public class SceneJourney
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheVillageIsLeftAndRebuiltBehindTheCurtain(bool tutorialFinished)
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            // The scene holds a camera and nothing else, so leaving it for the village means that
            // the village has to be built again.
            Scenes.Register("Away", -1, () => [new Camera()]);
            TutorialManager.Blocks[TutorialKeys.End].Finished = tutorialFinished;
            var (navigator, curtain) = (GameManager.SceneNavigator, GameManager.TransitionManager);
            // A pop asked for in the settled village must not shut the curtain. The check follows
            // with no wait between.
            navigator.PopScene(true);
            Assert.False(curtain.IsClosed);

            // Two pushes with no wait between them must load one scene: the list below has to be
            // exactly "Away", so a second copy or a village still loaded would fail.
            navigator.PushScene("Away", true);
            navigator.PushScene("Away", true);
            Headless.WaitUntil(() => !navigator.IsBusy && !curtain.IsClosed);
            Assert.Equal(["Away"], Scenes.Loaded.Select(scene => scene.Name));

            // Popping "Away" brings the village back. The curtain has to be fully shut by the time
            // the game is initializing, or the player would see it being put together.
            navigator.PopScene(true);
            Headless.WaitUntil(() => GameManager.IsInitializing);
            Assert.Equal(TransitionManager.Shut, curtain.animator.State);
            // The wait ends on whichever comes first, an open curtain or the start of its opening.
            // Requiring IsClosed afterwards proves that the curtain went through Opening and still
            // counts as closed during it.
            Headless.WaitUntil(() => !curtain.IsClosed || curtain.animator.State == TransitionManager.Opening);
            Assert.True(curtain.IsClosed);
        });
        game.WaitForVillage();
    }

    // A scene is built, the one before it let go and the pictures made while the curtain is shut; opening, the curtain
    // shows the new scene whole, both to the runner and back.
    [Fact]
    public void TheCurtainOpensOnlyOnceTheSceneBehindHasArrived()
    {
        using var game = GameDriver.Settled();
        game.Follow("PetButton", "BigPet_Minigames");
        OpensOn("BigPet_Play", RunnerScene.Name);
        game.Follow("InstructionsPopup/Accept", "InstructionsPopup/Accept", "InstructionsPopup/Accept", "Pick0");
        // Pause is pressed only once the run is advancing, after the three instruction pages and
        // the pick.
        game.WaitUntil(() => RunnerManagers.instance.IsAdvancing);
        game.Follow("Pause");
        OpensOn("Quit", VillageScene.Name);

        // Clicks the button and follows the curtain through one whole change. The wait for it to
        // shut has to come first: just after the click it may still be open, and the second wait
        // would then end without having checked anything.
        void OpensOn(string button, string scene) =>
            game.Run(() =>
            {
                var curtain = GameManager.TransitionManager;
                Player.Click(button);
                Headless.WaitUntil(() => curtain.IsClosed);
                Headless.WaitUntil(() =>
                {
                    // IsClosed is still true while the curtain is opening, so the wait keeps
                    // polling and these assertions run at each poll of that stretch.
                    if (curtain.animator.State == TransitionManager.Opening)
                    {
                        Assert.False(GameManager.SceneNavigator.IsBusy);
                        Assert.Equal([scene], Scenes.Loaded.Select(loaded => loaded.Name));
                    }
                    return !curtain.IsClosed;
                });
            });
    }

    [Fact]
    public void PettingAndARunLeaveOneThemeAndOneAmbience()
    {
        using var game = GameDriver.Settled();
        game.Follow("PetButton");
        game.Wait(1);
        for (var rub = 0; rub < 5; rub++)
            game.Run(() =>
            {
                // The pet's place is read again on each pass, and the point 1.6 world units above
                // it is turned into screen coordinates for the pointer.
                var pet = VillageSceneManagers.BigPets.InstancedPetController!;
                var belly = Camera.Main.WorldToScreen(pet.Object.Position + new Vector2(0, 1.6f));
                Player.Press(belly);
                Player.MoveTo(belly + new Vector2(120, 60));
                // Checked while the pointer is held down. Had an earlier rub left its loop
                // playing, SFX_PetCare would be in the text twice.
                Assert.Equal("BGM_Ambient BGM_MainTheme SFX_PetCare", Loops());
                Player.Release();
            });

        game.Follow("BigPet_Minigames", "BigPet_Play");
        Assert.True(game.Ask(() => GameManager.TransitionManager.IsClosed));
        game.Follow("InstructionsPopup/Accept", "InstructionsPopup/Accept", "InstructionsPopup/Accept", "Pick0");
        game.WaitUntil(() => RunnerManagers.instance.IsAdvancing);
        Assert.Equal("BGM_Runner", game.Ask(() => Loops()));
        game.Follow("Pause", "Quit");
        game.WaitForVillage();
        // The loops are compared two seconds after the village is back. The runner's music, or a
        // second theme, still playing by then would show up in the text.
        game.Wait(2);
        Assert.Equal("BGM_Ambient BGM_MainTheme", game.Ask(() => Loops()));
        game.Back();
        game.WaitUntilGone("PetReward");
    }

    [Fact]
    public void ARunIsLetGoOnceTheVillageIsBack()
    {
        using var game = GameDriver.Settled();
        game.Follow("PetButton", "BigPet_Minigames", "BigPet_Play");
        game.Follow("InstructionsPopup/Accept", "InstructionsPopup/Accept", "InstructionsPopup/Accept", "Pick0");
        game.WaitUntil(() => RunnerManagers.instance.IsAdvancing);
        // The weak reference is made inside Ask, so this method holds no strong reference to the
        // run in a local, which could keep it alive and spoil the check.
        var run = game.Ask(() => new WeakReference(RunnerManagers.instance));
        game.Follow("Pause", "Quit");
        game.WaitForVillage();
        game.Back();
        game.WaitUntilGone("PetReward");

        // The second collection takes what became free only when the finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(run.IsAlive);
    }

    [Fact]
    public void AReRollThatWaitedForAPopupIsDroppedWhenTheRunnerTakesOver()
    {
        using var game = GameDriver.Settled();
        game.Follow("PetButton", "BigPet_Minigames");
        // Two hours go by and the window is left and returned to while the pet's popup is up. The
        // click that starts the runner follows directly, so whatever the return asked for is still
        // waiting.
        game.MoveClock(TimeSpan.FromHours(2));
        game.SwitchWindows();
        game.Click("BigPet_Play");
        game.WaitUntil(() => Player.CanClick("InstructionsPopup/Accept") && !GameManager.TransitionManager.IsClosed);

        // The runner's popups closing must not draw the unloaded village's cast behind a curtain.
        static bool Open()
        {
            // Asserts and then returns true, so that it can be joined with && to the condition of
            // a wait and be tested at each poll.
            Assert.False(GameManager.TransitionManager.IsClosed);
            return true;
        }
        // The targets are clicked one by one, not with Follow, so that the curtain is also watched
        // during the waits between them.
        foreach (var target in new[] { "Accept", "Accept", "Accept", "Pick0" })
        {
            game.WaitUntil(() => Open() && Player.CanClick(target));
            game.Click(target);
            game.Run(() =>
            {
                // Watches the curtain for another 0.7 s of real time after each click, while the
                // popup closes.
                var until = Frame.RealTime + 0.7;
                Headless.WaitUntil(() => Open() && Frame.RealTime > until);
            });
        }
        game.WaitUntil(() => Open() && RunnerManagers.instance.IsAdvancing);
        game.Follow("Pause", "Quit");
        game.WaitForVillage();
    }

    [Fact]
    public void ComingBackToTheWindowWhileTheVillageLoadsLeavesTheCurtainShut()
    {
        using var game = GameDriver.Settled();
        game.MoveClock(TimeSpan.FromHours(2));
        game.Restart();
        // Focus is lost and regained exactly while the village initializes, with the clock two
        // hours on. The return must not open the curtain early.
        game.WaitUntil(() => GameManager.IsInitializing);
        game.SetFocus(false);
        game.SetFocus(true);
        Assert.Equal(TransitionManager.Shut, game.Ask(() => GameManager.TransitionManager.animator.State));
    }

    [Fact]
    public void ComingBackInTheMiddleOfAConversationLetsItFinish()
    {
        const int mabel = 1001;
        using var game = GameDriver.Settled(Lane.May);
        game.Visit(mabel);
        game.WaitFor("Continue");
        // Nine hours pass in mid-conversation. The visitor must still be there on the return, and
        // her activity must go within 5 seconds once she has been heard out.
        game.MoveClock(TimeSpan.FromHours(9));
        game.SwitchWindows();
        Assert.True(game.Has(mabel));
        game.Listen();
        game.WaitUntil(() => VillageSceneManagers.Activities.FindActivity(mabel) is null, 5);
    }

    [Fact]
    public void QuestProgressIsAnnounced()
    {
        using var game = GameDriver.Settled();
        // The one active quest is the one that buying a decoration moves on, so the purchase below
        // is what causes the toast.
        game.Run(() => GameManager.QuestManager.StartCustomActiveQuests([Quest.BuyDecorations]));
        game.Follow("StoreButton", "Product", "Accept");
        // Once the shop is out of the way of the toast.
        game.Wait(1);
        Assert.False(game.Sees("ToastText"));
        // The purchase alone shows no toast while the shop is open; leaving the shop must bring it
        // within 5 seconds.
        game.Back();
        game.WaitFor("ToastText", 5);
    }

    /// <summary>
    /// Names the clips of the sources that both loop and play, sorted so that the order of the
    /// scene's objects does not matter. Each source gives one name, so two themes at once read
    /// "BGM_MainTheme BGM_MainTheme". It reads live scene state and is therefore called inside Run
    /// or Ask.
    /// </summary>
    static string Loops() =>
        string.Join(
            ' ',
            Scenes
                .All<SoundSource>()
                .Where(source => source is { Loop: true, IsPlaying: true })
                .Select(source => source.Clip!.Name)
                .Order()
        );
}
