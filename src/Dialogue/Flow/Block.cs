namespace Sprillholm.Dialogue;

/// <summary>Commands that run one after another. Several blocks of a flowchart may run at once.</summary>
public sealed class Block(string name, Flowchart flowchart)
{
    /// <summary>When, by the device's clock, any block last started or went idle.</summary>
    public static DateTime lastBlockExcecution = DateTime.MinValue;

    static int executing;

    readonly List<Command> commands = [];
    Action? completion;
    Command? active;
    int? next;
    bool advancing;

    public string Name => name;
    public Flowchart Flowchart => flowchart;
    public IReadOnlyList<Command> Commands => commands;
    public int ExecutionCount { get; private set; }
    public bool IsExecuting { get; private set; }

    /// <summary>Whether any block of any flowchart is running: a conversation may be between two of its lines.</summary>
    public static bool AnyExecuting => executing > 0;

    public T Add<T>(T command)
        where T : Command
    {
        (command.ParentBlock, command.Index) = (this, commands.Count);
        command.ItemId = flowchart.Blocks.Sum(block => block.commands.Count);
        commands.Add(command);
        return command;
    }

    /// <summary>Runs up to the first command that waits. A block that is already running refuses.</summary>
    public bool Execute(Action? onComplete = null)
    {
        if (IsExecuting)
            return false;
        lastBlockExcecution = Device.Now;
        (IsExecuting, completion) = (true, onComplete);
        executing++;
        ExecutionCount++;
        GoTo(0);
        return true;
    }

    /// <summary>Abandons the run, and its completion action with it.</summary>
    public void Stop()
    {
        if (!IsExecuting)
            return;
        completion = null;
        Finish();
    }

    internal void Continue(Command from, int index)
    {
        if (from != active)
            return;
        active = null;
        GoTo(index);
    }

    // A loop rather than recursion, so that a command ends before the next begins.
    void GoTo(int index)
    {
        next = index;
        if (advancing)
            return;
        advancing = true;
        while (next is { } due)
        {
            next = null;
            if (due < commands.Count)
                Enter(commands[due]);
            else
                Finish();
        }
        advancing = false;
    }

    void Enter(Command command)
    {
        active = command;
        try
        {
            command.OnEnter();
        }
        catch (Exception exception)
        {
            // A tutorial that loses a line can still be finished; one that hangs cannot.
            Log.Exception(exception, flowchart);
            command.Continue();
        }
    }

    void Finish()
    {
        var done = completion;
        (IsExecuting, active, next, completion) = (false, null, null, null);
        executing--;
        if (done is not null)
            Log.Guard(done, flowchart);
        lastBlockExcecution = Device.Now;
    }
}
