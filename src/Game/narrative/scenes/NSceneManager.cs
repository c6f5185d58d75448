/*
 * Keeps the catalogue's inert controllers by id, and the one live controller, which a scene change
 * replaces. The last scene's id and the shuffle date live in Preferences and DatesManager rather
 * than in fields, and writing the id also restarts the shuffle countdown. CurrentScene gives null
 * for a controller that no longer exists, so callers test it before use.
 */
namespace Sprillholm;

/// <summary>Directs the narrative scenes: which there are, which one is up, and when they were last shuffled.</summary>
public static partial class NSceneManager
{
    public const int BlocksBetweenShuffle = 1;
    const string LastSceneKey = "LastLoadedScene";
    const string ShuffleKey = "SceneShuffle";

    static readonly Dictionary<int, NSceneController> scenes = [];
    static NSceneController? currentController;

    /// <summary>Each scene's inert controller, by id.</summary>
    public static IReadOnlyDictionary<int, NSceneController> Scenes
    {
        get
        {
            if (scenes.Count == 0)
                Initialize();
            return scenes;
        }
    }

    public static NSceneController? CurrentScene => currentController.Exists() ? currentController : null;
    public static bool SceneObjectLockingAutomaticDiaries { get; set; }

    public static int LastLoadedSceneId
    {
        // A 0 counts as nothing stored; scene 1 is then saved through the setter, so even this
        // read can stamp the shuffle date.
        get => Preferences.GetInt(LastSceneKey) is not 0 and var id ? id : LastLoadedSceneId = 1;
        set
        {
            LastSceneShuffleDate = NTimeManager.CurrentTime;
            Preferences.SetInt(LastSceneKey, value);
        }
    }

    public static DateTime LastSceneShuffleDate
    {
        get => DatesManager.GetDate(ShuffleKey);
        set => DatesManager.UpdateDate(ShuffleKey, value);
    }

    public static TimeSpan LeftTimeForSceneShuffle
    {
        get
        {
            var last = LastSceneShuffleDate;
            // With the last shuffle at 14:20 and the time now 14:50, this is -30 + 40 = 10
            // minutes, thus 15:00. Once that hour has passed the sum is negative and zero is
            // returned.
            var left =
                last
                - NTimeManager.CurrentTime
                + NSceneController.RuntimeData.UntilFullHour(last, BlocksBetweenShuffle);
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    /// <summary>
    /// TryAdd keeps the first controller for an id, so a repeated call or a duplicate id neither
    /// throws nor replaces it.
    /// </summary>
    public static void Initialize() =>
        NActivityDatabase.Scenes.ForEach(scene => scenes.TryAdd(scene.id, scene.sceneController));

    /// <summary>
    /// DistinctBy keeps ToDictionary from throwing on a repeated id; the first unlocked scene with
    /// it wins.
    /// </summary>
    public static Dictionary<int, NSceneData> GetUnlockedScenes() =>
        NActivityDatabase
            .Scenes.Where(scene => scene.exclusions.IsUnlocked())
            .DistinctBy(scene => scene.id)
            .ToDictionary(scene => scene.id);

    public static SortedDictionary<int, NSceneController> GetSameRegionScenes(RegionType region) =>
        new(Scenes.Where(scene => scene.Value.sceneData.ownerRegion == region).ToDictionary());

    public static SortedDictionary<int, NSceneController>? GetSameRegionScenes() =>
        CurrentScene is { } current ? GetSameRegionScenes(current.sceneData.ownerRegion) : null;
}
