namespace Sprillholm.Dialogue;

/// <summary>Runs the commands up to its "else" or "end" only when it holds. It is asked exactly once each time.</summary>
public abstract class Condition : Command
{
    /// <summary>The "else if", "else" or "end" that closes its commands.</summary>
    internal Command Alternative { get; set; } = null!;

    public override void OnEnter()
    {
        Command branch = this;
        while (branch is Condition condition && !(condition.HasNeededProperties() && condition.EvaluateCondition()))
            branch = condition.Alternative;
        ContinueAfter(branch);
    }

    public abstract bool EvaluateCondition();

    public virtual bool HasNeededProperties() => true;
}
