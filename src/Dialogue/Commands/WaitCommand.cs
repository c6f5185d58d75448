namespace Sprillholm.Dialogue;

/// <summary>Holds the block for some seconds.</summary>
[Keyword("wait", nameof(seconds))]
public sealed class WaitCommand : Command
{
    public Operand<float> seconds = 1f;

    public override void OnEnter()
    {
        // A wait left over from a stopped run must not cut this one short.
        Timers.Stop(Flowchart, Continue);
        Timers.After(Flowchart, seconds.Value, Continue);
    }

    public override string GetSummary() => $"{seconds.Value} seconds";
}
