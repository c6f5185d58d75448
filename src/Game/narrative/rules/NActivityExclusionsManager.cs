/*
 * Holds the list of activities that NActivityExclusions unlocks without checking their other
 * rules. It is read from the preferences before first use and stored there as activity ids. The
 * add, remove and clear methods go through Change, which writes the list after each edit; code
 * that edits the list directly must call WriteStoredData itself.
 */
namespace Sprillholm;

/// <summary>The activities that are unlocked whatever their rules say, kept in the preferences.</summary>
public static class NActivityExclusionsManager
{
    const string PreferenceKey = "NActivityExclusionsStoredData";

    static NActivityExclusionsManager() => ReadStoredData();

    public static List<NActivityData> ForcedToUnlockActivities { get; private set; } = [];

    /// <summary>
    /// Ids that no longer match an activity are dropped here, and the next write removes them from
    /// the preferences too.
    /// </summary>
    public static void ReadStoredData() =>
        ForcedToUnlockActivities = [
            .. StoredText
                .Read<StoredData>(Preferences.GetString(PreferenceKey))
                .exclusions.Select(entry => NActivityDatabase.GetActivityById(entry.activityID))
                .OfType<NActivityData>(),
        ];

    public static void WriteStoredData() =>
        Preferences.SetString(
            PreferenceKey,
            RecordJson.Write(
                new StoredData
                {
                    exclusions = ForcedToUnlockActivities.ConvertAll(activity => new StoredActivityExclusionsData
                    {
                        activityID = activity.id,
                    }),
                }
            )
        );

    /// <summary>
    /// Adding an activity twice keeps two entries, and RemoveForcedActivity takes out one at a
    /// time.
    /// </summary>
    public static void AddForcedActivity(NActivityData activity) => Change(forced => forced.Add(activity));

    public static void RemoveForcedActivity(NActivityData activity) => Change(forced => forced.Remove(activity));

    public static void ClearForcedActivities() => Change(forced => forced.Clear());

    static void Change(Action<List<NActivityData>> change)
    {
        change(ForcedToUnlockActivities);
        WriteStoredData();
    }

    sealed class StoredData
    {
        public List<StoredActivityExclusionsData> exclusions = [];
    }

    sealed class StoredActivityExclusionsData
    {
        public int activityID;
    }
}
