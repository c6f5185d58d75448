/*
 * Joins several calendar lapses into one test and works out dates from them. A lapse counts only
 * if lapseFlags names it, which Uses checks, so values in an unflagged lapse have no effect.
 * TimeInRange asks the flagged lapses in turn; FindMostNearestDateTo searches forward through
 * lists of months, days and hours; FindStartDate and FindLastUpcomingDate build a date from the
 * lapses' ends and the current time. The event lapse takes part in TimeInRange alone.
 */
namespace Sprillholm;

/// <summary>Lapses that must all hold at once; only those named in its flags take part.</summary>
public class NDateModifierGroup
{
    public NDateLapseFlags lapseFlags;
    public NMonthLapse internalMonth = new();
    public NMonthDayLapse internalMonthDay = new();
    public NDateLapse internalDate = new();
    public NWeekDayLapse internalWeekDay = new();
    public NHourLapse internalHour = new();
    public NDaysEventLapse internalDaysEvent = new();

    public NDateLapseFlags LapseFlags => lapseFlags;
    public NMonthLapse InternalMonth => internalMonth;
    public NMonthDayLapse InternalMonthDay => internalMonthDay;
    public NDateLapse InternalDate => internalDate;
    public NWeekDayLapse InternalWeekDay => internalWeekDay;
    public NHourLapse InternalHour => internalHour;
    public NDaysEventLapse InternalDaysEvent => internalDaysEvent;

    public void SetLapseFlags(NDateLapseFlags flags) => lapseFlags = flags;

    /// <summary>
    /// With no flags set nothing can refuse the time, so the group matches always.
    /// </summary>
    public bool TimeInRange(DateTime time)
    {
        ReadOnlySpan<NModifierLapse> lapses =
        [
            internalMonth,
            internalMonthDay,
            internalDate,
            internalWeekDay,
            internalHour,
            internalDaysEvent,
        ];
        foreach (var lapse in lapses)
            if (Uses(lapse) && !lapse.TimeInRange(time))
                return false;
        return true;
    }

    /// <summary>
    /// An empty list can mean that the lapse is off or that it names no day, so
    /// FindMostNearestDateTo checks the flag as well.
    /// </summary>
    public List<WeekDay> GetWeekdays() => Uses(internalWeekDay) ? internalWeekDay.GetFullLapse() : [];

    /// <summary>The group's months in the order they come, starting with the current one.</summary>
    public List<int> GetFullMonthLapse(int currentMonth)
    {
        var months =
            Uses(internalMonth) ? internalMonth.GetFullLapse()
            : Uses(internalDate) ? internalDate.GetFullMonthLapse()
            : NListLapse.Between(1, 12);
        // Turns the year so that it begins at the current month: from 11 the order is 11, 12, 1 to
        // 10, and chosen months 1 and 12 come out as 12, 1.
        return [.. Enumerable.Range(currentMonth - 1, 12).Select(index => index % 12 + 1).Where(months.Contains)];
    }

    public List<int> GetFullDayLapse(int month, int year)
    {
        var length = DateTime.DaysInMonth(year, month);
        // Days that the month lacks are dropped, so 31 gives nothing in April; the year matters
        // for the length of February.
        if (Uses(internalMonthDay))
            return internalMonthDay.GetFullLapse().FindAll(day => day >= 1 && day <= length);
        return Uses(internalDate) ? internalDate.GetFullDayLapse(month, length) : NListLapse.Between(1, length);
    }

    public List<int> GetFullHourLapse(int currentHour) =>
        Uses(internalHour)
            ? internalHour.GetFullLapse()
            : [.. Enumerable.Range(currentHour, 24).Select(hour => hour % 24)];

