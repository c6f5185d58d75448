namespace Sprillholm;

/// <summary>The narrative scene that is up, or else the village, as the activity cheats steer it.</summary>
public static class ActivityStage
{
    static SimpleActivitiesManager Village => VillageSceneManagers.Activities;

    /// <summary>Forces an activity in among those that are there. False when it belongs to another scene.</summary>
    public static bool TryAdd(NActivityData activity)
    {
        if (activity.scene != (NSceneManager.CurrentScene?.sceneData ?? NActivityDatabase.Scenes[0]))
            return false;
        if (NSceneManager.CurrentScene is { } scene)
            scene.LoadActivitiesWithoutReload([activity.id]);
        else
            Add(activity);
        return true;
    }

    public static void Reload()
    {
        if (NSceneManager.CurrentScene is null)
            Village.ReloadActivities(showTransition: true);
        else
            NSceneManager.ReloadCurrentScene();
    }

    public static void ReloadWith(NActivityData activity)
    {
        if (NSceneManager.CurrentScene is null)
            GameManager.TransitionManager.TransitionCurtain(() =>
            {
                Village.LoadActivities();
                Add(activity);
            });
        else
            NSceneManager.ChangeToScene(activity.scene.id, [activity.id]);
    }

    static void Add(NActivityData activity)
    {
        if (Village.FindActivity(activity.id) is null)
            Village.ForceLoadActivity(activity.id);
    }
}
