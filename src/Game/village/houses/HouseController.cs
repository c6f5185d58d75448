/*
 * Holds one house together: it reads the saved record, sets up floors and roof, opens the rooms in
 * the DecorationZone and spawns the furniture. Load runs these steps in order, and Save writes the
 * present state back. ItemControllers is the live list of furniture, which items join and leave
 * through AddDecoration and RemoveDecoration as they are dropped and picked up. Neither of these
 * touches the grid or the saved record, so callers handle both.
 */
namespace Sprillholm;

/// <summary>One house of the town: its floors, roof and furniture, and its copy of its saved record.</summary>
public sealed partial class HouseController(string houseId) : Component
{
    /// <summary>The extent of the house around its position; it must cover every room.</summary>
    public Vector2 houseLimits;
    public SceneObject floorItemsContainer = null!;
    public SceneObject wallItemsContainer = null!;
    public Particles puffParticles = null!;
    public HouseRoofController roofController = null!;
    public List<HouseFloorController> floorAreas = [];
    public List<SceneObject> buyFloorButtons = [];

    // Saved furniture that the catalogue does not know. It is saved again untouched, in case it comes back.
    readonly List<DecorationSaveData> unknownDecorations = [];

    public string ID => houseId;
    /// <summary>
    /// A blank, locked record until GetSavedData replaces it with the stored one.
    /// </summary>
    public HouseData Data { get; private set; } = new(houseId, false, false);
    /// <summary>
    /// In cells, and set only by InitializeGrid; searches for free space in the house rely on it.
    /// </summary>
    public CellBox Bounds { get; private set; }
    public HouseRoofController Roof => roofController;
    public List<HouseFloorController> Floors => floorAreas;
    /// <summary>
    /// Builds a new list at each call, so changing the result does not affect the house.
    /// </summary>
    public List<HouseFloorController> UnlockedFloors => floorAreas.FindAll(floor => floor.IsUnlocked);
    public List<CritterSpawnLocationData> AllAvailableSpawns { get; } = [];
    public List<SprillDecorationItemController> ItemControllers { get; } = [];

    /// <summary>A sign for the first upper floor that only the tutorial shows.</summary>
    public SceneObject TutorialBuyFloorButton => buyFloorButtons[0];

    /// <summary>
    /// The order matters: the floors need the record, the grid needs to know which floors are
    /// unlocked, and furniture can take only cells that the grid has opened. UpdateUnlockUI comes
    /// last because it may clear the spawn places that LoadFloors gathered.
    /// </summary>
    public void Load(bool loadFurniture, bool houseReveal)
    {
        GetSavedData();
        LoadFloors();
        InitializeGrid();
        if (loadFurniture)
            LoadFurniture();
        UpdateUnlockUI(houseReveal);
    }

    public void Save()
    {
        // Rebuilt from the items in ItemControllers, so a piece that is being dragged, and has
        // left that list, is not saved.
        Data.decorations =
        [
            .. ItemControllers.Select(item => new DecorationSaveData(
                item.ItemData.uniqueID,
                item.CurrentBounds,
                item.Orientation
            )),
            .. unknownDecorations,
        ];
        Data.floors = [.. floorAreas.Select(floor => floor.Data)];
        GameManager.ChangeData(village => village.houses[houseId] = Data);
    }

    public void GetSavedData()
    {
        // A house without a record gets a locked one stored first, so the lookup below finds an
        // entry.
        if (!GameManager.Data.houses.ContainsKey(houseId))
        {
            GameManager.ChangeData(village => village.houses.Add(houseId, new(houseId, false, false)));
            var stored = GameManager.Data.houses.ContainsKey(houseId);
            Log.Info($"<color=yellow>no data for house {houseId}, created and saved {stored} {stored}</color>");
        }
        Data = GameManager.Data.houses[houseId];
    }

    public void LoadFloors()
    {
        AllAvailableSpawns.Clear();
        // Floors, saved floors and buttons share one index, so each floor needs an entry in both
        // other lists.
        for (var i = 0; i < floorAreas.Count; i++)
        {
            var floor = floorAreas[i];
            floor.LoadData(Data.floors[i], this);
            // A sign shows only on a locked floor directly above an unlocked one: with floors 0
            // and 1 unlocked and 2 and 3 locked, only sign 2 shows. Floor 0 never has one.
            buyFloorButtons[i].Active =
                i > 0
                && SprillTutorialController.BaseTutorialFinished
                && !floor.IsUnlocked
                && floorAreas[i - 1].IsUnlocked;
            if (floor.IsUnlocked)
                AllAvailableSpawns.AddRange(floor.SpawnLocations);
        }

        // The roof rests on the ceiling of the last unlocked floor in the list, and is hidden
        // while there is none.
        var (roof, top) = (roofController.Object, UnlockedFloors.LastOrDefault());
        roof.Active = top is not null;
        if (top is not null)
            roof.Position = roof.Position with { Y = top.CeilingPivot.Position.Y };
        roofController.LoadRoof(this);
    }

