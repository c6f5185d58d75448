namespace Sprillholm;

/// <summary>
/// Stops the start at a content file that does not read, before anything is built from it: every data file and
/// drawing, and every balance sheet with its cells read as the game reads them.
/// </summary>
public static class ContentAtStart
{
    [StartupHook(StartupPhase.BeforeFirstScene, order: -100)]
    public static void Check()
    {
        ShippedContent.Check();
        foreach (var sheet in typeof(ISheet).Assembly.GetTypes().Where(IsSheet))
            Sheets.Load(sheet);
        // A file cut short between two rows still reads, but the calendar has a gift for every day.
        if (Sheets.Load<DailyRewards>().Data.Count is var days and < DailyRewardManager.Days)
            throw new ContentException(
                $"sheets/{nameof(DailyRewards)}.csv: expected a row for each of the {DailyRewardManager.Days} days, not {days}."
            );
    }

    static bool IsSheet(Type type) => type.IsAssignableTo(typeof(ISheet)) && !type.IsAbstract;
}
