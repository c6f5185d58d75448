namespace Sprillholm;

/// <summary>The critters that stand in the village until it is next filled.</summary>
public sealed class SavedCritterData
{
    public List<CritterLocation> critters = [];
}

/// <summary>One placed critter: its species, its variant and its point in a house's list.</summary>
public sealed class CritterLocation
{
    public int CritterInventoryID;
    public int CritterPrefabIndex;
    public string HouseID = "";
    public int SpawnLocationIndex;

    /// <summary>None if the town has no such point.</summary>
    public CritterSpawnLocationData? FindPoint() =>
        VillageSceneManagers.Town.GetHouseByID(HouseID)?.AllAvailableSpawns.ElementAtOrDefault(SpawnLocationIndex);
}
