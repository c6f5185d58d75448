/*
 * Frames the pet beside the minigames panel when the tab is enabled, and pushes the runner scene
 * when the play button is clicked.
 */
namespace Sprillholm;

/// <summary>The minigames tab.</summary>
public sealed class BigPetMinigamesSection(BigPetPopup petPopup) : Component
{
    public Button TutorialMinigame { get; set; } = null!;

    protected override void OnEnabled() =>
        petPopup.FocusOnPet(new(-1, 2), CameraController.CameraTarget.BigPetWardrobe);
}

/// <summary>Makes its button start the runner.</summary>
public sealed class BigPetMinigameButton : Component
{
    protected override void OnCreated() => Object.Get<Button>().Clicked.Add(StartRunner);

    static void StartRunner()
    {
        // A click while the navigator is busy is dropped whole: no scene, no event and no sound.
        if (GameManager.SceneNavigator.IsBusy)
            return;
        GameManager.SceneNavigator.PushScene(RunnerScene.Name, true);
        SprillAnalytics.Send("Runner_Opened");
        Tarvel.AudioManager.PlaySoundOneShotByName("JG_Transition_Minigame");
    }
}
