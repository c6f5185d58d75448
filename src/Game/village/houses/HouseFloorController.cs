/*
 * Drives one room of a house from its saved record. LoadData stores the record and the owning
 * house, shows or hides the room by its unlocked flag and papers it; the members that use House
 * need that call first. TryUnlockFloor decides whether the player has to pay, and UnlockFloor then
 * records the new floor with the town and reloads the house. Callers add and remove the villagers,
 * whose count drives the two fullness checks. The room's edges are worked out from the object's
 * position and roomLimits on each read, so they follow the object.
 */
namespace Sprillholm;

/// <summary>One room of a house, centred on its object: its wallpaper, who is in it, and its purchase.</summary>
public sealed class HouseFloorController(int floorIndex) : Component
{
    public const string FallbackWallpaper = "e7027bd08c28e1a43a40e163ab03ff38";
    const int WallpaperGrantedWithFloor = 1033;

    /// <summary>Raised with the unique id of a wallpaper that has been replaced.</summary>
    public static event Action<string>? OnRemoveWallpaper;

    /// <summary>The wallpaper. The room's walls hang from it, so they show and hide with it.</summary>
    public SpriteRenderer moduleBackground = null!;
    public SceneObject ceilingPivot = null!;
    public SceneObject bottomArea = null!;
    public Vector2 roomLimits;

    /// <summary>The width, centred on the room, in which the big pet may stand.</summary>
    public float roamWidth;
    public Sprite floorUnlockSprite = null!;
    public List<CritterSpawnLocationData> spawnLocations = [];

    readonly List<SprillCharacterController> villagers = [];

    public int FloorIndex => floorIndex;
    public FloorData Data { get; private set; } = new(false);
    public HouseController House { get; private set; } = null!;
    public CellBox Bounds { get; private set; }
    public SpriteRenderer ModuleBackgroudn => moduleBackground;
    public SceneObject CeilingPivot => ceilingPivot;
    public SceneObject BottomArea => bottomArea;
    public List<CritterSpawnLocationData> SpawnLocations => spawnLocations;
    public bool IsUnlocked => Data.isUnlocked;
    public int VillagerCount => villagers.Count;

    public IReadOnlyList<SprillCharacterController> Villagers => villagers;
    /// <summary>
    /// Five villagers still leave a place; the sixth fills the room. For tourists the limit is
    /// lower: the second villager already fills it.
    /// </summary>
    public bool FullFloorForPlacement => VillagerCount > 5;
    public bool FullFloorForTourist => VillagerCount > 1;

    /// <summary>The room's ends, which villagers keep to: a chair may stand at either.</summary>
    public float RoomLeft => Room.Min.X;
    public float RoomRight => Room.Max.X;
    /// <summary>
    /// The walk is centred on the room: a roamWidth of 8 around x = 20 lets the pet stand from 16
    /// to 24.
    /// </summary>
    public float MinBigPetPosX => Object.Position.X - roamWidth / 2;
    public float MaxBigPetPosX => Object.Position.X + roamWidth / 2;

    static TownManager Town => VillageSceneManagers.Town;
    Box Room => Box.Centred(Object.Position, roomLimits);

    public void LoadData(FloorData data, HouseController ownerHouse)
    {
        (Data, House) = (data, ownerHouse);
        moduleBackground.Object.Active = IsUnlocked;
        // A locked room skips this, so its record keeps the wallpaper id it had. For an unlocked
        // one Paper writes back the id of the material it was given, so a fallback also ends up in
        // the record.
        if (IsUnlocked)
            Paper(
                DecorationCatalogue.MaterialOrFallback(data.wallpaperGUID, DecorationType.Wallpaper, FallbackWallpaper)
            );
    }

    /// <summary>
    /// Also refreshes Bounds, which is set nowhere else and so holds its default until the first
    /// call. The list has a single zone, the whole room.
    /// </summary>
    public List<CellBox> GetAvailableDecorationZones() => [Bounds = CellGrid.CellsOf(Room)];

