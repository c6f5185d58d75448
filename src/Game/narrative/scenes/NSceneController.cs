/*
 * Holds a scene in two roles: the inert controller on a scene record serves as a template, and
 * Load makes a live one from it. GenerateActivities adds to the cast and UnloadActivities removes
 * from it; both manage ownCast directly or, when village is set, hand the work to the village's
 * loader. The focus points into the cast and is cleared when that member is unloaded. Unload ends
 * the live controller by discarding scenery, scene objects, its own cast and finally itself.
 */
namespace Sprillholm;

/// <summary>One loaded narrative scene: its scenery, its cast, and whom the camera is on.</summary>
public sealed partial class NSceneController(NSceneData data) : Component
{
    public const string ActivitiesRandomBlockKey = "Activities";
    public const int BlocksBetweenSeedRegeneration = 1;

    public readonly NSceneData sceneData = data;
    readonly SceneObject activitiesRoot = new("Activities");
    readonly List<NActivityController> ownCast = [];
    List<NSceneRootObject> generatedRootObjects = [];

    /// <summary>The village's loader, when this is the village: that draws the cast by its own rules, and this steers it.</summary>
    SimpleActivitiesManager? village;

    /// <summary>
    /// For the village this is the loader's own list, so removing from it changes the loader's
    /// state.
    /// </summary>
    public List<NActivityController> GeneratedActivityControllers =>
        village?.generatedNonCharacterActivities ?? ownCast;
    public List<NSceneObject> GeneratedSceneObjects { get; private set; } = [];
    public NActivityController? FocusedActivity { get; private set; }
    public List<NActivityData> GeneratedActivities =>
        GeneratedActivityControllers.ConvertAll(activity => activity.Data);

    public NActivityController? GetGeneratedActivityControllerById(int id) =>
        GeneratedActivityControllers.Find(activity => activity.Id == id);

    public NActivityData? GetGeneratedActivityDataById(int id) => GetGeneratedActivityControllerById(id)?.Data;

    public NActivityController? GetGeneratedActivityControllerByCharacterName(string characterName) =>
        GeneratedActivityControllers.Find(activity =>
            activity.Data is NCharacterActivityData cast && cast.HasTarvelCharacter(characterName)
        );

    /// <summary>
    /// An id that isn't in the cast leaves the focus as it was.
    /// </summary>
    public void SetFocusedActivityById(int id) =>
        FocusedActivity = GetGeneratedActivityControllerById(id) ?? FocusedActivity;

    /// <summary>
    /// The order of the names is their priority. A cast without a character activity clears the
    /// focus, while one with characters but none of these names keeps it.
    /// </summary>
    public void SetFocusedActivityByName(params string[] characterActivitiesPriority) =>
        FocusedActivity = GeneratedActivityControllers.Exists(activity => activity.Data is NCharacterActivityData)
            ? characterActivitiesPriority
                .Select(GetGeneratedActivityControllerByCharacterName)
                .FirstOrDefault(found => found is not null)
                ?? FocusedActivity
            : null;

    public void GenerateActivities(List<NActivityData>? activities)
    {
        foreach (var activity in activities ?? [])
        {
            if (activity.ActivityController is not { } template)
                continue;
            if (village is null)
                ownCast.Add(template.GenerateInstance(activitiesRoot));
            else
                village.ForceLoadActivity(activity.id);
            // The mark goes at once if it isn't used for priority or if the priority ends on
            // appearing. An activity that is prioritized with the Interaction trigger keeps it.
            if (
                activity.exclusions
                is { prioritizeWhenAppearDateChange: false }
                    or { priorityRemoveTrigger: ActivityPriorityRemoveTrigger.Appearing }
            )
                activity.exclusions.AppearDateRecentlyChanged = false;
        }
    }

    /// <summary>
    /// Needs only sceneData, so it works on the inert controller, where the manager calls it before
    /// the load.
    /// </summary>
    public List<NSceneObject> GenerateSceneObjects() =>
        sceneData.sceneObjects.ConvertAll(path => Make<NSceneObject>(path, made => made.sceneData = sceneData));

    public void SetGeneratedSceneObjects(List<NSceneObject> sceneObjects) => GeneratedSceneObjects = [.. sceneObjects];

    public void UnloadActivities(IEnumerable<NActivityController?> controllers)
    {
        // The list is copied because Unload passes the very list that the loop removes from.
        // OfType drops the nulls left by failed lookups.
        foreach (var controller in controllers.OfType<NActivityController>().ToList())
        {
            GeneratedActivityControllers.Remove(controller);
            if (controller == FocusedActivity)
                FocusedActivity = null;
            if (village is null)
                Discard(controller);
            else
                village.UnloadActivity(controller);
        }
    }

    public void UnloadSceneObjects()
    {
        GeneratedSceneObjects.ForEach(Discard);
        GeneratedSceneObjects.Clear();
    }

    /// <summary>Takes the whole scene down, this controller included. The village keeps its cast, which its loader draws again.</summary>
    public void Unload()
    {
        generatedRootObjects.ForEach(Discard);
        UnloadSceneObjects();
        if (village is null)
            UnloadActivities(GeneratedActivityControllers);
        Discard(this);
    }

    static T Make<T>(string templatePath, Action<T> wire)
        where T : Component
    {
        var made = Templates.Get(templatePath).Build().Get<T>();
        // Wired before Spawn, so sceneData is set by the time the component goes live.
        wire(made);
        return made.Spawn();
    }

    // Hidden first, or an old scene object would still hear the load that follows in this frame.
    static void Discard(Component part)
    {
        if (part.Exists())
            part.Hidden().Object.Destroy();
    }
}
