/*
 * Finds scenes and activities by id or name in one shared asset. The static lookups go through
 * Scenes, which is empty when the asset is missing, so they then give null or an empty list.
 */
namespace Sprillholm;

/// <summary>The catalogue of scenes and their activities. An activity's id, divided by 1000, is its scene's.</summary>
public sealed class NActivityDatabase : DataAsset
{
    public const string ResourcePath = "ActivityDatabase/ActivityDatabase";

    public List<NSceneData> scenes = [];

    public static NActivityDatabase? Instance => Assets.Find<NActivityDatabase>(ResourcePath);
    public static List<NSceneData> Scenes => Instance?.scenes ?? [];
    public static int SceneCount => Scenes.Count;

    /// <summary>
    /// A new list on each call, which callers may reorder.
    /// </summary>
    public static List<NActivityData> GetAllActivities() => [.. Scenes.SelectMany(scene => scene.activities)];

    public static NSceneData? GetSceneById(int id) => Scenes.Find(scene => scene.id == id);

    public static NSceneData? GetSceneByName(string name) => Scenes.Find(scene => scene.dataName == name);

    /// <summary>
    /// Id 12034 leads to scene 12, where the full id is compared. Floor sends -5 to scene -1, not
    /// to scene 0.
    /// </summary>
    public static NActivityData? GetActivityById(int id) =>
        GetSceneById((int)Math.Floor(id / 1000.0))?.activities.Find(activity => activity.id == id);

    /// <summary>Unknown ids are skipped.</summary>
    public static List<NActivityData> GetActivitiesByIds(IEnumerable<int> ids) =>
        [.. ids.Select(GetActivityById).OfType<NActivityData>()];

    public static NActivityData? GetActivityByName(string name) =>
        GetAllActivities().Find(activity => activity.dataName == name);

    public static string ValidateName(string name, List<string> names) =>
        NarrativeEngineUtility.ValidateAssetName(name, names);
}
