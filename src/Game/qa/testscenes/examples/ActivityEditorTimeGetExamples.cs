/*
 * Reads an activity's months and hour blocks from its exclusions and writes them to the log.
 * LogAll joins the two lists into one line, then calls GetHourBlocks, which logs each interval's
 * start and end itself and returns nothing.
 */
namespace Sprillholm;

/// <summary>Shows how to read when an activity appears.</summary>
public static class ActivityEditorTimeGetExamples
{
    public static void LogAll(NActivityData activity)
    {
        Log.Info(
            $"{activity.dataName}: months {string.Join(' ', GetMonths(activity))}; blocks {string.Join(' ', GetHourBlock(activity))}"
        );
        GetHourBlocks(activity);
    }

    public static List<int> GetMonths(NActivityData activity)
    {
        List<int> months = [];
        foreach (var group in activity.exclusions.DateModifier.Groups)
        {
            // A group without the Month flag adds nothing, so the list can come back empty. Months
            // are appended without a check for duplicates: one found in two groups is listed
            // twice.
            if (group.LapseFlags.HasFlag(NDateLapseFlags.Month))
                months.AddRange(group.InternalMonth.GetFullLapse());
            else
                Log.Info("<color=lime>EH! no hay mes!</color>");
        }
        return months;
    }

    public static List<int> GetHourBlock(NActivityData activity) => activity.exclusions.timeInterval.GetAllBlocks();

    public static void GetHourBlocks(NActivityData activity)
    {
        foreach (var range in activity.exclusions.timeInterval.intervals.Select(interval => interval.executionRange))
            Log.Info($"<color=lime>interval goes from {range.start} to {range.end}</color>");
    }
}
