/*
 * Leads the player through the pet's screen as a chain of stages: a dialogue, then one thing to
 * do, then the next dialogue. The public methods set up what the player must do, and the private
 * handlers react when it is done, mostly by starting the next dialogue with Say. The stages share
 * bigPetPopup, which AfterPetAppearsDialogue fills, so that method has to run before the others.
 * OnMinigameStarted ends the chain, finishes the lesson and hands control back.
 */
namespace Sprillholm;

// The tour of the pet's screen: petting, the present, the wardrobe and the minigame.
public sealed partial class TutorialBlockBigPet
{
    const float PetHeight = 3;
    const int CareTab = 0;
    const int WardrobeTab = 1;
    const int MinigamesTab = 2;

    BigPetPopup bigPetPopup = null!;

    static BigPetController Pet => Pets.InstancedPetController!;

    /// <summary>
    /// Resume calls this directly when the house is already unlocked, so an interrupted tour starts
    /// again here. It must not depend on anything that the earlier dialogues set up.
    /// </summary>
    public void AfterPetAppearsDialogue()
    {
        // Visitors stand in the lane, right in front of the pet.
        SimpleActivityLoader.ShowActivities(false);
        bigPetPopup = Tarvel.PopUp.GetPopupReference<BigPetPopup>(BigPetPopup.Name)!;
        bigPetPopup.SetOpenCloseCallbacks(OnPetTapped, null);
        // The tabs come back one at a time: care here, the wardrobe and the minigames in the
        // stages that ask for them.
        bigPetPopup.HideButtons();
        bigPetPopup.ShowTabButton(CareTab);
        LookAt(Pet, 2.2f, CameraController.CameraTarget.TutorialCharacter, () => Guide.HighlightPet(Pet));
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Instruction_PetHand");
    }

    public void AfterCareInstructionsDialogue()
    {
        // Held in a local so that subscribing and unsubscribing reach the same pet; the property
        // looks it up anew on each read.
        var pet = Pet;
        Guide.ShowHand(pet, HandType.Swipe);
        Instruct("Tutorial_BigPet_Care_TutorialBox", AnchorPresets.MiddleRight);
        After(stage => pet.OnPetFinished += stage.Invoke, stage => pet.OnPetFinished -= stage.Invoke, OnPetMoodChanged);
    }

    public void AfterRewardInstructionsDialogue() => AskFor(bigPetPopup.RewardButton, OnRewardClaimed, HandType.Tap);

    public void AfterWardrobeInstructionsDialogue() => AskFor(bigPetPopup.ShowTabButton(WardrobeTab), OnWardrobeOpen);

    public void AfterWardrobeEndingDialogue() =>
        AskFor(bigPetPopup.ShowTabButton(MinigamesTab), () => Say("BigPetMinigameInstructions"));

    public void AfterMinigameInstructionsDialogue() =>
        AskFor(Section<BigPetMinigamesSection>().TutorialMinigame, OnMinigameStarted, HandType.Tap);

    static void OnPetTapped()
    {
        Guide.ResetHighlight();
        Pet.IgnorePostprocess(true);
        Say("BigPetCareInstructions");
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Instruction_PetTheCat");
    }

    static void OnPetMoodChanged()
    {
        Guide.HideTutorialTextBox();
        Say("BigPetRewardInstructions");
    }

    /// <summary>
    /// The next dialogue hangs on the closing of the reward popup, not on the claim itself.
    /// </summary>
    static void OnRewardClaimed() =>
        Opened<BigPetRewardBFD>().SetOpenCloseCallbacks(null, () => Say("BigPetWardrobeInstructions"));

    void OnWardrobeOpen()
    {
        var wardrobe = Section<BigPetWardrobeSection>();
        After(
            stage => wardrobe.OnTutorialHatWorn += stage.Invoke,
            stage => wardrobe.OnTutorialHatWorn -= stage.Invoke,
            () => Say("BigPetWardrobeEnding")
        );
        Later(Wait.Seconds(0.25f), () => Guide.HighlightButton(wardrobe.TutorialHat, HandType.Tap, dimScreen: true));
    }

    void OnMinigameStarted()
    {
        TutorialManager.ForceFinish(TutorialKeys.BigPet);
        HandBack();
        // Undoes the hiding in AfterPetAppearsDialogue; without it the visitors would stay hidden
        // after the tour.
        SimpleActivityLoader.ShowActivities(true);
        SprillAnalytics.Send("BigPet_Unlocked");
    }

    /// <summary>
    /// Inactive objects are searched too, so a section can be found while its tab is closed.
    /// </summary>
    T Section<T>()
        where T : Component => bigPetPopup.Object.FindBelow<T>(includeInactive: true)!;
}
