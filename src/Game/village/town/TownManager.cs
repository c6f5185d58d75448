namespace Sprillholm;

/// <summary>Owns the row of houses: loads and saves them, records building work and counts what is in them.</summary>
public sealed class TownManager : Component
{
    const string TutorialHouseId = "House002";
    const int RooftopGrantedWithHouse = 1035;
    const int CritterSpawnsPerHouse = 4;
    const int HousesForEveryCritterSpawn = 3;

    public List<HouseController> allHouses = [];
    public TownNameSign sign = null!;
    public SimpleDelegate? AllHousesLoaded;

    // Villagers' requests read these as their progress; they last only as long as the scene.
    public bool RecentlyExpandedHouses { get; set; }
    public bool RecentlyExpandedFloors { get; set; }

    public TownNameSign NameSign => sign;
    public ExpeditionArea? ExpeditionArea => field ??= Scenes.Find<ExpeditionArea>(includeInactive: true);
    public HouseController TutorialFirstHouse => allHouses[0];
    public HouseController TutorialNewHouse => allHouses[1];

    public HouseController CurrentHouse =>
        UnlockedHouses.OrderBy(house => MathF.Abs(house.Object.Position.X - Camera.Main.Object.Position.X)).First();

    public HouseFloorController CurrentFloor =>
        CurrentHouse
            .UnlockedFloors.OrderBy(floor => MathF.Abs(floor.Object.Position.Y - Camera.Main.Object.Position.Y))
            .First();

    public DateTime ExpansionReady
    {
        get
        {
            // Set while the clock ran ahead: no house takes longer than the longest build from now.
            var longest = GameManager
                .BalanceManager.HouseCosts.Data.Values.Select(house => house.UnlockTimeMinutes)
                .DefaultIfEmpty(int.MaxValue / 2)
                .Max();
            TimerUtils.BringWithin(TownVariables.ExpansionReady, TimeSpan.FromMinutes(longest));
            return TownVariables.ExpansionReady.Value;
        }
        set => TownVariables.ExpansionReady.Value = value;
    }

    public bool ExpansionInProgress => !TimerUtils.TimeHasPassed(ExpansionReady);

    /// <summary>By each house's own copy of its record; <see cref="GetAllUnlockedHouses"/> asks the stored one.</summary>
    public List<HouseController> UnlockedHouses => allHouses.FindAll(house => house.Data.isUnlocked);
    public int UnlockedFloorsCount => GetaAllUnlockedFloors().Count;
    public List<HouseFloorController> AvailableFloorsForVillagersToPlace =>
        [.. allHouses.SelectMany(house => house.GetFloorsWithRoomForVillagersToPlace())];
    public List<HouseFloorController> AvailableFloorsForVillagersToLive =>
        [.. allHouses.SelectMany(house => house.GetFloorsWithRoomForVillagersToLive())];

    public void LoadHouses()
    {
        CheckTutorialOverrides();
        allHouses.ForEach(house => house.Load(loadFurniture: true, houseReveal: false));
        VillageSceneManagers.CameraController.SetBoundMaxXByHouse();
        AllHousesLoaded?.Invoke();
    }

    public void SaveHouses() => allHouses.ForEach(house => house.Save());

    /// <summary>Puts the tutorial's house and floor back on the market, until the step that buys them is finished.</summary>
    public void CheckTutorialOverrides()
    {
        if (TutorialManager.Finished(TutorialKeys.VillageExpansion))
            return;
        GameManager.ChangeData(village =>
        {
            village.houses.Remove(TutorialHouseId);
            village.houses[TutorialFirstHouse.ID].floors[1] = new(false);
        });
        ExpansionReady = NTimeManager.CurrentTime.AddMinutes(-1);
    }

    public void StartConstructionHouse(string houseId)
    {
        ChangeHouse(houseId, house => (house.isUnlocked, house.isConstructionInProgress) = (false, true));
        ExpansionReady = NTimeManager.CurrentTime.AddMinutes(
            GameManager.BalanceManager.HouseCosts[houseId].UnlockTimeMinutes
        );
    }

    public void UnlockHouse(string houseId)
    {
        ChangeHouse(
            houseId,
            house => (house.isUnlocked, house.isConstructionInProgress, house.floors[0]) = (true, false, new(true))
        );
        DecorationCatalogue.GrantOne(RooftopGrantedWithHouse);
        VillageSceneManagers.CameraController.SetBoundMaxXByHouse();
    }

    public void UnlockHouseFloor(string houseId, int floor) =>
        ChangeHouse(houseId, house => house.floors[floor] = new(true));

    public bool CanExpand() => UnlockedHouses.Exists(house => house.CanExpand());

    public HouseController? GetHouseFromCoordinates(Int2 cell) => allHouses.Find(house => house.Bounds.Contains(cell));

    public HouseController? GetHouseByID(string houseID) => allHouses.Find(house => house.ID == houseID);

    public List<HouseController> GetAllUnlockedHouses()
    {
        var stored = GameManager.Data.houses;
        return allHouses.FindAll(house => stored.GetValueOrDefault(house.ID) is { isUnlocked: true });
    }

    public List<HouseFloorController> GetaAllUnlockedFloors() =>
        [.. allHouses.SelectMany(house => house.UnlockedFloors)];

    /// <summary>Critter spawn points in a random order: a few for each house, or all of them in a large town.</summary>
    public List<CritterSpawnLocationData> GetAllAvailableSpawnLocationsInTown()
    {
        var offering = allHouses.FindAll(house => house.AllAvailableSpawns.Count > 0);
        var points = offering.SelectMany(house => house.AllAvailableSpawns).ToList();
        points.Shuffle();
        var houses = offering.Count(house => house.Data.isUnlocked);
        return houses >= HousesForEveryCritterSpawn ? points : [.. points.Take(CritterSpawnsPerHouse * houses)];
    }

    /// <summary>How many pieces with this unique id the houses held when they last saved or loaded.</summary>
    public int FindItemsInTown(string itemId) =>
        allHouses.Sum(house => house.Data.decorations.Count(placed => placed.decorationGUID == itemId));

    /// <summary>The pieces with this catalogue id that stand in the town now.</summary>
    public List<SprillDecorationItemController> FindItemsInTown(int itemId) =>
        AllItems().FindAll(item => item.ItemData.id == itemId);

    /// <summary>How many built roofs and rooms wear the rooftop or wallpaper with this unique id.</summary>
    public int FindMaterialsInTown(string itemId) =>
        UnlockedHouses.Sum(house =>
            (house.Data.rooftopGUID == itemId ? 1 : 0)
            + house.UnlockedFloors.Count(floor => floor.Data.wallpaperGUID == itemId)
        );

    public List<SprillDecorationItemController> AllItems() => [.. allHouses.SelectMany(house => house.ItemControllers)];

    /// <summary>Tells analytics about a purchase in a house, with the size of the town.</summary>
    public void ReportGrowth(string eventName, string houseId) =>
        SprillAnalytics.Send(
            eventName,
            new()
            {
                ["HouseId"] = houseId,
                ["UnlockedHouses"] = GetAllUnlockedHouses().Count,
                ["UnlockedExpansions"] = UnlockedFloorsCount,
            }
        );

    static void ChangeHouse(string houseId, Action<HouseData> change) =>
        GameManager.ChangeData(village => change(village.houses[houseId]));
}
