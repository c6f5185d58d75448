namespace Sprillholm;

/// <summary>Shows the pet's mood as a face in a picture, such as the icon of the HUD's pet button.</summary>
public sealed class BigPetHUButton : Component
{
    static readonly string[] StatusIcons = ["pet/mood-sad", "pet/mood-neutral", "pet/mood-happy"];

    public void UpdateIcon(int emotion) => Object.Get<Picture>().Sprite = StatusIcons[emotion];

    protected override void OnEnabled()
    {
        BigPetController.OnPetEmotionLoaded += UpdateIcon;
        if (VillageSceneManagers.BigPets.InstancedPetController is { } pet)
            UpdateIcon((int)pet.Data.currentEmotion);
    }

    protected override void OnDisabled() => BigPetController.OnPetEmotionLoaded -= UpdateIcon;
}
