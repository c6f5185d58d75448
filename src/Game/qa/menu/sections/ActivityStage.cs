namespace Sprillholm;

/// <summary>The place where activities are playing, as the activity cheats steer it.</summary>
public static class ActivityStage
{
    static SimpleActivitiesManager Village => VillageSceneManagers.Activities;

    /// <summary>Forces an activity in among those that are there. False when it belongs to another scene.</summary>
    public static bool TryAdd(NActivityData activity)
    {
        if (activity.scene != NActivityDatabase.Scenes[0])
            return false;
        Add(activity);
        return true;
    }

    public static void Reload() => Village.ReloadActivities(showTransition: true);

    public static void ReloadWith(NActivityData activity) =>
        GameManager.TransitionManager.TransitionCurtain(() =>
        {
            Village.LoadActivities();
            Add(activity);
        });

    static void Add(NActivityData activity)
    {
        if (Village.FindActivity(activity.id) is null)
            Village.ForceLoadActivity(activity.id);
    }
}
