namespace Sprillholm;

/// <summary>What the activity cheats do to the narrative scene that is up, which in the village is the village.</summary>
public static class ActivityStage
{
    static NSceneController? Current => NSceneManager.CurrentScene;

    /// <summary>Forces an activity in among those that are there, without a reload. False when it belongs to another scene.</summary>
    public static bool TryAdd(NActivityData activity)
    {
        if (Current is not { } scene || activity.scene.id != scene.sceneData.id)
            return false;
        scene.LoadActivitiesWithoutReload([activity.id]);
        return true;
    }

    public static void Reload() => NSceneManager.ReloadCurrentScene();

    /// <summary>Reloads the scene that is up with the activity forced in, or goes to the activity's own scene.</summary>
    public static void ReloadWith(NActivityData activity)
    {
        if (activity.scene.id == Current?.sceneData.id)
            NSceneManager.ReloadCurrentScene([activity.id]);
        else
            NSceneManager.ChangeToScene(activity.scene.id, [activity.id]);
    }
}