    /// <summary>The first matching day from <paramref name="time"/> on, at an hour later in the day than its own.</summary>
    public bool FindMostNearestDateTo(DateTime time, out DateTime nearest)
    {
        nearest = DateTime.MinValue;
        // With hours 8 and 12 and a time of 9:30 this gives 12. The default of -1 means that no
        // listed hour comes later, and the search ends before any day is tried.
        var hour = GetFullHourLapse(time.Hour).FirstOrDefault(hour => hour > time.Hour && hour < 24, -1);
        if (hour < 0)
            return false;

        var months = GetFullMonthLapse(time.Month);
        var weekdays = GetWeekdays();
        foreach (var month in months)
        {
            // Months before the current one can only come round next year: in November, month 1
            // belongs to the year after.
            var year = month < time.Month ? time.Year + 1 : time.Year;
            var days = GetFullDayLapse(month, year);
            if (months.Count == 1 && days is [var onlyDay] && onlyDay < time.Day)
                year = time.Year + 1;
            // Months run from the current one and days ascend, so the first candidate that passes
            // is taken as the nearest.
            foreach (var candidate in days.Select(day => Midnight(year, month, day)))
            {
                if (candidate < time || (Uses(internalWeekDay) && !weekdays.Contains(NWeekDayLapse.DayOf(candidate))))
                    continue;
                nearest = candidate.AddHours(hour);
                return true;
            }
        }
        return false;
    }

    public int FindFirstUpcomingDay(int currentDay, int year, int month) =>
        Uses(internalMonthDay) ? internalMonthDay.GetFirstUpcomingDay(year, month) : currentDay;

    public int FindLastUpcomingDay(int currentDay, int year, int month) =>
        Uses(internalMonthDay) ? internalMonthDay.GetLastUpcomingDay(year, month) : currentDay;

    /// <summary>The last second of the current run; an end that has passed is read as next year's.</summary>
    public DateTime FindLastUpcomingDate()
    {
        var now = NTimeManager.CurrentTime;
        // MonthEnds is null when the month lapse is off or has no usable month; the current month
        // then stands in.
        var month = MonthEnds?.Last ?? now.Month;
        var day = FindLastUpcomingDay(now.Day, now.Year, month);
        // A flagged date lapse overrides both the month and the day found above.
        if (Uses(internalDate))
            internalDate.GetLastUpcomingDate(out month, out day);
        // The clamp keeps the hour within one day; without an hour lapse the run lasts until
        // 23:59:59.
        var hour = Uses(internalHour) ? Math.Clamp(internalHour.GetLastUpcomingHour(), 0, 23) : 23;
        var end = Midnight(now.Year, month, day) + new TimeSpan(hour, 59, 59);
        // The end is the last second that still counts, so a run ending at 18:59:59 has passed
        // from 19:00:00 on.
        return end.AddSeconds(1) <= now ? end.AddYears(1) : end;
    }

    /// <summary>The start of this year's run.</summary>
    public DateTime FindStartDate()
    {
        var now = NTimeManager.CurrentTime;
        var month = MonthEnds?.First ?? now.Month;
        var day = FindFirstUpcomingDay(now.Day, now.Year, month);
        if (Uses(internalDate))
            internalDate.GetFirstUpcomingDate(out month, out day);
        // Without an hour lapse the run starts at midnight, the counterpart of hour 23 at its end.
        var hour = Uses(internalHour) ? Math.Clamp(internalHour.GetFirstUpcomingHour(), 0, 23) : 0;
        return Midnight(now.Year, month, day).AddHours(hour);
    }

    (int First, int Last)? MonthEnds => Uses(internalMonth) ? internalMonth.CalendarEnds() : null;

    /// <summary>
    /// Each lapse's Type is a single bit: flags of 18 (Month 2 + Hour 16) let in the month and hour
    /// lapses and no other.
    /// </summary>
    bool Uses(NModifierLapse lapse) => (lapseFlags & lapse.Type) != 0;

    // A day borrowed from another month or year may not exist in this one.
    static DateTime Midnight(int year, int month, int day) =>
        new(year, month, Math.Min(day, DateTime.DaysInMonth(year, month)));
}