    /// <summary>
    /// Tests a point half a cell along both axes from the item's position, so an item placed right
    /// on the room's edge is not judged by the edge itself.
    /// </summary>
    public List<SprillDecorationItemController> GetItemsInFloor() =>
        House.ItemControllers.FindAll(item => Room.Contains(item.Object.Position + CellGrid.CellSize / 2));

    /// <summary>
    /// The list does not look for duplicates: a villager added twice counts twice, and one removal
    /// takes out one entry.
    /// </summary>
    public void AddVillagerToFloor(SprillCharacterController villager) => villagers.Add(villager);

    public void RemoveVillagerFromFloor(SprillCharacterController villager) => villagers.Remove(villager);

    public void SetWallpaper(SprillSimpleItemData itemData)
    {
        // Read before Paper overwrites it, because listeners are told the old id. They hear of it
        // after the save, when the record already names the new wallpaper.
        var replaced = Data.wallpaperGUID;
        Paper(itemData);
        Town.SaveHouses();
        OnRemoveWallpaper?.Invoke(replaced);
        GameManager.QuestManager.UpdateQuestProgress(Quest.RemodelHouse, 1);
    }

    public bool CanExpand() => !IsUnlocked && GameManager.Stores.CanAffordBuyFloor(floorIndex, House.ID);

    public void TryUnlockFloor()
    {
        // Until the base tutorial is finished the floor is given at once, with no popup and no
        // charge.
        if (!SprillTutorialController.BaseTutorialFinished)
        {
            UnlockFloor();
            Scenes.Find<TutorialBlockVillageExpansion>()?.OnFloorExpansionComplete();
            return;
        }

        GameManager.Stores.GetFloorCosts(floorIndex, House.ID, out var currencies, out var costs);
        var popup = Tarvel.PopUp.Require<ConfirmPurchasePopup>(ConfirmPurchasePopup.Name);
        popup.Setup(floorUnlockSprite, currencies, costs, false, true, "ConfirmPurchase_Build");
        popup._onCloseButton = Tarvel.PopUp.PopNavigationItem;
        popup._onAcceptButton = () =>
        {
            // The popup stays clickable while it animates, and a second click must not pay again.
            if (!IsUnlocked && GameManager.Stores.TryBuyFloor(floorIndex, House.ID))
                UnlockFloor();
            // Reads the flag again after the attempt: a refused purchase leaves the floor locked
            // and leads to the gem shop. This relies on UnlockFloor having set Data.isUnlocked by
            // the time it returns.
            if (!IsUnlocked)
                VillageSceneManagers.HUD.OpenGemShop();
            Tarvel.PopUp.PopNavigationItem();
        };
        Tarvel.PopUp.PushNavigationItem(popup);
    }

    /// <summary>
    /// Neither charges nor checks anything, so callers must have settled the price and made sure
    /// that the floor is still locked.
    /// </summary>
    public void UnlockFloor()
    {
        Camera.Main.PunchPosition(new(0, 1), 0.3f, swings: 4, rebound: 1);
        DecorationCatalogue.GrantOne(WallpaperGrantedWithFloor);
        House.PlayPoofParticle(floorIndex);
        Town.UnlockHouseFloor(House.ID, floorIndex);
        Town.RecentlyExpandedFloors = true;
        // Must follow Town.UnlockHouseFloor, so that the house is reloaded from a record in which
        // the floor is open.
        House.Load(loadFurniture: false, houseReveal: false);
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Construction_NewFloor");
        Town.ReportGrowth("HouseExpansion_Purchased", House.ID);
        // Indices start at 0, so with three floors it is index 2 that also reports the house as
        // completed.
        if (floorIndex == HouseData.FloorCount - 1)
            Town.ReportGrowth("House_Completed", House.ID);
        GameManager.Requests.CheckRequestsProgress();
    }

    /// <summary>
    /// Changes the picture and the record together so that they cannot disagree. It does not save;
    /// SetWallpaper does that afterwards.
    /// </summary>
    void Paper(SprillSimpleItemData wallpaper) =>
        (moduleBackground.Sprite, Data.wallpaperGUID) = (wallpaper.ItemSprite, wallpaper.uniqueID);
}
