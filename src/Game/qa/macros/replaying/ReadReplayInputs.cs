/*
 * Runs a macro line by line. StartReadingFile makes a new MacroCursor and starts ReadLineOrLoop,
 * which takes each line from the cursor, splits it into tokens and hands it to the IActionState
 * for its first token. The state reads its arguments from this reader, may move virtualTouch, and
 * returns a Wait that holds up the next line.
 */
namespace Quorvath.TarvelFramework.ReplayInputsSystem;

/// <summary>Replays a macro with virtual fingers.</summary>
public sealed class ReadReplayInputs : Component
{
    /// <summary>
    /// The words are case-sensitive. One set of states serves each replay, so what lasts between
    /// lines is kept in the reader or its cursor.
    /// </summary>
    static readonly Dictionary<string, IActionState> statesWithId = new()
    {
        ["Resolution"] = new ResolutionState(),
        ["Wait"] = new WaitState(),
        ["Tap"] = new TapState(),
        ["Swipe"] = new SwipeState(),
        ["Pinch"] = new PinchState(),
        ["Field"] = new FieldState(),
        ["While"] = new WhileState(),
        ["End"] = new EndState(),
    };

    /// <summary>True when a replay starts, false when it stops.</summary>
    public static event Action<bool>? OnReading;

    public static ReadReplayInputs instance => ReplayTools.Get<ReadReplayInputs>();

    public bool IsReading { get; private set; }
    public MacroCursor Cursor { get; private set; } = new("");
    public VirtualTouch virtualTouch { get; } = new();

    /// <summary>The tokens of the line being run.</summary>
    public string[] MacroArrayToActions { get; private set; } = [];

    /// <summary>The screen that the macro was recorded on, once it has said so.</summary>
    public Int2? SavedSize { get; set; }

    public static void Test() => TarvelframeworkCheats.ShowPointers(false);

    /// <summary>
    /// Throws if nothing is recorded, before a running replay is halted.
    /// </summary>
    public void ReadCurrentMacro() => StartReadingFile(SaveReplayInputs.instance.GetCurrentMacro());

    /// <summary>Replaces any replay that is running.</summary>
    public void StartReadingFile(string text)
    {
        // Halt and not StopReadingFile, so a replaced replay raises no OnReading(false).
        Halt();
        SystemDialogs.Toast("Replay is playing", longer: true);
        (IsReading, Cursor, SavedSize) = (true, new(text), null);
        OnReading?.Invoke(true);
        Run(ReadLineOrLoop());
    }

    public void StopReadingFile()
    {
        Halt();
        SystemDialogs.Toast("Replay has ended / stopped", longer: true);
        IsReading = false;
        OnReading?.Invoke(false);
    }

    void Halt()
    {
        // Routines stop first, since a drag still running would go on moving fingers that have
        // been lifted.
        StopRoutines();
        virtualTouch.LiftAll();
    }

    IEnumerable<Wait> ReadLineOrLoop()
    {
        // Next gives null at an empty line as well as at the end, and TryBegin gives null for a
        // bad line; each ends the replay.
        while (Cursor.Next() is { } line && TryBegin(line) is { } action)
            yield return action;
        StopReadingFile();
    }

    Wait? TryBegin(string line)
    {
        MacroArrayToActions = MacroCursor.Tokens(line);
        // A loop count too large for an int throws OverflowException and is reported like a
        // malformed line; other kinds of exception pass through.
        try
        {
            return statesWithId.TryGetValue(MacroArrayToActions[0], out var state)
                ? state.Handle(this)
                : throw new FormatException("There is no such action.");
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            var message = $"The line \"{line[..Math.Min(line.Length, 80)]}\" cannot be replayed. {error.Message}";
            Log.Error(message);
            SystemDialogs.Ask("Malformed macro", message, "Ok");
            return null;
        }
    }
}