    public void InitializeGrid()
    {
        var zone = VillageSceneManagers.DecorationZone;
        zone.MakeAreaAvailable(UnlockedFloors.SelectMany(floor => floor.GetAvailableDecorationZones()));
        // That wiped the rooms, so whatever already stands in them takes its cells again.
        ItemControllers.ForEach(zone.Place);
        // Centred on the house's position: limits of 9 units in width around X 0 run from -4.5 to
        // 4.5, which is cells -5 to 4, and the end cell 5 is not counted in the size.
        Bounds = CellGrid.CellsOf(Box.Centred(Object.Position, houseLimits));
    }

    /// <summary>
    /// Adds to whatever ItemControllers holds already, so running it again on a furnished house
    /// would spawn each piece twice. The list of unknown entries is emptied first for the same
    /// reason.
    /// </summary>
    public void LoadFurniture()
    {
        unknownDecorations.Clear();
        foreach (var saved in Data.decorations)
        {
            if (DecorationItemsDatabase.GetItemByUniqueID(saved.decorationGUID) is not SprillDecorationItemData data)
            {
                Log.Warning($"{houseId} holds \"{saved.decorationGUID}\", which is no furniture of the catalogue.");
                unknownDecorations.Add(saved);
                continue;
            }
            var item = data.ItemController.Spawn<SprillDecorationItemController>(this);
            // The item gets its world position before AddDecoration moves it under a container,
            // which keeps it in place.
            item.SpawnToPosition(saved.itemBounds, this, saved.orientation);
            AddDecoration(item);
        }
    }

    public void AddDecoration(SprillDecorationItemController item)
    {
        item.Object.MoveUnder(
            item.Type == DecorationType.Wall ? wallItemsContainer : floorItemsContainer,
            inPlace: true
        );
        // Adding an item that is already listed only moves it under its container; a double entry
        // would be saved twice.
        if (!ItemControllers.Contains(item))
            ItemControllers.Add(item);
    }

    /// <summary>
    /// The item lives on without a parent at the same spot, since a drag goes on after this. Remove
    /// destroys it separately.
    /// </summary>
    public void RemoveDecoration(SprillDecorationItemController item)
    {
        item.Object.MoveUnder(null, inPlace: true);
        ItemControllers.Remove(item);
    }

    public void ShowDecorations(bool status) => ItemControllers.ForEach(item => item.Object.Active = status);

    public List<HouseFloorController> GetUnlockedFloors() => UnlockedFloors;

    public List<HouseFloorController> GetFloorsWithRoomForVillagersToPlace() =>
        UnlockedFloors.FindAll(floor => !floor.FullFloorForPlacement);

    public List<HouseFloorController> GetFloorsWithRoomForVillagersToLive() =>
        UnlockedFloors.FindAll(floor => !floor.FullFloorForTourist);

    /// <summary>
    /// Skips the first floor, which is not sold by a sign.
    /// </summary>
    public bool CanExpand() => floorAreas.Skip(1).Any(floor => floor.CanExpand());

    /// <summary>
    /// The number is a position in a list built floor by floor, so it holds only until the list is
    /// rebuilt with other floors unlocked. A place that is not listed gives -1.
    /// </summary>
    public int GetAvailableSpawnLocationID(CritterSpawnLocationData spawnLocationData) =>
        AllAvailableSpawns.IndexOf(spawnLocationData);

    public void PlayPoofParticle(int floorIndex) => PlayPoofParticle(floorAreas[floorIndex]);

    /// <summary>Puffs at one of this house's floors or, given none, at its roof.</summary>
    public void PlayPoofParticle(HouseFloorController? floor)
    {
        if (floor is not null && !floorAreas.Contains(floor))
            return;
        puffParticles.Object.Position = (floor?.Object ?? roofController.Object).Position;
        puffParticles.Play();
    }
}
