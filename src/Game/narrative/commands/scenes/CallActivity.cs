namespace Sprillholm;

/// <summary>Forces activities into the scene of the first of them, and goes there.</summary>
[Keyword(null, nameof(_activityID))]
public sealed class CallActivity : SceneCommand
{
    public List<int> _activityID = [];

    /// <summary>If that scene is up already, they join it without a reload.</summary>
    public bool _keepActivities;

    NActivityData? First => _activityID is [var id, ..] ? NActivityDatabase.GetActivityById(id) : null;

    public override string GetSummary() =>
        First is { } first
            ? $"{(_activityID.Count > 1 ? "<Multiple activities>" : $"\"{first.dataName}\"")} of the scene {ChangeToScene.Describe(first.scene)}"
            : "<None>";

    protected override IEnumerable<int> NamedActivities() => _activityID;

    protected override void Apply(NSceneController scene)
    {
        if (First is not { } first)
            return;
        if (_keepActivities && first.scene == scene.sceneData)
            scene.LoadActivitiesWithoutReload([.. _activityID]);
        else
            NSceneManager.ChangeToScene(first.scene.id, [.. _activityID]);
    }
}
