namespace Sprillholm;

/// <summary>A command that does something at once to the narrative scene that is up; in the village it only warns.</summary>
public abstract class SceneCommand : Command
{
    public sealed override void OnEnter()
    {
        if (NSceneManager.CurrentScene is { } scene)
            Apply(scene);
        else
            Log.Warning($"{Flowchart.Name}: {GetType().Name} needs a narrative scene.");
        Continue();
    }

    public override IEnumerable<string> Problems() =>
        NamedActivities()
            .Where(id => NActivityDatabase.GetActivityById(id) is null)
            .Select(id => $"there is no activity {id}");

    protected abstract IEnumerable<int> NamedActivities();

    protected abstract void Apply(NSceneController scene);
}
