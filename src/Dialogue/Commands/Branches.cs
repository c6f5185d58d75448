namespace Sprillholm.Dialogue;

/// <summary>A further test, made when those above it failed. Reached from the branch above, it skips to the end.</summary>
[Keyword("else if", nameof(variable), nameof(sign), nameof(value))]
public sealed class ElseIfCommand : IfCommand
{
    public override void OnEnter() => ContinueAfter(EndCommand.Of(this));
}

/// <summary>Opens the commands that run when every test above it failed.</summary>
[Keyword("else")]
public sealed class ElseCommand : Command
{
    internal Command End { get; set; } = null!;

    public override void OnEnter() => ContinueAfter(End);
}

/// <summary>Closes a condition.</summary>
[Keyword("end")]
public sealed class EndCommand : Command
{
    internal static Command Of(Command branch) =>
        branch switch
        {
            Condition condition => Of(condition.Alternative),
            ElseCommand otherwise => otherwise.End,
            _ => branch,
        };
}
