namespace Sprillholm;

/// <summary>The care tab: the camera comes close, and a drag on the pet strokes it.</summary>
public sealed class BigPetCareSection(BigPetPopup petPopup) : Component
{
    static readonly string[] MoodKeys = ["BigPet_Mood_Sad", "BigPet_Mood_Neutral", "BigPet_Mood_Happy"];

    public Label hint = null!;

    public BigPetPopup PetPopup => petPopup;

    protected override void OnEnabled()
    {
        petPopup.CurrentPet.ToggleCareInputs(true);
        petPopup.FocusOnPet(new(1, 2.4f), CameraController.CameraTarget.BigPetCare);
        ShowMood((int)petPopup.CurrentPet.Data.currentEmotion);
        BigPetController.OnPetEmotionLoaded += ShowMood;
    }

    protected override void OnDisabled()
    {
        petPopup.CurrentPet.ToggleCareInputs(false);
        BigPetController.OnPetEmotionLoaded -= ShowMood;
    }

    void ShowMood(int mood)
    {
        // The tutorial does its own explaining, in the same corner.
        hint.Object.Parent!.Active = BigPetsManager.TutorialFinished;
        hint.Localized(MoodKeys[mood], petPopup.CurrentPet.Data.name);
    }
}
