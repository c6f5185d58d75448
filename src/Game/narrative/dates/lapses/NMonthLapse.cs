namespace Sprillholm;

/// <summary>Months of the year; a range may run past December (12 to 14 is winter).</summary>
public class NMonthLapse : NListLapse
{
    public override NDateLapseFlags Type => NDateLapseFlags.Month;
    protected override int ChosenOffset => 1;

    public override bool TimeInRange(DateTime time) => Holds(time.Month, 12);

    public List<int> GetFullLapse() => Values();

    public int GetFirstUpcomingMonth() => First;

    public int GetLastUpcomingMonth() => Last;

    /// <summary>The calendar months in which a run starts and ends, or null when no month is chosen.</summary>
    internal (int First, int Last)? CalendarEnds()
    {
        var (first, last) = IsRange ? (lapse[0], lapse[1]) : (First, Last);
        return first < 1 || last < 1 ? null : ((first - 1) % 12 + 1, (last - 1) % 12 + 1);
    }
}
