/*
 * Shows one dress as a button and decides what a tap on it does. Setup has to come first, since
 * the whole state is read from the assigned dress and the owning popup. The look is then worked
 * out in a chain from CountDresses down to CheckItemBeingOccupied, where later steps paint over
 * earlier ones. A tap enters Choose, which wears the dress, asks first or borrows it. Wearing
 * raises the popup's OnUpdatedDress, and that brings the buttons concerned back to CountDresses.
 */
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

    /// <summary>The backgrounds of its states: a plain choice, one the villager wears, one just unlocked, one others wear.</summary>
    public static readonly Colour itemBack = Colour.White,
        itemBackSelected = Theme.Sun,
        itemBackNew = Theme.Rose,
        itemBackTaken = Theme.Grey;

    public DressData AssignedDress { get; private set; } = null!;

    /// <summary>Copies that nobody wears; negative when more are worn than owned.</summary>
    public int ItemCount => AssignedDress.InventoryItemData.GetAmount() - GetCountDresses();
    public bool AvailableItem => ItemCount > 0;
    public bool InUse => customizationPopup.SelectedCharacter.Dress.DressPersonalization.Contains(AssignedDress);

    /// <summary>Whether other villagers wear every copy.</summary>
    public bool IsTaken => IsCountable && !InUse && !AvailableItem;

    public Colour Background => background.Fill;

    /// <summary>
    /// False for zone defaults and colours, so these show no amount and can never be taken.
    /// </summary>
    bool IsCountable => !HelperDefaultItems.IsDefault(AssignedDress);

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
            button.newBadge.Named("NewMark").Pinned(Anchor.TopRight, -40, -10)
        );
    }

    public void Setup(DressData assignedDress, CharacterCustomizationPopup owner)
    {
        (AssignedDress, customizationPopup) = (assignedDress, owner);
        Object.Name = AssignedDress.DataName;
        SetDefaultDress();
        CountDresses();
        // Last, so that a dress just unlocked looks new even when it is worn or taken.
        CheckItemIsNew();
    }

    /// <summary>Shows the dress, a colour as a smaller swatch, or the cross of an empty choice.</summary>
    public void SetDefaultDress()
    {
        // A swatch is scaled by 100 / 176, about 0.57, which brings the display from 140 to about
        // 80 and inside the smaller colour cell. Skin colours keep full size because they have a
        // tab of their own.
        var isSwatch = AssignedDress.TargetMask is SprillLayers.hairColor or SprillLayers.facialFeatureColor;
        dressDisplay.Scaled(isSwatch ? SwatchSize / Size : 1).ApplyDressing(AssignedDress);
        noneSelectedImg.Object.Active = HelperDefaultItems.CheckValidMaskForNone(AssignedDress);
        dressDisplay.Object.Active = !noneSelectedImg.Object.Active;
    }

    public int GetCountDresses() => Villagers.FindDressesInVillagers(AssignedDress);

    /// <summary>
    /// With two copies owned and one worn the badge reads 1. With both worn the count is 0, the
    /// badge is hidden, and the dress is taken unless the selected villager wears one of them.
    /// </summary>
    public void CountDresses()
    {
        itemAmount.Text = $"{ItemCount}";
        SetItemAvailability();
    }

    public void SetItemAvailability()
    {
        amountBadge.Object.Active = IsCountable && AvailableItem;
        CheckItemBeingUsed();
    }

    public void CheckItemBeingUsed()
    {
        // Each recount drops the new mark, so Setup has to check for newness after it.
        newBadge.Object.Active = false;
        SetImgBackground(InUse);
    }

    public void SetImgBackground(bool used)
    {
        background.Fill = used ? itemBackSelected : itemBack;
        inUseMark.Object.Active = used;
        // Must follow the fill above, which a taken dress replaces with grey. A dress that the
        // selected villager wears is never taken, so its selected colour stays.
        CheckItemBeingOccupied();
        // Just the facial feature being worn decides whether colours are offered; the other
        // buttons must leave that display alone, or the last one drawn would win.
        if (used && AssignedDress.TargetMask == SprillLayers.facialFeature)
            customizationPopup.ToggleColorDisplay(AssignedDress is SprillDressData { HasColorOptions: true });
    }

    public void CheckItemBeingOccupied()
    {
        var occupied = IsTaken;
        if (occupied)
            background.Fill = itemBackTaken;
        occupiedItemImg.Object.Active = occupied;
        dressDisplay.SetGrayscale(occupied);
    }

    public void CheckItemIsNew()
    {
        if (!AssignedDress.InventoryItemData.GetIsRecentlyUnlock())
            return;
        background.Fill = itemBackNew;
        newBadge.Object.Active = true;
    }

    public void SetItemAsNew(bool isNew)
    {
        // Writes only when the flag really changes.
        if (AssignedDress.InventoryItemData.GetIsRecentlyUnlock() != isNew)
            AssignedDress.InventoryItemData.SetIsRecentlyUnlock(isNew);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The event is static and would hold on to this button, so OnDisabled has to take the
        // handler off again.
        CharacterCustomizationPopup.OnUpdatedDress += CheckDressUpdate;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CharacterCustomizationPopup.OnUpdatedDress -= CheckDressUpdate;
    }

    /// <summary>Follows a change of the selected villager's dress: the one put on and the one taken off count again.</summary>
    public void CheckDressUpdate(DressData? takenOff, DressData putOn)
    {
        if (AssignedDress == takenOff || AssignedDress == putOn)
            CountDresses();
    }

    void ClickFeedback()
    {
        // Ends a punch that is still running, so that quick taps do not pile up.
        Motion.StopAll(this);
        this.PunchScale(0.1f, 0.33f, rebound: 0.33f);
        Haptics.Play(HapticKind.Selection);
    }

    /// <summary>
    /// The taken case comes first, so no copy is worn twice by a plain tap. A hair colour asks when
    /// the hair is not in a single colour, because accepting makes it so. A counted dress that is
    /// already worn does nothing more, while a default or a colour may be applied again.
    /// </summary>
    void Choose()
    {
        ClickFeedback();
        if (IsTaken)
            Borrow();
        else if (
            AssignedDress.TargetMask == SprillLayers.hairColor
            && customizationPopup.SelectedCharacter.HairStyle.HairStyle != SprillCharacterData.HairStyle.SingleColor
        )
            ConfirmDressChangePopup.Ask(
                "Confirm_HairColor_Replace",
                AssignedDress,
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
        if (Villagers.FindVillagerWithDress(AssignedDress) is not { } wearer)
            return;
        // During the base tutorial the dress changes hands without a question, whatever the wearer
        // is doing. Afterwards the player must agree, and a wearer who is not available keeps it.
        if (!SprillTutorialController.BaseTutorialFinished)
            TakeFrom(wearer);
        else if (wearer.Data.IsAvailable)
            ConfirmDressChangePopup.Ask("Confirm_Dress_Replace", AssignedDress, () => TakeFrom(wearer));
    }

    void TakeFrom(SprillCharacterController wearer)
    {
        // The wearer gets the zone's default and is saved at once, while the selected villager's
        // own change waits for SaveCharacter. This step raises no event; Wear does, after the copy
        // is free, so the recount sees the final state.
        customizationPopup.RemoveDressElement(wearer, HelperDefaultItems.DefaultFor(AssignedDress));
        Wear();
    }

    void Wear()
    {
        customizationPopup.LoadDressElement(AssignedDress);
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Characters_ApplyStyle");
    }
}
