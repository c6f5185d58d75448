namespace Quorvath.TarvelFramework.ReplayInputsSystem;

/// <summary>Walks the lines of a macro: straight down at first, and segment by segment from its first "While".</summary>
public sealed class MacroCursor(string text)
{
    readonly string[] macroToArray = text.ReplaceLineEndings("\n").Split('\n');
    List<LoopChunk> actionsList = [];
    int index;

    /// <summary>The current segment, and the place in it.</summary>
    int whileLoopIndex,
        savedLoopIndex = -1;

    /// <summary>Set once a loop has handed over to the loop inside it.</summary>
    bool paso;

    LoopChunk Segment => actionsList[whileLoopIndex];

    /// <summary>Splits at every blank. Other white space before the action word does not count.</summary>
    public static string[] Tokens(string line)
    {
        var tokens = line.Split(' ');
        tokens[0] = tokens[0].TrimStart();
        return tokens;
    }

    /// <summary>The next line to run; none at the end.</summary>
    public string? Next()
    {
        var line = actionsList is [] ? macroToArray.ElementAtOrDefault(index++) : ReadLoop();
        return line == "" ? null : line;
    }

    /// <summary>Cuts the whole text into segments at its "While" and "End" lines, and goes on in the first.</summary>
    public void FindWhile()
    {
        var markers = Enumerable
            .Range(0, macroToArray.Length)
            .Where(line => Tokens(macroToArray[line]) is ["While" or "End", ..])
            .ToList();
        var afterLast = markers[^1] + 1;
        actionsList =
        [
            .. markers.Zip(markers.Skip(1), Between),
            new(markers[^1], CountOn(markers[^1]), []),
            new(afterLast, 0, [.. macroToArray.Skip(afterLast).TakeWhile(line => line != "")]),
        ];
        actionsList.Zip(actionsList.Skip(1)).First(pair => !pair.First.isLoop && !pair.Second.isLoop).Second.getBack =
            true;
    }

    LoopChunk Between(int marker, int next) =>
        new(marker, CountOn(marker), next == marker + 1 ? ["Wait 0"] : macroToArray[(marker + 1)..next])
        {
            isLoop = Tokens(macroToArray[marker])[0] == "While",
        };

    int CountOn(int marker) => Tokens(macroToArray[marker]) is [_, { Length: > 0 } count, ..] ? int.Parse(count) : 0;

    string? ReadLoop()
    {
        if (++savedLoopIndex >= Segment.actions.Length)
        {
            savedLoopIndex = 0;
            if (Segment.getBack)
                GoBack();
            else
                FinishSegment();
        }
        return actionsList.ElementAtOrDefault(whileLoopIndex)?.actions.ElementAtOrDefault(savedLoopIndex);
    }

    /// <summary>Ends a pass of the outermost loop: starts it again with its inner counts refilled, or leaves it.</summary>
    void GoBack()
    {
        foreach (var inner in actionsList.Skip(1))
            inner.loops = inner.maxLoops;
        paso = false;
        whileLoopIndex = --actionsList[0].loops < 0 ? whileLoopIndex + 1 : 0;
    }

    void FinishSegment()
    {
        var next = actionsList.ElementAtOrDefault(whileLoopIndex + 1);
        if (Segment.loops < 1)
            whileLoopIndex += next is { actions: [] } ? 2 : 1;
        else if (next is { isLoop: true } && !paso)
            (paso, whileLoopIndex) = (true, whileLoopIndex + 1);
        else
            Segment.loops--;
    }
}
