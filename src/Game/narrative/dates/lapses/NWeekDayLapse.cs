/*
 * Matches days of the week, chosen one by one as indexes from Monday or given as a range of day
 * numbers.
 */
namespace Sprillholm;

/// <summary>A day of the week, counted from Monday.</summary>
public enum WeekDay
{
    Monday = 1,
    Tuesday,
    Wednesday,
    Thursday,
    Friday,
    Saturday,
    Sunday,
}

/// <summary>Days of the week.</summary>
public class NWeekDayLapse : NListLapse
{
    public override NDateLapseFlags Type => NDateLapseFlags.WeekDay;
    protected override int ChosenOffset => 1;

    /// <summary>
    /// DayOfWeek has Sunday as 0 but agrees with WeekDay on 1 to 6, so only Sunday needs mapping.
    /// </summary>
    public static WeekDay DayOf(DateTime time) =>
        time.DayOfWeek == DayOfWeek.Sunday ? WeekDay.Sunday : (WeekDay)time.DayOfWeek;

    /// <summary>
    /// A range takes Sunday as 0, which wraps to 7 and so fits 1 to 7; a chosen Sunday is 7, stored
    /// as index 6.
    /// </summary>
    public override bool TimeInRange(DateTime time) =>
        Holds(mode == NModifierLapseMode.Range ? (int)time.DayOfWeek : (int)DayOf(time), 7);

    public List<WeekDay> GetFullLapse() => Values().ConvertAll(day => (WeekDay)day);

    public int GetLastUpcomingWeekDay(int year, int month) => Last;
}
