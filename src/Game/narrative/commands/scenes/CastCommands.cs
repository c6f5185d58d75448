/*
 * Commands that look one activity up by id among the controllers of the scene that is up, then
 * hide it or store whether it was found. SceneCommand passes the scene to Apply and continues the
 * block afterwards. With no scene up, Apply does not run and the variables keep their earlier
 * values. The ids from NamedActivities let Problems report those that the database lacks.
 */
namespace Sprillholm;

/// <summary>Hides an activity until the next load.</summary>
[Keyword(null, nameof(activityId))]
public sealed class HideActivity : SceneCommand
{
    public int activityId;

    protected override IEnumerable<int> NamedActivities() => [activityId];

    /// <summary>
    /// An activity that has no controller in this scene is passed over without a message.
    /// </summary>
    protected override void Apply(NSceneController scene) =>
        scene.GetGeneratedActivityControllerById(activityId)?.Hidden();
}

/// <summary>Sets a variable to whether an activity is in the scene, hidden or not.</summary>
[Keyword(null, nameof(activityIDToCheck), nameof(existVariable))]
public sealed class CheckActivityInScene : SceneCommand
{
    public int activityIDToCheck;
    public Variable<bool> existVariable = new(false);

    protected override IEnumerable<int> NamedActivities() => [activityIDToCheck];

    protected override void Apply(NSceneController scene) =>
        existVariable.Value = scene.GetGeneratedActivityControllerById(activityIDToCheck) is not null;
}

/// <summary>Like <see cref="CheckActivityInScene"/>, and logs the answer.</summary>
[Keyword(null, nameof(activityId), nameof(sourceVariable))]
public sealed class CheckIfExistActivity : SceneCommand
{
    public int activityId;
    public Variable<bool> sourceVariable = new(false);

    protected override IEnumerable<int> NamedActivities() => [activityId];

    protected override void Apply(NSceneController scene)
    {
        sourceVariable.Value = scene.GetGeneratedActivityControllerById(activityId) is not null;
        Log.Info($"<color=orange>::: existActivity:::</color> {sourceVariable.Value}");
    }
}
