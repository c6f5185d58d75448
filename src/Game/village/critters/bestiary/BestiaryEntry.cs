/*
 * Ties a species to its card in the grid. SetupEntry redraws the card from the species' present
 * state and clears the selection, while SelectedEntry shows the species in the popup and marks it
 * as seen.
 */
namespace Sprillholm;

/// <summary>One species in the bestiary's grid: in colour once found, a silhouette until then.</summary>
public sealed class BestiaryEntry : Component
{
    readonly ItemCard card;
    readonly Picture badge = Ui.Alert();
    readonly BestiaryPopup popup;

    public BestiaryEntry(BestiaryPopup popup, CritterInventoryItemData species)
    {
        (this.popup, CritterItemData) = (popup, species);
        card = Ui.ItemCard(SelectedEntry, named: false).Named(species.DataName).With(this).Containing(badge);
    }

    public CritterInventoryItemData CritterItemData { get; }

    public void SetupEntry()
    {
        var species = CritterItemData;
        card.Show(species.Icon, "", species.LocalID).Selected = false;
        card.Picture.Material = species.UnlockedCritter ? null : BestiaryPopup.ColorOverrideMat;
        // Shown for a new species or a waiting reward. One such entry also lights the HUD button's
        // badge; nothing here puts that one out.
        badge.Object.Active = species.GetIsRecentlyUnlock() || species.RewardReady;
        if (badge.Object.Active)
            VillageSceneManagers.HUD.BestiaryButton.EnableNotificationBadge();
    }

    public void SelectedEntry()
    {
        popup.DisplayCritterInfo(this);
        card.Selected = true;
        if (CritterItemData.GetIsRecentlyUnlock())
            CritterItemData.SetIsRecentlyUnlock(false);
        // Hides the badge even if a reward still waits; the next SetupEntry brings it back.
        badge.Hidden();
    }

    public void DeSelectEntry() => card.Selected = false;
}
