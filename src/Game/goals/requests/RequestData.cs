/*
 * Defines one kind of favour and judges it against the state of the village. CanBeAssigned tells
 * whether it can be offered, HasRequirements whether the player owns what it needs, and
 * GetProgress how far it has come. RequestType decides how TypeSpecificId is read, so the two must
 * fit together in each asset. Nothing is stored here about a running request; that is the work of
 * RequestSaveData.
 */
namespace Sprillholm;

/// <summary>A favour that a villager can ask, and how to tell that it is done.</summary>
public sealed class RequestData : DataAsset
{
    public const string Folder = "Data/Requests";

    /// <summary>
    /// Compared with TypeSpecificId, so renaming either constant changes the text that assets must
    /// hold.
    /// </summary>
    const string BuyHouse = nameof(BuyHouse);
    const string BuyFloor = nameof(BuyFloor);
    const int MostHouses = 5;
    const int MostFloors = 3;

    public string Id = "";
    public RequestType RequestType;

    /// <summary>"BuyHouse" or "BuyFloor", an emote's id, a map's unique id or an invention's id, by type.</summary>
    public string TypeSpecificId = "";

    /// <summary>How many villagers must show the emote.</summary>
    public int Goal = 1;
    public RewardType RewardType;
    public Currency CurrencyType;
    public int CurrencyAmount;

    public static IReadOnlyList<RequestData> All => Assets.Under<RequestData>(Folder);

    /// <summary>
    /// Built from the asset's name, whereas the request's texts are keyed by Id.
    /// </summary>
    public string FlowchartPath => $"Requests/Flowchart_{AssetName}";

    /// <summary>What the player must own before the favour can be done.</summary>
    public InventoryItemData? RequiredItem =>
        RequestType switch
        {
            RequestType.Social => EmoteData.All.FirstOrDefault(emote => emote.ID == TypeSpecificId)?.InventoryData,
            RequestType.Expedition => InventoryDatabase.GetItemByUniqueID(TypeSpecificId),
            RequestType.Invention => SprillDatabase.GetDecorationById(int.Parse(TypeSpecificId))?.inventoryItemData,
            _ => null,
        };

    static TownManager Town => VillageSceneManagers.Town;

    /// <summary>
    /// A house favour is offered with up to 4 houses unlocked, a floor favour while some unlocked
    /// house has fewer than 3 floors. Other Progress ids, and the Critter, Decoration and Dressing
    /// types, come out false.
    /// </summary>
    public bool CanBeAssigned() =>
        (RequestType, TypeSpecificId) switch
        {
            (RequestType.Progress, BuyHouse) => Town.UnlockedHouses.Count < MostHouses,
            (RequestType.Progress, BuyFloor) => Town.UnlockedHouses.Exists(house =>
                Town.GetaAllUnlockedFloors().Count(floor => floor.House == house) < MostFloors
            ),
            _ => ListsRequirement(),
        };

    public bool ListsRequirement() =>
        RequestType is RequestType.Social or RequestType.Expedition or RequestType.Invention;

    /// <summary>
    /// A missing item makes the comparison with 0 false, so the requirement counts as unmet.
    /// </summary>
    public bool HasRequirements() => RequestType == RequestType.Progress || RequiredItem?.GetAmount() > 0;

    public Sprite? GetDetailIcon() => RequiredItem?.Icon;

    /// <summary>1 or more when the favour is done.</summary>
    public float GetProgress(int villagerIndex) =>
        RequestType == RequestType.Social ? (float)CountEmoting(villagerIndex) / Goal
        : IsDone(villagerIndex) ? 1
        : 0;

    /// <summary>
    /// An expedition counts until it is claimed, provided it went to this map with this villager.
    /// For an invention, TypeSpecificId must be a whole number or the parse throws, and the first
    /// station found is the one examined.
    /// </summary>
    bool IsDone(int villagerIndex) =>
        (RequestType, TypeSpecificId) switch
        {
            (RequestType.Progress, BuyHouse) => Town.RecentlyExpandedHouses,
            (RequestType.Progress, BuyFloor) => Town.RecentlyExpandedFloors,
            (RequestType.Expedition, _) => VillageSceneManagers.ExpeditionManager
                is { ExpeditionClaimed: false, SavedExpedition: var trip }
                && trip.mapInventoryGuid == TypeSpecificId
                && trip.Includes(villagerIndex),
            (RequestType.Invention, _) => Town.FindItemsInTown(int.Parse(TypeSpecificId)) is [var station, ..]
                && !station.Object.Get<InventionController>().IsAvailable,
            _ => false,
        };

    /// <summary>
    /// Counts villagers on the asking villager's floor who show the emote, the asker included, or 0
    /// if the asker is not available. With a Goal of 2, one gives 0.5 and three give 1.5; Goal must
    /// be at least 1, as GetProgress divides by it.
    /// </summary>
    int CountEmoting(int villagerIndex)
    {
        var atHome = VillageSceneManagers.Rovevevads.GetAvailableVillagers();
        return atHome.Find(villager => villager.Data.index == villagerIndex) is { } host
            ? atHome.Count(guest =>
                guest.lastValidFloor == host.lastValidFloor && guest.CurrentEmote?.ID == TypeSpecificId
            )
            : 0;
    }
}
