/*
 * Lists the owned dresses of one zone as cards and passes a chosen one to the pet. LoadTabContents
 * remembers the zone, returns the old cards to the pool and takes one for each dress; a card's
 * click comes back to ApplyDressing, which then has the cards check again whether they are worn.
 * The name field is filled when the tab is enabled and saved when it is disabled.
 */
namespace Sprillholm;

/// <summary>The wardrobe tab: the pet's name, and what it can wear in one zone at a time.</summary>
public sealed class BigPetWardrobeSection(BigPetPopup bigPetPopup) : Component
{
    /// <summary>
    /// Masks are compared for equality with a dress's TargetMask, so a dress that combined zones,
    /// such as 2 + 4 = 6, would be listed under none.
    /// </summary>
    public static readonly (int Mask, string TitleKey, string Icon)[] Zones =
    [
        (2, "PetWardrobe_Hats", "dresses/30002/party-hat"),
        (4, "PetWardrobe_FaceAccessories", "dresses/30002/round-specs"),
        (8, "PetWardrobe_NeckAccessories", "dresses/30002/spotty-bow-tie"),
        (16, "PetWardrobe_Shoes", "dresses/30002/rain-boots"),
    ];

    public SceneObject buttonsContainer = null!;
    public TextField petNameInput = null!;
    public Label wardrobeTitle = null!;

    /// <summary>
    /// Stays newest first even when the cross moves to the front of the grid. TutorialHat takes
    /// entry 0, so it needs a loaded zone with at least one dress.
    /// </summary>
    readonly List<BigPetDressItemButton> spawnedButtons = [];
    readonly Pool<BigPetDressItemButton> buttonsPool = new(BigPetDressItemButton.Create)
    {
        Taken = button => button.Object.Active = true,
        Returned = button => button.Hidden(),
        Dropped = button => button.Object.Destroy(),
        MaxSpare = 50,
    };
    int currentTargetMask = Zones[0].Mask;

    /// <summary>
    /// Raised by any dressing, not just a hat's, until the tutorial is finished.
    /// </summary>
    public event SimpleDelegate? OnTutorialHatWorn;

    public DressCharacter PetDress => SelectedPet.DressCharacter;

    /// <summary>The button of the newest dress.</summary>
    public BigPetDressItemButton TutorialHat => spawnedButtons[0];

    BigPetController SelectedPet => bigPetPopup.CurrentPet;

    /// <summary>The owned dresses of a zone, newest first.</summary>
    public static List<DressData> GetAvailableDatas(int targetMask) =>
        [
            .. BigPetPuppet
                .Profile.GetAllDressDatas()
                .Where(dress => dress.TargetMask == targetMask && dress.InventoryItemData.GetAmount() > 0)
                .OrderByDescending(dress => dress.FirstUnlockDate),
        ];

    // Blanks around a name are dropped, and blanks alone are no name.
    public bool IsNameValid(string? newName) =>
        newName?.TrimBlanks() is { Length: > 0 } name && name != SelectedPet.Data.name;

    public void Refresh() => LoadTabContents(currentTargetMask);

    public void LoadTabContents(int targetMask)
    {
        currentTargetMask = targetMask;
        UpdateWardrobeTitle();
        spawnedButtons.ForEach(buttonsPool.Return);
        // Cleared once returned, or the next load would return the same cards again.
        spawnedButtons.Clear();
        foreach (var dress in GetAvailableDatas(targetMask))
        {
            var button = buttonsContainer.AddChild(buttonsPool.Take());
            button.Setup(dress, this);
            if (button.IsNoneDress())
                button.Object.SiblingIndex = 0;
            spawnedButtons.Add(button);
        }
    }

    public void ApplyDressing(DressData dress)
    {
        SelectedPet.ApplyDressing(dress);
        spawnedButtons.ForEach(button => button.ShowWhetherWorn());
        if (!BigPetsManager.TutorialFinished)
            OnTutorialHatWorn?.Invoke();
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_PetOutfitChange");
    }

    protected override void OnEnabled()
    {
        bigPetPopup.FocusOnPet(new(-1, 2), CameraController.CameraTarget.BigPetWardrobe);
        petNameInput.Text = SelectedPet.Data.name;
        Refresh();
    }

    protected override void OnDisabled()
    {
        // An unchanged name counts as not valid, so leaving the tab without an edit saves nothing.
        if (IsNameValid(petNameInput.Text))
            SelectedPet.ChangeName(petNameInput.Text.TrimBlanks());
    }

    /// <summary>
    /// Find gives a default tuple with a null key when no zone has the mask, hence the empty
    /// fallback.
    /// </summary>
    void UpdateWardrobeTitle() =>
        wardrobeTitle.Localized(Array.Find(Zones, zone => zone.Mask == currentTargetMask).TitleKey ?? "");
}
