/*
 * Looks the operation up by reflection when the command runs, calls it on the first component
 * found to have it, and goes on once the method returns.
 */
namespace Sprillholm.Dialogue;

/// <summary>Calls a public method, with at most one argument, of a component on or under the flowchart's owner.</summary>
[Keyword("invoke", nameof(operation), nameof(argument))]
public sealed class InvokeCommand : Command
{
    public string operation = "";
    public string? argument;

    public override void OnEnter()
    {
        if (
            Flowchart
                .Owner.AllBelow<Component>(includeInactive: true)
                .FirstOrDefault(one => On(one.GetType()) is not null) is
            { } target
        )
            Operations.Call(On(target.GetType())!, target, argument);
        else
            Log.Error($"{Flowchart.Owner.Name} has no operation {operation}.");
        // This also runs after a missing operation. An exception from the call skips it, and
        // Block.Enter then logs and continues instead.
        Continue();
    }

    public override string GetSummary() => $"{operation}({argument})";

    /// <summary>
    /// This searches the game's component classes, not the owner's components, so a name that
    /// passes can still be missing when run.
    /// </summary>
    public override IEnumerable<string> Problems() =>
        Operations.ComponentTypes(Flowchart).Any(type => On(type) is not null)
            ? []
            : [$"no component has the operation {GetSummary()}"];

    System.Reflection.MethodInfo? On(Type type) => Operations.Find(type, operation, argument is null ? 0 : 1);
}
