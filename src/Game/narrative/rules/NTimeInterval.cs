/*
 * Answers whether a moment or a block number falls within an activity's allowed blocks.
 * TimeInRange turns a time into a block and passes it to BlockInRange, which looks for an element
 * that holds it. SetBlockState flattens the elements into single blocks, changes one, and builds a
 * fresh list of runs.
 */
namespace Sprillholm;

/// <summary>The blocks of the day, normally its hours, in which an activity may appear.</summary>
public sealed class NTimeInterval(List<NTimeIntervalElement> intervals)
{
    public List<NTimeIntervalElement> intervals = intervals;

    public NTimeInterval()
        : this([]) { }

    /// <summary>
    /// Whole seconds since midnight divided by the block length give the block: with blocks of 3600
    /// seconds, 13:30 is 48600 / 3600 = 13.
    /// </summary>
    public bool TimeInRange(DateTime time) =>
        BlockInRange(
            (int)time.TimeOfDay.TotalSeconds / NTimeManager.Config.blockDuration % NTimeManager.Config.dayDuration
        );

    public bool BlockInRange(int block) => intervals.Exists(element => element.HasBlockInRange(block));

    public List<int> GetAllBlocks() => [.. intervals.SelectMany(element => element.Blocks)];

    /// <summary>
    /// Blocks 8, 9 and 11 have the distances 8, 8 and 9, so they become the runs 8-9 and 11-11.
    /// Distinct keeps a block that is switched on twice from breaking its run.
    /// </summary>
    public void SetBlockState(int block, bool on)
    {
        var blocks = GetAllBlocks();
        if (on)
            blocks.Add(block);
        else
            blocks.Remove(block);
        // Consecutive numbers all lie the same distance from their place in the list.
        intervals =
        [
            .. blocks
                .Distinct()
                .Order()
                .Index()
                .GroupBy(entry => entry.Item - entry.Index, entry => entry.Item)
                .Select(run => new NTimeIntervalElement(new(run.First(), run.Last()))),
        ];
    }
}

/// <summary>A run of blocks, both ends included.</summary>
public sealed class NTimeIntervalElement(IntRange executionRange)
{
    public IntRange executionRange = executionRange;

    /// <summary>
    /// An inverted range gives no blocks, where Enumerable.Range would throw on a negative count.
    /// </summary>
    public IEnumerable<int> Blocks => Enumerable.Range(executionRange.start, Math.Max(0, executionRange.Lenght + 1));
    public List<eDayPeriods> BelogPeriods => [.. Blocks.Select(NTimeManager.Config.GetPeriobByBlockIndex).Distinct()];

    public bool HasBlockInRange(int block) => executionRange.InRange(block);

    public override string ToString() =>
        $"{string.Join(", ", BelogPeriods)}: {executionRange.Lenght} ({executionRange.start}-{executionRange.end})";
}
