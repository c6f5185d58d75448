/*
 * Keeps the branches not yet closed on a stack, so that nested conditions close from the innermost
 * outwards. FlowchartScript adds commands in script order and calls CloseBlock where a block ends.
 */
namespace Sprillholm.Dialogue;

/// <summary>Ties each condition of a block to its "else" and "end" as the commands are read.</summary>
sealed class BranchLinker
{
    readonly Stack<Command> open = [];

    public void Add(Command command)
    {
        if (command is ElseIfCommand or ElseCommand or EndCommand)
        {
            // In "if, else if, else, end" each later command pops the one before it. A second
            // "else" finds an "else" on top and is refused.
            if (open.TryPop(out var above) && above is Condition condition)
                condition.Alternative = command;
            else if (above is ElseCommand otherwise && command is EndCommand)
                otherwise.End = command;
            else
                throw new FormatException("this has no \"if\" to belong to");
        }
        if (command is Condition or ElseCommand)
            open.Push(command);
    }

    public void CloseBlock()
    {
        if (open.TryPeek(out var command))
            throw new FormatException($"an \"if\" in block {command.ParentBlock.Name} has no \"end\"");
    }
}
