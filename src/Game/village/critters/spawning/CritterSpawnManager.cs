/*
 * Keeps the village's critters in step with their saved records. At start it picks up to twelve
 * random points, then either restores the saved critters or, once the hour is over, draws new
 * ones. A tapped critter calls TappedCritter for the count and RemoveCritter to free its point,
 * and an expedition can add a guest later. Scene and save must change together: each placed
 * critter has a record naming its house and point index, and its point is marked in use.
 */
using static Sprillholm.CritterInventoryItemData;

namespace Sprillholm;

/// <summary>Fills the houses with critters at most once an hour, remembers where they stand, and counts those that are found.</summary>
public sealed class CritterSpawnManager : Component
{
    const int MostCritters = 12;

    /// <summary>
    /// Holds the critters placed by a fill or a restore. Tapped ones are not taken out, so a search
    /// for a live critter has to check IsStanding.
    /// </summary>
    readonly List<IndividualCritter> instancedCritters = [];
    /// <summary>
    /// This run's random choice of points, used for new fills and expedition guests. Restored
    /// critters find their points through their records instead, so they may stand on points
    /// outside this list.
    /// </summary>
    List<CritterSpawnLocationData> allAvailableSpawns = [];

    public string ResultJson
    {
        get => CritterVariables.Locations.Value;
        set => CritterVariables.Locations.Value = value;
    }
    static readonly TimeSpan TimeBetweenSpawns = TimeSpan.FromHours(1);

    public DateTime TimerDate
    {
        get => CritterVariables.NextSpawn.Value;
        set => CritterVariables.NextSpawn.Value = value;
    }
    public int SpawnedFromExpeditions
    {
        get => CritterVariables.SpawnedFromExpeditions.Value;
        set => CritterVariables.SpawnedFromExpeditions.Value = value;
    }

    /// <summary>Each read is a new copy: to change it, store the copy back.</summary>
    public SavedCritterData AssignedCritter
    {
        get => ValueText.TryParse(ResultJson, out SavedCritterData? saved) ? saved ?? new() : Unreadable();
        set => ResultJson = RecordJson.Write(value);
    }

    // Only a profile with no good copy of it gets here: the critters then start afresh.
    static SavedCritterData Unreadable()
    {
        Log.Error("The saved critters do not read; they start afresh.");
        return new();
    }

    public static void Build(VillageLayout village)
    {
        village.World.Containing(village.Managers.critterSpawnManager = new());
        village.CachePopup(BestiaryPopup.Name);
    }

    /// <summary>Each species that is about, the seasonal ones first, and then up to two more of each.</summary>
    public static List<CritterInventoryItemData> ChooseSpecies(DateTime now, int points)
    {
        var about = CritterCatalogue.All.FindAll(species =>
            species.LivesInVillage && species.DateModifier.TimeInRange(now)
        );
        // False sorts before true, so seasonal species lead and survive when points are few. The
        // list is made before the shuffle because OrderBy is lazy and would otherwise read the
        // shuffled order.
        var firsts = about.OrderBy(species => species.Type != CritterType.Seasonal).ToList();
        about.Shuffle();
        // The same shuffled list is used twice, which caps a species at three. With 5 species and
        // 12 points, each appears twice and the first two of the shuffle a third time; with 3
        // species only 9 points are filled.
        return [.. firsts.Concat(about).Concat(about).Take(points)];
    }

    public void FillLocationsWithCritters()
    {
        if (!SprillTutorialController.BaseTutorialFinished)
            return;
        // Comes before the branch because a guest may need these points even after a restore.
        FillAvailableSpawnsList();
        TimerUtils.BringWithin(CritterVariables.NextSpawn, TimeBetweenSpawns);
        if (!TimerUtils.TimeHasPassed(TimerDate) && ResultJson != "")
        {
            // A restore leaves the timer alone, so the hour runs from the last fill, not the last
            // visit. After a fill at 10:00, a start at 10:40 restores, while one at 11:05 draws
            // anew and sets the next for 12:05.
            AssignedCritter.critters.ForEach(Restore);
            return;
        }
        GetAllCrittersFromInventory();
        SpawnedFromExpeditions = 0;
    }

    public void TappedCritter(int critterInventoryID)
    {
        TutorialManager.Trigger(TutorialKeys.Bestiary);
        GameManager.QuestManager.UpdateQuestProgress(Quest.FindCritters, 1);
        var species = CritterCatalogue.Get(critterInventoryID);
        // Sent before CountFind, so the amount reported does not include this tap.
        SprillAnalytics.Send(
            "Critter_Tapped",
            new()
            {
                ["Critter_Name"] = species.DataName,
                ["Hour_Day"] = NTimeManager.CurrentTime.Hour,
                ["Critter_Times_Tap"] = species.GetAmount(),
            }
        );
        if (!species.UnlockedCritter)
        {
            // This date is what UnlockedCritter reads, so writing it is what marks the species as
            // found and keeps later taps out of this branch. The text must stay parseable under
            // the invariant culture.
            species.SetFirstUnlockDate(ValueText.Format(NTimeManager.CurrentTime)!);
            GameManager.BFDs.ShowNewCritterBFD(species.Icon);
            species.SetIsRecentlyUnlock(true);
        }
        species.CountFind();
        GameManager.InGameNotificationManager.QueueCritterNotification(species);
    }

