/*
 * Declares the persistent variables of the activities, each with a GUID, a two-part name and a
 * default. SimpleActivitiesManager sets the date and SimpleActivityLoader the chosen ids.
 */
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
    /// <summary>
    /// Null until a choice is saved; LoadActivities then puts an empty record in its place.
    /// </summary>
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

    public static readonly PersistentVariable<string> OverwrittenWaitActivityData = new(
        "13c909a4-f0b4-4aae-a309-578f4bbc4972",
        "Activities",
        "OverwrittenWaitActivity",
        ""
    );
    public static readonly PersistentVariable<DateTime> LastLoadedSceneDate = new(
        "f26554ba-e297-4a67-8884-7d340fc6b222",
        "Activities",
        "LastLoadedSceneDate (Date.Now)",
        default
    );

    /// <summary>
    /// Yields one variable for each scene in the catalogue, and none if the catalogue is missing.
    /// </summary>
    static IEnumerable<IPersistentVariable> PerScene =>
        NActivityDatabase.Scenes.Select(scene => scene.runtimeData.Variable);
}
