namespace Sprillholm;

/// <summary>One choice in the dressing screen. A copy of a dress can be worn by only one villager at a time.</summary>
public sealed class DressItemButton : Button
{
    public const float Size = 176;
    public const float SwatchSize = 100;

    const float DisplaySize = 140;

    readonly Panel background = new(Colour.White, Theme.CardRadius) { TakesPointer = false };
    readonly SprillDressDisplay dressDisplay = SprillDressDisplay.Create(DisplaySize);
    readonly Picture noneSelectedImg = Ui.Icon("villagers/icons/none", 120);
    readonly Picture occupiedItemImg = Ui.Icon("villagers/icons/taken", 64);
    readonly Picture inUseMark = Ui.Icon("icons/done", 48);
    readonly Label itemAmount = Ui.Text(size: Theme.SmallSize);
    readonly Flow newBadge = Ui.Badge();
    Flow amountBadge = null!;
    CharacterCustomizationPopup customizationPopup = null!;

    DressItemButton() => Clicked.Add(Choose);

    public DressData Dress { get; private set; } = null!;

    /// <summary>Copies that nobody wears; negative when more are worn than owned.</summary>
    public int FreeCopies => Dress.InventoryItemData.GetAmount() - Villagers.FindDressesInVillagers(Dress);
    public bool InUse => customizationPopup.SelectedCharacter.Dress.DressPersonalization.Contains(Dress);

    /// <summary>Whether other villagers wear every copy.</summary>
    public bool IsTaken => IsCountable && !InUse && FreeCopies <= 0;

    bool IsCountable => !HelperDefaultItems.IsDefault(Dress);

    static RovevevadsManager Villagers => VillageSceneManagers.Rovevevads;

    public static DressItemButton Create()
    {
        var button = new DressItemButton().Sized(Size, Size);
        return button.Containing(
            button.background.Stretched(),
            button.dressDisplay,
            button.noneSelectedImg,
            button.amountBadge = Ui.Badge(button.itemAmount, Theme.Teal).Pinned(Anchor.BottomRight, -18, 14),
            button.occupiedItemImg.Pinned(Anchor.BottomRight, -20, 20),
            button.inUseMark.Pinned(Anchor.TopLeft, 14, -14),
            button.newBadge.Pinned(Anchor.TopRight, -40, -10)
        );
    }

    public void Setup(DressData assignedDress, CharacterCustomizationPopup owner)
    {
        (Dress, customizationPopup) = (assignedDress, owner);
        Object.Name = Dress.DataName;
        var isSwatch = Dress.TargetMask is SprillLayers.hairColor or SprillLayers.facialFeatureColor;
        dressDisplay.Scaled(isSwatch ? SwatchSize / Size : 1).ApplyDressing(Dress);
        noneSelectedImg.Object.Active = HelperDefaultItems.IsEmptyChoice(Dress);
        dressDisplay.Object.Active = !noneSelectedImg.Object.Active;
        Refresh();
    }

    public void SetItemAsNew(bool isNew)
    {
        if (Dress.InventoryItemData.GetIsRecentlyUnlock() != isNew)
            Dress.InventoryItemData.SetIsRecentlyUnlock(isNew);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CharacterCustomizationPopup.OnUpdatedDress += CheckDressUpdate;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CharacterCustomizationPopup.OnUpdatedDress -= CheckDressUpdate;
    }

    void CheckDressUpdate(DressData? takenOff, DressData putOn)
    {
        if (Dress == takenOff || Dress == putOn)
            Refresh();
    }

    void Refresh()
    {
        var (inUse, isTaken, freeCopies) = (InUse, IsTaken, FreeCopies);
        var isNew = !inUse && Dress.InventoryItemData.GetIsRecentlyUnlock();
        background.Fill =
            inUse ? Theme.Sun
            : isTaken ? Theme.Grey
            : isNew ? Theme.Rose
            : Colour.White;
        inUseMark.Object.Active = inUse;
        newBadge.Object.Active = isNew;
        occupiedItemImg.Object.Active = isTaken;
        dressDisplay.SetGrayscale(isTaken);
        amountBadge.Object.Active = IsCountable && freeCopies > 0;
        itemAmount.Text = $"{freeCopies}";
        if (inUse && Dress.TargetMask == SprillLayers.facialFeature)
            customizationPopup.ToggleColorDisplay(Dress is SprillDressData { HasColorOptions: true });
    }

    void ClickFeedback()
    {
        Motion.StopAll(this);
        this.PunchScale(0.1f, 0.33f, rebound: 0.33f);
        Haptics.Play(HapticKind.Selection);
    }

    void Choose()
    {
        ClickFeedback();
        if (IsTaken)
            Borrow();
        else if (
            Dress.TargetMask == SprillLayers.hairColor
            && customizationPopup.SelectedCharacter.HairStyle.HairStyle != SprillCharacterData.HairStyle.SingleColor
        )
            ConfirmDressChangePopup.Ask(
                "Confirm_HairColor_Replace",
                Dress,
                () =>
                {
                    Wear();
                    customizationPopup.SetSelecterCharacterHairToSingleColor();
                }
            );
        else if (!IsCountable || !InUse)
            Wear();
    }

    void Borrow()
    {
        if (Villagers.FindVillagerWithDress(Dress) is not { } wearer)
            return;
        if (!SprillTutorialController.BaseTutorialFinished)
            TakeFrom(wearer);
        else if (wearer.Data.IsAvailable)
            ConfirmDressChangePopup.Ask("Confirm_Dress_Replace", Dress, () => TakeFrom(wearer));
    }

    void TakeFrom(SprillCharacterController wearer)
    {
        customizationPopup.RemoveDressElement(wearer, HelperDefaultItems.DefaultFor(Dress));
        Wear();
    }

    void Wear()
    {
        customizationPopup.LoadDressElement(Dress);
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Characters_ApplyStyle");
    }
}
