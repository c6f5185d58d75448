/*
 * Lets its block go on first, then runs a routine that waits out the delay, finds a component by
 * class name and calls the named method on it. A missing component or method is logged only when
 * the routine gets there, while Problems looks for the same pair among the flowchart's component
 * types.
 */
namespace Sprillholm;

/// <summary>Calls a public method, without arguments, of the scene's first component of a class. The block does not wait.</summary>
[Keyword("tutorial", nameof(blockType), nameof(blockFunction))]
public sealed class CallTutorialBlockFunction : Command
{
    public float delay;
    public string blockType = "";
    public string blockFunction = "";

    public override void OnEnter()
    {
        Continue();
        Run(Call());
    }

    public override string GetSummary() => blockType == "" ? "" : $"{blockType}: {blockFunction}";

    public override IEnumerable<string> Problems() =>
        Operations
            .ComponentTypes(Flowchart)
            .Any(type => type.Name == blockType && Operations.Find(type, blockFunction, 0) is not null)
            ? []
            : [$"there is no operation {GetSummary()}"];

    IEnumerable<Wait> Call()
    {
        if (delay != 0)
            yield return Wait.Seconds(delay);
        // Compares the exact class name of the object, so a subclass is not found under its base
        // class's name.
        if (Scenes.All<Component>().Find(component => component.GetType().Name == blockType) is not { } target)
            Log.Error($"There's no object in the scene of the type {blockType}");
        else if (Operations.Find(target.GetType(), blockFunction, 0) is { } operation)
            Operations.Call(operation, target);
        else
            Log.Error($"{blockType} has no operation {blockFunction}.");
    }
}