    public void RemoveCritter(CritterSpawnLocationData spawnedCritterLocation)
    {
        var saved = AssignedCritter;
        // Matches by point rather than species, since several critters of one species can stand at
        // once.
        saved.critters.RemoveAll(record => record.FindPoint() == spawnedCritterLocation);
        spawnedCritterLocation.SetInUse(false);
        AssignedCritter = saved;
    }

    /// <summary>The map's critter takes a free point or, failing that, the very point of a village critter.</summary>
    public void SpawnExpeditionCritter(MapInventoryItemData assignedMapToCritter)
    {
        if (ResultJson == "" || SpawnedFromExpeditions >= instancedCritters.Count)
            return;
        if (CritterCatalogue.All.Find(species => species.ExpeditionMap == assignedMapToCritter) is not { } guest)
            return;
        // MakeRoom runs only when no listed point is free, as it sends a village critter away. If
        // neither gives a point, the guest is dropped.
        if ((allAvailableSpawns.Find(point => !point.IsInUse) ?? MakeRoom()) is not { } place)
            return;

        // Read only after MakeRoom, which removes the displaced critter's record and stores the
        // result. A copy taken earlier would write that record back.
        var saved = AssignedCritter;
        Settle(guest, place, saved);
        AssignedCritter = saved;
        SpawnedFromExpeditions++;
    }

    protected override void OnStarted() => GameManager.QueueInitialization(FillLocationsWithCritters);

    void FillAvailableSpawnsList()
    {
        var points = VillageSceneManagers.Town.GetAllAvailableSpawnLocationsInTown();
        points.Shuffle();
        allAvailableSpawns = [.. points.Take(MostCritters)];
    }

    void GetAllCrittersFromInventory() =>
        SpawnCritters(ChooseSpecies(NTimeManager.CurrentTime, allAvailableSpawns.Count));

    void SpawnCritters(List<CritterInventoryItemData> crittersToSpawn)
    {
        var saved = new SavedCritterData();
        // Zip stops at the shorter list, so spare points stay empty. A species without prefabs
        // yields null and leaves its point free and unrecorded.
        foreach (var (species, point) in crittersToSpawn.Zip(allAvailableSpawns))
            if (Settle(species, point, saved) is { } critter)
                instancedCritters.Add(critter);
        TimerDate = NTimeManager.CurrentTime + TimeBetweenSpawns;
        AssignedCritter = saved;
    }

    void Restore(CritterLocation record)
    {
        // Uses the lenient lookups, so a record whose species, variant or point no longer exists
        // is skipped instead of throwing.
        var variant = CritterCatalogue
            .Find(record.CritterInventoryID)
            ?.CritterPrefabs.ElementAtOrDefault(record.CritterPrefabIndex);
        if (variant is not null && record.FindPoint() is { } point)
            instancedCritters.Add(Place(variant, point));
    }

    /// <summary>Of the critters still waiting to be found, the one nearest to a point in the world.</summary>
    public IndividualCritter? NearestWaiting(Vector2 point) =>
        instancedCritters
            .Where(critter => critter.IsStanding)
            .MinBy(critter => Vector2.DistanceSquared(critter.Object.Position, point));

    CritterSpawnLocationData? MakeRoom()
    {
        // Guests from expeditions are passed over, so one guest does not push out another. The
        // despawn frees the point and deletes its record before the point is handed on.
        var local = instancedCritters.Find(critter => critter.IsStanding && critter.Species.LivesInVillage);
        local?.DespawnCritterWithoutCurrency();
        return local?.Location;
    }

    IndividualCritter? Settle(CritterInventoryItemData species, CritterSpawnLocationData point, SavedCritterData saved)
    {
        if (species.CritterPrefabs.Count == 0)
        {
            Log.Error($"Critter {species.DataName} has no prefabs assigned");
            return null;
        }
        var variant = Dice.Below(species.CritterPrefabs.Count);
        // Only the caller's copy is changed here; the caller has to assign it to AssignedCritter,
        // or the critter is gone at the next start.
        saved.critters.Add(
            new()
            {
                CritterInventoryID = species.ID,
                CritterPrefabIndex = variant,
                HouseID = point.House.ID,
                SpawnLocationIndex = point.House.GetAvailableSpawnLocationID(point),
            }
        );
        return Place(species.CritterPrefabs[variant], point);
    }

    IndividualCritter Place(Template variant, CritterSpawnLocationData point)
    {
        var critter = variant.Spawn<IndividualCritter>(this).Scaled(Dice.Between(0, 1) > 0.5f ? -1 : 1, 1);
        critter.Object.Position = point.Pos.Position;
        // Must happen before a tap can arrive, because the critter uses this point and manager to
        // remove itself.
        critter.SetupCritter(point, this);
        point.SetInUse(true);
        return critter;
    }
}
