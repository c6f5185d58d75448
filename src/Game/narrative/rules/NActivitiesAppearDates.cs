/*
 * Keeps each activity's appear dates in a dictionary that mirrors one saved text variable. The
 * dictionary is loaded on first use and dropped when a save is restored, so the next access reads
 * the restored text. Changes are made in memory, and UpdateSavedData writes the whole dictionary
 * back as JSON. A caller that passes write as false leaves its change unsaved until some later
 * write.
 */
namespace Sprillholm;

/// <summary>The saved range of dates between which each activity may appear.</summary>
public static class NActivitiesAppearDates
{
    /// <summary>
    /// Null means not loaded yet. Go through AppearDates, which loads it when needed.
    /// </summary>
    static Dictionary<int, AppearDate>? appearDates;

    // Otherwise the next change would write the old dates over a restored save.
    static NActivitiesAppearDates() => SaveManager.OnDeserializeSave += () => appearDates = null;

    public static string ActivitiesAppearDatesRawData
    {
        get => ActivityVariables.ActivitiesAppearDatesData.Value;
        set => ActivityVariables.ActivitiesAppearDatesData.Value = value;
    }
    public static Dictionary<int, AppearDate> AppearDates => appearDates ??= Load();

    public static void Initialize() => appearDates = Load();

    public static bool IsDateSet(int id) => AppearDates.ContainsKey(id);

    /// <summary>
    /// An id with no entry gets the default range, which spans all dates. Use IsDateSet to tell the
    /// two apart.
    /// </summary>
    public static NDateRange GetDate(int id) => AppearDates.GetValueOrDefault(id)?.DateRange ?? NDateRange.Default;

    public static void AddDate(int id, NDateRange range, bool write)
    {
        // Replaces any earlier entry and marks it as changed, even if the new range equals the old
        // one.
        AppearDates[id] = new(range, RecentlyChanged: true);
        // The pattern also fails for an id that the database does not know, so such a date is
        // stored but nothing is prioritized.
        if (NActivityDatabase.GetActivityById(id) is { exclusions.prioritizeWhenAppearDateChange: true } activity)
            activity.scene.runtimeData.InsertPriorityActivities([id]);
        if (write)
            UpdateSavedData();
    }

    public static void RemoveSetDate(int id, bool write)
    {
        AppearDates.Remove(id);
        if (write)
            UpdateSavedData();
    }

    public static bool GetRecentlyChangedState(int id) => AppearDates.GetValueOrDefault(id)?.RecentlyChanged ?? false;

    public static void SetRecentlyChangedState(int id, bool state, bool write)
    {
        // An unknown id gets no entry, and an unchanged state costs no write.
        if (!AppearDates.TryGetValue(id, out var date) || date.RecentlyChanged == state)
            return;
        AppearDates[id] = date with { RecentlyChanged = state };
        if (write)
            UpdateSavedData();
    }

    public static void UpdateSavedData()
    {
        var members = AppearDates.Select(entry => new DataParserMember
        {
            activityId = entry.Key,
            dateRange = entry.Value.DateRange.ToString(),
            recentlySet = entry.Value.RecentlyChanged,
        });
        ActivitiesAppearDatesRawData = RecordJson.Write(new DataParser { members = [.. members] });
    }

    /// <summary>
    /// The first entry wins when an id is saved twice, since ToDictionary would throw on the
    /// second. A range that cannot be read becomes the default range but still counts as set.
    /// </summary>
    static Dictionary<int, AppearDate> Load() =>
        StoredText
            .Read<DataParser>(ActivitiesAppearDatesRawData)
            .members.DistinctBy(member => member.activityId)
            .ToDictionary(
                member => member.activityId,
                member => new AppearDate(NDateRange.FromString(member.dateRange), member.recentlySet)
            );

    /// <summary>An activity's range, and whether the player has yet to meet it since the range changed.</summary>
    public sealed record AppearDate(NDateRange DateRange, bool RecentlyChanged);

    sealed class DataParser
    {
        public List<DataParserMember> members = [];
    }

    sealed class DataParserMember
    {
        public int activityId;
        public string dateRange = "";
        public bool recentlySet;
    }
}
