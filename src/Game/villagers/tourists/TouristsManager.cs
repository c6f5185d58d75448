/*
 * Looks after the one waiting tourist, from arrival to adoption. SpawnTourist and LoadTourist both
 * go through Receive, which puts the character on the scene, and saving is a separate step for the
 * caller. The end of the dialogue opens the adoption popup, and MakeTouristPermanent turns the
 * tourist into a villager. The announcement waits in awaitingAnnouncement until the portrait
 * capture reports that it is ready.
 */
namespace Sprillholm;

/// <summary>Brings tourists to the village, keeps the waiting one across restarts and adopts them.</summary>
public sealed class TouristsManager : Component
{
    public SceneObject spawnLocation = null!;
    public SceneObject touristBaggage = null!;
    public Particles touristSpawnParticles = null!;
    public TouristSpawnTimer touristSpawnTimer = null!;

    /// <summary>
    /// Set only between an adoption and its announcement.
    /// </summary>
    SprillCharacterController? awaitingAnnouncement;

    /// <summary>Raised when the announcement of an adoption closes.</summary>
    public event Action? OnNewVillagerBFDOver;

    public SceneObject SpawnLocation => spawnLocation;

    /// <summary>The one who is waiting, if any.</summary>
    public SprillCharacterController? Tourist { get; private set; }

    public SprillCharacterData CreateNewTourist(int index) => VillagerFactory.Tourist(index);

    /// <summary>A new tourist, who is not saved yet.</summary>
    public SprillCharacterController SpawnTourist()
    {
        var tourist = Receive(CreateNewTourist(SprillCharacterData.NoIndex));
        touristSpawnParticles.Object.Position = tourist.Object.Position + new Vector2(0, 0.8f);
        touristSpawnParticles.Play();
        return tourist;
    }

    /// <summary>
    /// Needs a saved tourist; an empty list throws, so check the count first.
    /// </summary>
    public SprillCharacterController LoadTourist() => Receive(GameManager.Data.tourist[0]);

    /// <summary>
    /// Replaces the whole list, so at most one tourist is saved.
    /// </summary>
    public void SaveTourist(SprillCharacterData tourist) =>
        GameManager.ChangeData(village => village.tourist = [tourist]);

    public void ClearSavedTourist() => GameManager.ChangeData(village => village.tourist = []);

    public void ExecuteDialog()
    {
        // Removing the handler before adding it keeps a repeated call from opening the popup
        // twice.
        GameManager.OnDialogueEnd -= FinishedDialog;
        GameManager.OnDialogueEnd += FinishedDialog;
        NarrativeAssets.GetActiveFlowchart("Flowchart_TouristDialog")!.ExecuteBlock("Init");
    }

    public void FinishedDialog()
    {
        // Unsubscribes at once, so later dialogues don't open the popup.
        GameManager.OnDialogueEnd -= FinishedDialog;
        Tourist?.OpenTouristAdoptionPopup();
    }

    /// <summary>Makes it a villager and its clothes the player's. It is announced once its portrait is taken.</summary>
    public void MakeTouristPermanent(SprillCharacterController character)
    {
        // A tourist's record is made with the first house as its home; a newcomer moves into the emptiest floor instead.
        character.Data.houseId = "";
        GameManager.ChangeData(village =>
        {
            // Must be read before the Add: with 5 villagers the newcomer gets index 5, its own
            // place in the list. The portrait file is named by this index too.
            character.Data.index = village.villagers.Count;
            village.villagers.Add(character.Data);
        });
        var villagers = VillageSceneManagers.Rovevevads;
        character.UpdateData(character.Data);
        villagers.AddTouristToVillagerList(character);
        // Each worn dress adds one to the amount the player owns.
        foreach (var item in character.Dress.DressPersonalization.Select(dress => dress.InventoryItemData))
            item.SetAmount(item.GetAmount() + 1);
        character.TouristBecomesVillager();
        touristSpawnTimer.TouristBecameVillager();
        touristBaggage.Active = false;
        ClearSavedTourist();
        (Tourist, awaitingAnnouncement) = (null, character);
        // Comes after the index is final and the adopted character is noted, so that the portrait
        // gets the right file and CaptureReady knows whom to announce. Tourist is already null by
        // then, which keeps the next arrival from destroying the new villager.
        SprillCharacterCapture.SaveCharacterCapture(character.Data);
        SprillAnalytics.Send("Villager_Adopted", new() { ["TotalVillagers"] = villagers.InstancedVillagers.Count });
    }

    /// <summary>
    /// Runs for every capture that is reported; with no adoption pending it does nothing.
    /// </summary>
    public void CaptureReady()
    {
        if (awaitingAnnouncement is { } adopted)
            ShowTouristBFD(adopted);
    }

    public void ShowTouristBFD(SprillCharacterController character)
    {
        // Cleared first, so a later capture doesn't announce the same villager again.
        awaitingAnnouncement = null;
        var popup = Tarvel.PopUp.Require<TouristAdoptedBFD>("TouristAdoptedBFD");
        popup.InitalizePortrait(character);
        popup._onAcceptButton = Tarvel.PopUp.PopNavigationItem;
        popup.SetOpenCloseCallbacks(null, () => OnNewVillagerBFDOver?.Invoke());
        Tarvel.PopUp.PushNavigationItem(popup);
    }

    protected override void OnEnabled() => SprillCharacterCapture.readyCapture += CaptureReady;

    /// <summary>
    /// Also drops the dialogue handler, which may still be waiting if this is disabled in
    /// mid-conversation.
    /// </summary>
    protected override void OnDisabled()
    {
        SprillCharacterCapture.readyCapture -= CaptureReady;
        GameManager.OnDialogueEnd -= FinishedDialog;
    }

    SprillCharacterController Receive(SprillCharacterData data)
    {
        // An unadopted predecessor leaves the scene here, so only one tourist waits at a time.
        Tourist?.Destroy();
        var tourist = SprillCharacterTemplate.Spawn(this);
        tourist.Object.Position = spawnLocation.Position;
        tourist.Initalize(data, isTourist: true);
        touristBaggage.Active = true;
        return Tourist = tourist;
    }
}
