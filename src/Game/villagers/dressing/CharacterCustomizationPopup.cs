namespace Sprillholm;

/// <summary>The dressing screen: renames one villager and changes what it wears, zone by zone.</summary>
public sealed partial class CharacterCustomizationPopup : ModalWithClosePopup
{
    public const string Name = "CharacterCustomizationPopup";

    static readonly float[] PuffHeights = [1.25f, 0.55f, 0.2f];

    public TextField characterNameInput = null!;
    public Particles puffParticles = null!;
    public ClothesShopPreview shopFrame = null!;

    int particleLocation;

    /// <summary>Gives what the villager wore in that zone before, if anything, and what it wears now.</summary>
    public static event Action<DressData?, DressData>? OnUpdatedDress;

    public SprillCharacterController SelectedCharacter { get; private set; } = null!;
    public Button AcceptButton => _acceptButton!;

    public void LoadCharacterDisplay(SprillCharacterController villager)
    {
        SelectedCharacter = villager;
        VillageSceneManagers.Rovevevads.MakeRoomFor(villager);
        characterNameInput.Text = villager.Data.name;
        villager.Spotlight(true);
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Sprill_Tap");
    }

    public override void Open()
    {
        base.Open();
        Initialize();
        VillageSceneManagers.Post.EnableGrayscale(true);
        VillageSceneManagers.HUD.CurrencyUIController.Show(false);
        if (SprillTutorialController.BaseTutorialFinished)
            TabsScroll.Progress = 0;
    }

    public override void Close()
    {
        base.Close();
        Leave();
    }

    public void Initialize()
    {
        wardrobe = new Wardrobe();
        VillageSceneManagers.Rovevevads.SetDataPerVillager(this);
        shopFrame.Object.Active = SprillTutorialController.BaseTutorialFinished;
    }

    /// <summary>Puts a dress on the selected villager. Nothing is saved yet.</summary>
    public void LoadDressElement(DressData dress)
    {
        var previous = SelectedCharacter.Dress.WornIn(dress.TargetMask);
        SelectedCharacter.Dress.AddDressPersonalization(dress);
        // A jolt returns to where it began, which would leave a travelling camera short of its villager.
        if (!Motion.IsMoving(Camera.Main))
            Camera.Main.PunchPosition(new(0, 0.03f), 0.3f);
        puffParticles.Object.Position =
            SelectedCharacter.Object.Position + new Vector2(0, PuffHeights[particleLocation]);
        puffParticles.Play();
        OnUpdatedDress?.Invoke(previous, dress);
    }

    /// <summary>Takes a dress off another villager, by giving it the zone's default, and saves that villager.</summary>
    public void RemoveDressElement(SprillCharacterController villager, DressData currentDefaultDress)
    {
        villager.Dress.AddDressPersonalization(currentDefaultDress);
        VillageSceneManagers.Rovevevads.SaveVillager(
            villager.Data,
            villager.Data.status,
            villager.Dress.GetCurrentPersonalization()
        );
        SprillCharacterCapture.SaveCharacterCapture(villager.Data);
    }

    public void SaveCharacter(bool takeCapture)
    {
        var name = characterNameInput.Text.TrimBlanks();
        VillageSceneManagers.Rovevevads.SaveVillager(
            SelectedCharacter.Data,
            CharacterStatus.Available,
            SelectedCharacter.Dress.GetCurrentPersonalization(),
            IsNameValid(name) ? name : null
        );
        SelectedCharacter.HairStyle.CheckIfHasEmptyHair();
        if (takeCapture)
            SprillCharacterCapture.SaveCharacterCapture(SelectedCharacter.Data);
    }

    public bool IsNameValid(string name) => name != "" && name != SelectedCharacter.Data.name;

    /// <summary>0 is the head, 1 the body and 2 the legs.</summary>
    public void SetParticleLocation(int location)
    {
        if (location >= 0 && location < PuffHeights.Length)
            particleLocation = location;
    }

    public void SetSelecterCharacterHairToSingleColor() => SelectedCharacter.SetHairStyleToSingleColor();

    /// <summary>Leaves for the clothes shop, and comes back to the same villager afterwards.</summary>
    public void GoToClothesStore()
    {
        if (animating)
            return;
        Tarvel.PopUp.PopNavigationItem();
        VillageSceneManagers.HUD.OpenClothesStore(SelectedCharacter.Customize);
    }

    public void ClosePopup() => Tarvel.PopUp.PopPresentedNavigationItem();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SprillCharacterCapture.readyCapture += CallBackUpdateAllPortraits;
    }

    protected override void OnDisabled() => SprillCharacterCapture.readyCapture -= CallBackUpdateAllPortraits;

    protected override void OnDismissed() => Leave();

    void Leave()
    {
        VillageSceneManagers.Post.EnableGrayscale(false);
        VillageSceneManagers.HUD.CurrencyUIController.Show(true);
        VillageSceneManagers.HUD.EditCharacterButton.DisableNotificationBadge();
        SelectedCharacter.Spotlight(false);
        SelectedCharacter.ReleaseFocus();
        VillageSceneManagers.Rovevevads.MakeRoomFor(null);
        SaveCharacter(takeCapture: true);
        SetAllItemsAsNotNew();
    }
}
