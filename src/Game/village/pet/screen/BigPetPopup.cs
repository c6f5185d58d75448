/*
 * Runs the pet screen. Open stops the pet, puts it in the spotlight and loads the reward bar;
 * Close ends the spotlight and the camera's focus. Tabs switch through ShowTabContent, and the
 * section that wakes points the camera with FocusOnPet. Progress events redraw the bar while the
 * screen is enabled, and ClaimReward picks a present and hands it over. Initialize names the pet;
 * without it CurrentPet falls back on the manager's pet.
 */
namespace Sprillholm;

/// <summary>The pet screen: care, wardrobe and minigames around the pet itself, and the bar that fills towards its next present.</summary>
public sealed class BigPetPopup : ModalWithClosePopup
{
    public const string Name = "BigPetPopup";

    const int TutorialReward = 300020001;

    public ProgressBar rewardProgressbar = null!;
    public Label rewardTitle = null!;
    public Label rewardPoints = null!;
    public SceneObject readyToClaim = null!;
    /// <summary>
    /// Shares its index with tabContents and tabButtons, so the three must keep the same order and
    /// length.
    /// </summary>
    public Vector2[] rewardContainerPositions = [];
    public SceneObject[] tabContents = [];
    public TabButton[] tabButtons = [];

    BigPetController? currentPet;

    /// <summary>The whole reward bar, which claims the present when it is ready.</summary>
    public Button RewardButton { get; set; } = null!;

    // The sections wake as the screen leaves the cache, before its opener has named a pet.
    public BigPetController CurrentPet =>
        currentPet ?? Pets.InstancedPetController ?? throw new InvalidOperationException("There is no pet to show.");

    static BigPetsManager Pets => VillageSceneManagers.BigPets;

    public void Initialize(BigPetController petController) => currentPet = petController;

    public override void Open()
    {
        base.Open();
        // The sections aim the camera at the pet's position once, so a pet that roamed on would
        // walk out of view.
        CurrentPet.CancelRoaming();
        Spotlight(true);
        LoadRewardProgress();
        VillageSceneManagers.HUD.PetButton.DisableNotificationBadge();
    }

    public override void Close()
    {
        base.Close();
        Spotlight(false);
        var camera = VillageSceneManagers.CameraController;
        camera.ResetFocus(overrideZoomValue: camera.GetZoomValue(CameraController.CameraTarget.NormalView));
        Pets.ShowBadgeIfReady();
    }

    public void LoadRewardProgress()
    {
        var ready = Pets.IsRewardReady;
        rewardProgressbar.Value = Pets.RewardProgress;
        rewardProgressbar.Fill = ready ? Theme.Sun : Theme.Rose;
        // Points past the target are not shown: 130 of 100 reads 100/100.
        rewardPoints.Text =
            $"{Math.Min(Pets.CurrentRewardPoints, Pets.CurrentRewardTarget)}/{Pets.CurrentRewardTarget}";
        rewardTitle
            .Localized(ready ? "BigPet_RewardReady" : "BigPet_RewardNext")
            .Coloured(ready ? Theme.Sun : Theme.Ink);
        Localization
            .Instance.CurrentFontMaterial.GetMaterial(ready ? FontMaterialPack.Highlighted : 0)
            .ApplyTo(rewardTitle);
        RewardButton.Interactable = readyToClaim.Active = ready;
    }

    public void OpenRewardInstructions() =>
        InstructionsPopup.Show(Assets.Get<InstructionsData>("Data/Instructions/BigPet"));

    public void ShowTabContent(int index)
    {
        RewardButton.At(rewardContainerPositions[index]);
        foreach (var (i, content) in tabContents.Index())
            content.Active = i == index;
    }

    public void ForceTabChange(int index) => tabButtons[index].OnPointerClick();

    public void HideButtons()
    {
        foreach (var tab in tabButtons)
            tab.Hidden();
        _acceptButton!.Hidden();
    }

    public TabButton ShowTabButton(int index)
    {
        tabButtons[index].Object.Active = true;
        return tabButtons[index];
    }

    /// <summary>
    /// A positive X aims to the right of the pet and so shows it left of the middle. Care uses 1
    /// because its panel is on the right; the wardrobe and minigames use -1 because theirs is on
    /// the left.
    /// </summary>
    public void FocusOnPet(Vector2 offset, CameraController.CameraTarget zoom) =>
        VillageSceneManagers.CameraController.FocusTarget(CurrentPet.Object.Position + offset, true, zoom);

    public void ClaimReward()
    {
        if (!Pets.IsRewardReady)
            return;
        // The tutorial gives one fixed dress; later claims try an available dress first and a
        // decoration only when there is none. With neither, nothing is marked as claimed.
        if (!BigPetsManager.TutorialFinished)
            GiveDress(DressCatalogue.Get(TutorialReward));
        else if (SprillDatabase.GetAvailablePetDresses(1) is [var dress])
            GiveDress(dress);
        else if (SprillDatabase.GetAvailableFeaturedDecorations(1) is [var decoration])
        {
            decoration.inventoryItemData.SetAmount(decoration.inventoryItemData.GetAmount() + 1);
            Celebrate(screen => screen.Setup(decoration.ItemSprite), decoration.dataName, "Decoration");
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Pets.OnProgressMade += LoadRewardProgress;
    }

    protected override void OnDisabled() => Pets.OnProgressMade -= LoadRewardProgress;

    void GiveDress(DressData dress)
    {
        // An amount above 0 is what makes the wardrobe list a dress, so the refresh has to come
        // after it.
        dress.InventoryItemData.SetAmount(1);
        Object.FindBelow<BigPetWardrobeSection>()?.Refresh();
        Celebrate(screen => screen.Setup(dress), dress.DataName, "Pet Dress");
    }

    void Celebrate(Action<BigPetRewardBFD> setUp, string name, string type)
    {
        var screen = Tarvel.PopUp.Require<BigPetRewardBFD>(nameof(BigPetRewardBFD));
        setUp(screen);
        Tarvel.PopUp.PresentNavigationItem(screen);
        // The claim is settled first, so that the bar is redrawn from the state it leaves.
        Pets.OnRewardClaimed();
        LoadRewardProgress();
        SprillAnalytics.Send("BigPet_UnlockReward", new() { ["Name"] = name, ["Type"] = type });
    }

    /// <summary>
    /// Switches three things together: the grey village, the pet's exemption from it and the
    /// currency display. Each call with true needs one with false to bring them back.
    /// </summary>
    void Spotlight(bool on)
    {
        VillageSceneManagers.Post.EnableGrayscale(on);
        CurrentPet.IgnorePostprocess(on);
        VillageSceneManagers.HUD.CurrencyUIController.Show(!on);
    }
}
