namespace Sprillholm;

/// <summary>What the activities keep in the save.</summary>
[SaveVariables]
public static class ActivityVariables
{
    public static readonly PersistentVariable<DateTime> Date = new(
        "2b193a9e-4e8b-48db-afc0-2e3c5e04a768",
        "User",
        "Date",
        default
    );
    public static readonly PersistentVariable<SavedActivities?> SavedUserActivities = new(
        "b3e9e9ee-3d49-45c4-847c-7f7cf29ab4a6",
        "User",
        "SavedUserActivities",
        null
    );
    public static readonly PersistentVariable<string> ActivitiesAppearDatesData = new(
        "1aa137ee-33c7-4e97-bba1-b6ea1454825f",
        "Activities",
        "ActivitiesAppearDates",
        ""
    );

    static IEnumerable<IPersistentVariable> PerScene =>
        NActivityDatabase.Scenes.Select(scene => scene.runtimeData.Variable);
}
