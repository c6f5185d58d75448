/*
 * Shows one species at a time in the critter book and pays out its dress reward. Open spawns one
 * entry per species on first use, refreshes them all and selects one; DisplayCritterInfo fills the
 * panels from the entry it is given, and ClaimReward works on the entry displayed last. Whether
 * the species has been found decides between real details and question marks with a silhouette.
 * Progress comes from the species' amount, which rises as critters are tapped in the village.
 */
using static Sprillholm.CritterInventoryItemData;

namespace Sprillholm;

/// <summary>The critter book: every species, what is known about the chosen one, and its reward.</summary>
public sealed class BestiaryPopup : ModalWithClosePopup
{
    public const string Name = "BestiaryPopup";

    const string Unknown = "???";

    public SceneObject itemsContainer = null!;
    public Picture critterImage = null!;
    public Label critterName = null!;
    public Label critterDescription = null!;

    /// <summary>Where it is met: in the village, on an expedition, in the minigame.</summary>
    public SceneObject[] typeDisplays = [];
    public Picture dateImage = null!;
    public Label spawnDate = null!;
    public Label spawnHour = null!;
    public Picture mapPreview = null!;
    public Dictionary<Currency, Picture> dropCurrencies = [];
    public SceneObject questionDrop = null!;
    public DressDisplay dressDisplay = null!;
    public Label collectInstructions = null!;
    public Label amountCollected = null!;
    public ProgressBar rewardFillBar = null!;
    public SceneObject claimReward = null!;

    readonly List<BestiaryEntry> instancedEntries = [];
    /// <summary>
    /// Null until the first DisplayCritterInfo call, hence the conditional deselect there. Close
    /// does not clear it, so a reopened book still knows which entry to deselect.
    /// </summary>
    BestiaryEntry? selectedEntry;

    public static Material ColorOverrideMat { get; } = Material.Silhouette(Colour.Hex("#b9a596"));

    public Button ClaimButton { get; set; } = null!;

    public override void Open()
    {
        base.Open();
        VillageSceneManagers.HUD.CurrencyUIController.Show(false);
        GameManager.BFDs.SetBestiaryPopup(this);
        if (instancedEntries.Count == 0)
            instancedEntries.AddRange(
                CritterCatalogue.All.Select(species => new BestiaryEntry(this, species).Spawn(itemsContainer))
            );
        // Runs on each opening, not only after spawning, because species may have been found since
        // the kept entries were made. The selection after it takes the first found species in
        // catalogue order, or entry 0 if none is found, so the catalogue must not be empty.
        instancedEntries.ForEach(entry => entry.SetupEntry());
        (instancedEntries.Find(entry => entry.CritterItemData.UnlockedCritter) ?? instancedEntries[0]).SelectedEntry();
    }

    public override void Close()
    {
        // The pop closes it, by way of this same method.
        if (controller.Top == this)
        {
            controller.PopPresentedNavigationItem();
            return;
        }
        base.Close();
        VillageSceneManagers.HUD.CurrencyUIController.Show(true);
        VillageSceneManagers.HUD.BestiaryButton.DisableNotificationBadge();
    }

    public void DisplayCritterInfo(BestiaryEntry entry)
    {
        selectedEntry?.DeSelectEntry();
        selectedEntry = entry;
        var species = entry.CritterItemData;
        var found = species.UnlockedCritter;

        (critterImage.Sprite, critterImage.Material) = (species.Icon, found ? null : ColorOverrideMat);
        critterImage.PunchScale(0.1f, 0.35f);
        critterName.Text = found ? species.CritterName : Unknown;
        critterDescription.Text = found ? species.CritterDescription : Unknown;
        ShowHabitat(species);
        SetCurrencyDrops(species);
        SetRewardImage(species);

        // The tutorial lets the very first find be claimed at once.
        if (found && !TutorialManager.Finished(TutorialKeys.Bestiary))
        {
            // Only the display is overridden; the stored amount stays as it is. A species with 1
            // find out of 10 reads 1/1 here instead of 1/10, and the progress of 1 is what makes
            // ShowProgress enable the claim.
            Log.Info($"The critter: {species.DataName} will have claim ready");
            ShowProgress(species, 1, "1/1", 1);
        }
        else
            ShowProgress(species);
    }

    public void ClaimReward()
    {
        var species = selectedEntry!.CritterItemData;
        if (species.DressRewardInventoryId > 0)
        {
            var dress = DressCatalogue.Get(species.DressRewardInventoryId).InventoryItemData;
            dress.SetAmount(dress.GetAmount() + 1);
            GameManager.InGameNotificationManager.QueueDressNotification(1, dress.ID);
        }
        // Restarts the count but leaves the first unlock date alone, so the species stays found.
        // The redraw takes the plain path, so a tutorial's 1/1 gives way to the real count, such
        // as 0/10.
        species.SetAmount(0);
        ShowProgress(species);
        SprillAnalytics.Send("Critter_Quest_Complete", new() { ["Critter_Name"] = species.DataName });
    }

    void ShowHabitat(CritterInventoryItemData species)
    {
        // The array must hold village, expedition and minigame in this order. EverGreen and
        // Seasonal species both light the first.
        typeDisplays[0].Active = species.LivesInVillage;
        typeDisplays[1].Active = species.Type == CritterType.Expedition;
        typeDisplays[2].Active = species.Type == CritterType.Minigame;
        mapPreview.Sprite = species.ExpeditionMap?.Icon;
        if (!species.LivesInVillage)
            return;

        // Reached by village species only. A window without an icon, such as a one-month event,
        // leaves the picture as it was.
        var (season, icon) = CritterCalendar.GetMonths(species.DateModifier);
        (spawnDate.Text, dateImage.Sprite) = (season, icon ?? dateImage.Sprite);
        spawnHour.Text = CritterCalendar.GetHourBlocks(species.DateModifier);
    }

    void SetCurrencyDrops(CritterInventoryItemData species)
    {
        questionDrop.Active = !species.UnlockedCritter;
        foreach (var (currency, icon) in dropCurrencies)
            icon.Object.Active = species.UnlockedCritter && species.Drops.Exists(drop => drop.Currency == currency);
    }

    void SetRewardImage(CritterInventoryItemData species)
    {
        // An id of 0 stands for no dress, so the catalogue is asked only when the panel is shown.
        dressDisplay.Object.Active = species is { UnlockedCritter: true, DressRewardInventoryId: > 0 };
        if (dressDisplay.Object.Active)
            dressDisplay.ApplyDressing(DressCatalogue.Get(species.DressRewardInventoryId));
    }

    void ShowProgress(CritterInventoryItemData species) =>
        ShowProgress(
            species,
            species.AmountNeededForReward,
            species.GetRewardProgressLable(),
            species.GetRewardProgress()
        );

    void ShowProgress(CritterInventoryItemData species, int needed, string count, float progress)
    {
        // The needed number also picks the singular or plural name, so 1 and 10 read differently.
        collectInstructions.Text = species.UnlockedCritter
            ? $"{Localization.Get("CritterCollect")} {needed} {species.CritterNameFor(needed)}"
            : Unknown;
        (amountCollected.Text, rewardFillBar.Value) = (count, progress);
        claimReward.Active = ClaimButton.Interactable = progress >= 1;
    }
}
