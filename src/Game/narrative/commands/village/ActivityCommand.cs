namespace Sprillholm;

/// <summary>A command that does something at once to one activity of the catalogue.</summary>
public abstract class ActivityCommand : Command
{
    public int activityId;

    public sealed override void OnEnter()
    {
        if (NActivityDatabase.GetActivityById(activityId) is { } activity)
            Apply(activity);
        else
            Log.Error($"{Flowchart.Name} names the unknown activity {activityId}.");
        Continue();
    }

    public override IEnumerable<string> Problems() =>
        NActivityDatabase.GetActivityById(activityId) is null ? [$"there is no activity {activityId}"] : [];

    protected abstract void Apply(NActivityData activity);
}
