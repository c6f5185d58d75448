namespace Sprillholm;

/// <summary>Fills the village with visitors and props, and finds them for other features.</summary>
public sealed class SimpleActivitiesManager : Component
{
    /// <summary>Every kind of activity, despite the name, in the order in which they arrived.</summary>
    public List<NActivityController> generatedNonCharacterActivities = [];

    bool firstLoadReady;

    public static event Action? OnActivitiesLoadFinished;

    public DateTime SavedDate => ActivityVariables.Date.Value;

    public void ReloadActivities(bool showTransition)
    {
        if (showTransition)
            GameManager.TransitionManager.TransitionCurtain(LoadActivities);
        else
            LoadActivities();
    }

    public void LoadActivities()
    {
        firstLoadReady = true;
        if (SimpleActivityLoader.TryUpdateFilteredSceneActivities())
            VillageSceneManagers
                .Rovevevads.GetAvailableVillagers()
                .ForEach(villager => villager.SetRandomPositionInCurrentFloor());
        ActivityVariables.SavedUserActivities.Value ??= new();
        SimpleActivityLoader.LoadSceneActivities(out generatedNonCharacterActivities);
        OnActivitiesLoadFinished?.Invoke();
    }

    /// <summary>Waits for the first load, which would otherwise sweep the activity away.</summary>
    public void TryForceLoadActivity(int activityId) => Run(ForceLoadWhenReady(activityId));

    /// <summary>Adds an activity without asking its rules.</summary>
    public void ForceLoadActivity(int activityId)
    {
        if (NActivityDatabase.GetActivityById(activityId) is not { } activity)
            return;
        Log.Info($"<color=red>Force loaded activity {activity.dataName}</color>");
        SimpleActivityLoader.GenerateActivities([activity], out var generated);
        generatedNonCharacterActivities.AddRange(generated.Values);
    }

    public NActivityController? FindActivity(int activityId) =>
        generatedNonCharacterActivities.Find(activity => activity.Id == activityId);

    public void UnloadActivity(NActivityController? controller)
    {
        generatedNonCharacterActivities.RemoveAll(other => other.Data == controller?.Data);
        SimpleActivityLoader.UnloadActivity(controller);
    }

    protected override void OnCreated() => ActivityVariables.Date.Value = NTimeManager.CurrentTime;

    IEnumerable<Wait> ForceLoadWhenReady(int activityId)
    {
        while (!firstLoadReady)
            yield return Wait.EndOfFrame;
        ForceLoadActivity(activityId);
    }
}
