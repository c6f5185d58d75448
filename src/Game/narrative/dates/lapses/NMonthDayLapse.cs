/*
 * Tests the day of the month in a cycle of 31, and fits the first and last day to a given month:
 * 31 becomes 30 in April, and an empty list gives 1.
 */
namespace Sprillholm;

/// <summary>Days of the month.</summary>
public class NMonthDayLapse : NListLapse
{
    public override NDateLapseFlags Type => NDateLapseFlags.MonthDay;

    public override bool TimeInRange(DateTime time) => Holds(time.Day, 31);

    public List<int> GetFullLapse() => Values();

    public int GetFirstUpcomingDay(int year, int month) => Math.Clamp(First, 1, DateTime.DaysInMonth(year, month));

    public int GetLastUpcomingDay(int year, int month) => Math.Clamp(Last, 1, DateTime.DaysInMonth(year, month));
}
