namespace Quorvath.TimeManager;

/// <summary>The division of a game day into blocks, and of its blocks into periods.</summary>
public sealed class TimeConfiguration
{
    public const string AssetPath = "TimeConfig/TimeConfig";

    static readonly DateTime Epoch = new(2000, 1, 1);

    public int minuteDuration = 60;
    public int hourDurationInMinutes = 60;
    public int dayDuration = 24;
    public List<string> dayPeriodNames = ["Day", "Night"];
    public TimeManagementUIDictionary colorByPeriod = [];

    public int blockDuration => minuteDuration * hourDurationInMinutes;
    public int dayLenght => dayDuration;
    public List<string> DayPeriodNames => dayPeriodNames;

    public int GetBlocksPerPeriod(eDayPeriods period) => colorByPeriod.GetValueOrDefault(period)?.blocksOnDay ?? 0;

    public eDayPeriods GetPeriobByBlockIndex(int index)
    {
        if (index < 0 || index > dayDuration)
            return eDayPeriods.none;
        foreach (var (period, record) in colorByPeriod)
        {
            index -= Math.Max(0, record.blocksOnDay);
            if (index < 0)
                return period;
        }
        return eDayPeriods.none;
    }

    /// <summary>One record for each block of the day; blocks that no period owns get a grey filler.</summary>
    public List<TimeManagementUI> GetArrangedTimeDay()
    {
        List<TimeManagementUI> blocks = [];
        foreach (var (period, record) in colorByPeriod)
        {
            record.ownerPeriod = period;
            blocks.AddRange(Enumerable.Repeat(record, Math.Max(0, record.blocksOnDay)));
        }
        while (blocks.Count < dayDuration)
            blocks.Add(new() { textColor = new(0.5f, 0.5f, 0.5f, 1) });
        return blocks;
    }

    /// <summary>The index of the block that holds the time.</summary>
    public int GetCurrentTimePeriod(DateTime time) =>
        (int)((long)(time - Epoch).TotalMinutes / hourDurationInMinutes % dayDuration);
}
