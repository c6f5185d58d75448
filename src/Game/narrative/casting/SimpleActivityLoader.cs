/*
 * Has two sides. The clock side keeps the time of the last generation in Preferences;
 * TryUpdateFilteredSceneActivities checks it, stamps the new time and saves the ids of a fresh
 * choice. The scene side draws a cast through ActivitiesFilter, spawns controllers under one of
 * two root objects, and records them in loadedActivities so that they can be destroyed later.
 * Activities must be generated through GenerateActivities, or the unload methods will not find
 * them.
 */
using System.Globalization;

namespace Sprillholm;

/// <summary>The ids of the activities that the last hourly generation chose.</summary>
public sealed class SavedActivities
{
    public List<int> savedActivities = [];
}

/// <summary>Keeps the hourly clock of the village's cast, and puts activities into the scene and takes them out.</summary>
public static class SimpleActivityLoader
{
    public const int HoursBetweenSeedGeneration = 1;

    const string PreferenceKey = "GorskActivitiesLoader_StoredData";

    /// <summary>
    /// Holds a list for each activity, because one that is already in the scene can be generated
    /// again.
    /// </summary>
    static readonly Dictionary<NActivityData, List<NActivityController>> loadedActivities = [];
    static StoredData storedData = new();

    /// <summary>Until the start of the clock hour after the last generation.</summary>
    public static TimeSpan LeftTimeForGeneration
    {
        get
        {
            var last = storedData.LastGenerationDate;
            // After a generation at 14:40, at 14:50 this is -14:50 plus 15 hours, so 10 minutes
            // are left. A last hour of 23 adds 24 hours and so reaches the next midnight.
            var left =
                last.Date - NTimeManager.CurrentTime + TimeSpan.FromHours(last.Hour + HoursBetweenSeedGeneration);
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    /// <summary>
    /// The static outlives the scene, so a root that was destroyed is made anew on next use.
    /// </summary>
    static SceneObject ActivitiesRoot => field.Exists() ? field : field = new SceneObject("Activities").Spawn();
    static SceneObject BackgroundActivitiesRoot =>
        field.Exists() ? field : field = new SceneObject("BackgroundActivities").Spawn();

    /// <summary>Background activities are not affected.</summary>
    public static void ShowActivities(bool status) => ActivitiesRoot.Active = status;

    public static void ReadData() => storedData = StoredText.Read<StoredData>(Preferences.GetString(PreferenceKey));

    public static void WriteData() => Preferences.SetString(PreferenceKey, RecordJson.Write(storedData));

    public static bool HasTimePassedForNewSeed()
    {
        // The stored time decides, not the one in memory. LeftTimeForGeneration never goes below
        // zero, so comparing for equality is enough.
        ReadData();
        return LeftTimeForGeneration == TimeSpan.Zero;
    }

    /// <summary>Makes the next check find a generation due.</summary>
    public static void ResetLeftTimeForGeneration() =>
        Stamp(NTimeManager.CurrentTime.AddHours(-HoursBetweenSeedGeneration));

    /// <returns>Whether a new hour's generation took place.</returns>
    public static bool TryUpdateFilteredSceneActivities(List<NActivityData>? activitiesToOverride = null)
    {
        if (!HasTimePassedForNewSeed())
            return false;
        // From here on, another call within the same clock hour returns false.
        Stamp(NTimeManager.CurrentTime);
        ActivityVariables.SavedUserActivities.Value = new()
        {
            savedActivities = FilterActivities(activitiesToOverride).ConvertAll(activity => activity.id),
        };
        return true;
    }

    /// <summary>
    /// GetAllActivities builds a new list, so the shuffle in Draw does not disturb the catalogue.
    /// </summary>
    public static List<NActivityData> FilterSceneActivities() =>
        ActivitiesFilter.Draw(NActivityDatabase.GetAllActivities());

    /// <summary>
    /// Overrides come before the drawn cast and so win clashes with it. Reversal favours the later
    /// ones: overrides A, B and a drawn C are tried as B, A, C.
    /// </summary>
    public static List<NActivityData> FilterActivities(List<NActivityData>? activitiesToOverride) =>
        ActivitiesFilter.FilterComposedList([
            .. Enumerable.Reverse(activitiesToOverride ?? []),
            .. FilterSceneActivities(),
        ]);

    public static void LoadSceneActivities(out List<NActivityController> controllers)
    {
        var cast = FilterSceneActivities();
        // Has to precede the generation, since it destroys whatever loadedActivities holds, new
        // instances included.
        UnloadAllActivities();
        GenerateActivities(cast, out var generated);
        controllers = [.. generated.Values];
    }

    public static void GenerateActivities(
        List<NActivityData> activities,
        out OrderedDictionary<NActivityData, NActivityController> generated
    )
    {
        generated = [];
        foreach (var activity in activities.Distinct())
        {
            // An activity without a template is skipped and is missing from the result.
            if (activity.ActivityController is not { } template)
                continue;
            var instance = template.GenerateInstance(
                activity.type == NActivityType.Background ? BackgroundActivitiesRoot : ActivitiesRoot
            );
            // Appends to the instances of earlier calls, whereas generated holds just those of
            // this call.
            loadedActivities[activity] = [.. loadedActivities.GetValueOrDefault(activity) ?? [], instance];
            generated[activity] = instance;
        }
    }

    /// <summary>Destroys every instance of the controller's activity.</summary>
    public static void UnloadActivity(NActivityController? controller)
    {
        if (controller is not null && loadedActivities.Remove(controller.Data, out var instances))
            instances.ForEach(Destroy);
    }

    public static void UnloadAllActivities()
    {
        foreach (var instances in loadedActivities.Values)
            instances.ForEach(Destroy);
        loadedActivities.Clear();
    }

    static void Destroy(NActivityController instance) => instance.Hidden().Object.Destroy();

    static void Stamp(DateTime generation)
    {
        // The invariant text drops fractions of a second, which does no harm, as the date and hour
        // are what count.
        storedData = new() { lastGenerationDate = generation.ToString(CultureInfo.InvariantCulture) };
        WriteData();
    }

    sealed class StoredData
    {
        public string lastGenerationDate = "";

        /// <summary>
        /// Empty or unreadable text counts as the earliest date, which makes a generation due.
        /// </summary>
        public DateTime LastGenerationDate =>
            DateTime.TryParse(lastGenerationDate, CultureInfo.InvariantCulture, out var date)
                ? date
                : DateTime.MinValue;
    }
}
