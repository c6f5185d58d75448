/*
 * Checks date windows read from JSON: whether a moment lies inside, which date comes nearest, and
 * when a run starts and ends. Each constant is one group; `Window` wraps one or more of them into
 * an `NDateModifier`. Lapses within a group must all hold, while one matching group is enough. The
 * run tests fix the sandbox's clock, because `GetStartDate` and `FindNearestEndDate` take no date.
 */
using System.Globalization;

namespace Sprillholm.Game.Tests;

public class DateWindowTests
{
    /// <summary>
    /// A month range counts from 1 and may run past 12, so 14 is February. A month list counts from
    /// 0, so 3 is April.
    /// </summary>
    const string Winter = """{"lapseFlags":"Month","internalMonth":{"mode":"Range","lapse":[12,14]}}""";
    const string WrappedWinter = """{"lapseFlags":"Month","internalMonth":{"mode":"Range","lapse":[12,2]}}""";
    const string April = """{"lapseFlags":"Month","internalMonth":{"lapse":[3]}}""";
    const string Weekend = """{"lapseFlags":"WeekDay","internalWeekDay":{"mode":"Range","lapse":[5,7]}}""";
    /// <summary>
    /// A weekday list starts at Monday as 0, which makes Sunday 6.
    /// </summary>
    const string Sunday = """{"lapseFlags":"WeekDay","internalWeekDay":{"lapse":[6]}}""";
    const string Night = """{"lapseFlags":"Hour","internalHour":{"mode":"Range","lapse":[22,2]}}""";
    const string Morning = """{"lapseFlags":"Hour","internalHour":{"mode":"Range","lapse":[9,12]}}""";
    /// <summary>
    /// The years are ignored: the window also holds on 2031-01-03, across the turn of the year.
    /// </summary>
    const string Holidays = """{"lapseFlags":"Date","internalDate":{"fromDate":"2023-12-20","toDate":"2024-01-05"}}""";
    const string LeapDay = """{"lapseFlags":"Date","internalDate":{"fromDate":"2024-02-29","toDate":"2024-02-29"}}""";
    /// <summary>
    /// Two days of waiting and one of showing make a cycle of three. With 0001-01-01 as day 0,
    /// January 6 is day 5, the last of its cycle, and January 7 opens the next.
    /// </summary>
    const string ThirdDay = """{"lapseFlags":"Event","internalDaysEvent":{"waitDays":2,"showDays":1}}""";
    const string AprilTenth =
        """{"lapseFlags":"Month, MonthDay","internalMonth":{"lapse":[3]},"internalMonthDay":{"lapse":[10]}}""";

    /// <summary>
    /// The last hour of a range counts in full, so `[22,2]` holds until 02:59. May 3 passes the
    /// joined groups as a Sunday although it isn't in April.
    /// </summary>
    [Theory]
    [InlineData(Winter, "2026-02-28", "2026-03-01")]
    [InlineData(WrappedWinter, "2026-01-10", "2026-11-30")]
    [InlineData(April, "2026-04-01", "2026-03-31")]
    [InlineData(Weekend, "2026-04-19", "2026-04-20")]
    [InlineData(Sunday, "2026-04-19", "2026-04-18")]
    [InlineData(Night, "2026-04-19 02:59", "2026-04-19 03:00")]
    [InlineData(Holidays, "2031-01-03", "2031-01-06")]
    [InlineData(ThirdDay, "0001-01-06", "0001-01-07")]
    [InlineData(AprilTenth, "2026-04-10", "2026-05-10")]
    [InlineData(April + "," + Sunday, "2026-05-03", "2026-05-04")]
    public void AWindowHoldsOnlyInsideItsLapses(string groups, string inside, string outside)
    {
        Assert.True(Window(groups).TimeInRange(Date(inside)));
        Assert.False(Window(groups).TimeInRange(Date(outside)));
    }

    /// <summary>
    /// A range with one bound fails even at the hour it names, and an unreadable date gives false
    /// instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"lapseFlags":"Hour","internalHour":{"mode":"Range","lapse":[1]}}""")]
    [InlineData("""{"lapseFlags":"Date","internalDate":{"fromDate":"soon"}}""")]
    public void ABrokenLapseNeverHolds(string group) =>
        Assert.False(Window(group).TimeInRange(Date("2026-01-01 01:00")));

    /// <summary>
    /// `TimeRemaining` returns a date, not a duration. From 10:30 the result falls on the next full
    /// hour of the matching day, while 12:30, already inside the window, comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(Sunday, "2026-04-15 10:30", "2026-04-19 11:00")]
    [InlineData(AprilTenth, "2026-04-15 10:30", "2027-04-10 11:00")]
    [InlineData(Morning, "2026-04-15 12:30", "2026-04-15 12:30")]
    public void TheNearestDateLiesOnALaterDayAtALaterHour(string groups, string from, string nearest) =>
        Assert.Equal(Date(nearest), Window(groups).TimeRemaining(Date(from)));

    /// <summary>
    /// Month windows keep today's day number and cut it to the month's length: the 31st becomes
    /// April 30 or February 28. February 29 likewise becomes the 28th in 2026.
    /// </summary>
    [Theory]
    [InlineData(Morning, "2026-03-02 10:00", "2026-03-02 09:00", "2026-03-02 12:59:59")]
    [InlineData(Morning, "2026-03-02 13:00", "2026-03-02 09:00", "2027-03-02 12:59:59")]
    [InlineData(April, "2026-03-31 10:00", "2026-04-30", "2026-04-30 23:59:59")]
    [InlineData(Winter, "2026-12-31 10:00", "2026-12-31", "2027-02-28 23:59:59")]
    [InlineData(WrappedWinter, "2026-01-15 10:00", "2026-12-15", "2026-02-15 23:59:59")]
    [InlineData(LeapDay, "2026-01-15 10:00", "2026-02-28", "2026-02-28 23:59:59")]
    public void ARunStartsAndEndsOnDaysThatExist(string groups, string now, string start, string end) =>
        Sandbox.Run(
            new() { Now = new(Date(now), TimeSpan.Zero) },
            () =>
            {
                Assert.Equal(Date(start), Window(groups).GetStartDate());
                Assert.Equal(Date(end), Window(groups).FindNearestEndDate());
            }
        );

    /// <summary>
    /// With `$$`, only double braces interpolate and the JSON's own stay literal. Groups joined by
    /// a comma become separate list entries.
    /// </summary>
    static NDateModifier Window(string groups) => RecordJson.Read<NDateModifier>($$"""{"groups":[{{groups}}]}""")!;

    static DateTime Date(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
